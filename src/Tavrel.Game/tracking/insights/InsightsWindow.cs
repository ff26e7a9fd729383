/*
 * Rebuilds both lists each time the page is enabled. It clears them, keeps the drill's conditions
 * that the run meets, looks up their texts and spawns a panel for each in the half that fits its
 * meaning. A weak side, if there is one, is added last.
 */
using Tavrel.Extensions;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;

namespace Tavrel.UI.Results;

/// <summary>The page of the results that names the run's strengths and weaknesses.</summary>
public sealed partial class InsightsWindow : Component
{
    private readonly DependencyProperty<InsightsValidationManager> insightsManager = new();
    private readonly PlaylistProperty playlist = new();
    private readonly DependencyProperty<InsightsInfoCollection> insightInfos = new();
    private Node positivesContainer = null!;
    private Node negativesContainer = null!;
    private Node noPositives = null!;
    private Node noNegatives = null!;

    protected override void OnEnable()
    {
        // Comes before the early return, so that a drill without insights does not show the panels
        // of the last one.
        ClearContainer();
        if (playlist.Value.CurrentTaskSettings?.availableInsights is not { } available)
        {
            Logger.Warning("Task has no insights to show");
            return;
        }

        var (manager, infos) = (insightsManager.Value, insightInfos.Value);
        // A condition that is met but has no texts stays in the list as null, so the list does not
        // count as empty.
        SpawnInfoElements([.. available.insights.Where(manager.ValidateInsight).Select(met => infos.GetInsightInfo(met.insightType))]);
        // A weak side goes among the weaknesses whatever meaning its entry carries.
        if (manager.ValidateWeakness(available) is var side and not WeaknessSide.None)
            SpawnInfoElement(infos.GetSideWeaknessInfo(side), negativesContainer);
    }

    private void ClearContainer()
    {
        positivesContainer.DestroyChildren();
        negativesContainer.DestroyChildren();
        noPositives.SetActive(true);
        noNegatives.SetActive(true);
    }

    private void SpawnInfoElements(List<InsightMetaData?> infos)
    {
        // When no condition was met, the entry for None is put in both halves. If it has no texts
        // either, the placeholders stay.
        if (infos.Count == 0)
        {
            var nothing = insightInfos.Value.GetInsightInfo(InsightType.None);
            SpawnInfoElement(nothing, positivesContainer);
            SpawnInfoElement(nothing, negativesContainer);
        }

        // A null passes this filter and is dropped in SpawnInfoElement.
        foreach (var info in infos.Where(info => info?.insightMeaning != InsightMeaning.None))
            SpawnInfoElement(info, info?.insightMeaning == InsightMeaning.Positive ? positivesContainer : negativesContainer);
    }

    /// <summary>
    /// Hides the placeholder of its half only once a panel has really been added.
    /// </summary>
    private void SpawnInfoElement(InsightMetaData? info, Node container)
    {
        if (info is null)
            return;

        InsightInfoPanel.Template.Instantiate(container).SetupInsight(info);
        (container == positivesContainer ? noPositives : noNegatives).SetActive(false);
    }
}
