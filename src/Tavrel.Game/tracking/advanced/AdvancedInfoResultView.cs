/*
 * Fills the advanced results page from the result settings of the task to play, each time the view
 * is enabled. ShowValues deals the figures out to the slots, ShowDiagrams sets up the diagrams and
 * records in pagesLength how many pages are in use, and the signal then tells the layout whether
 * to show the page dots. The scroll handler relies on the same pagesLength to pick a dot.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;

namespace Tavrel.UI.Results;

/// <summary>The second page of the results: further figures, the last runs as graphs, and the diagrams by direction.</summary>
public sealed partial class AdvancedInfoResultView : View
{
    private readonly TasksCollectionManagerProperty tasksCollectionManager = new();
    private readonly AdvancedStoredResultValue[] advancedStoredResultValues = new AdvancedStoredResultValue[3];
    private readonly AdvancedResultValue[] advancedResultValues = new AdvancedResultValue[6];
    private readonly PerformanceDiagram[] diagrams = new PerformanceDiagram[3];
    private readonly Toggle[] pages = new Toggle[3];
    private TrackingPerformanceDiagram trackingDiagram = null!;
    private Node noDiagram = null!;
    private int pagesLength;

    /// <summary>Carries whether there is more than one diagram to page through.</summary>
    public Signal<bool> onSetupComplete { get; } = new();

    public void OnScrollValueChangedHandler(Vector2 position)
    {
        // With three pages, a position of 0.5 gives 1.5 and so page 1; a position of 1 gives 3,
        // which the clamp brings back to page 2. The dot is set silently because its change
        // handler would otherwise move the scroll position in turn.
        if (pagesLength > 1)
            pages[Math.Clamp((int)(position.X * pagesLength), 0, pagesLength - 1)].SetValueSilently(true);
    }

    protected override void OnEnable()
    {
        // Without a task or its result settings nothing is set up and the signal is not raised.
        if (tasksCollectionManager.Value.taskToPlay is not { taskResultSettings: { } settings } task)
            return;

        ShowValues(settings, task);
        ShowDiagrams(settings);
        // Comes last because ShowDiagrams sets pagesLength, and the strip should be refreshed
        // after the pages have been switched on or off.
        onSetupComplete.Invoke(pagesLength > 1);
    }

    // Figures without a history take the graph slots that are left over, and then the plain ones.
    private void ShowValues(TaskResultSettings settings, TaskSettings task)
    {
        Queue<PerformanceParameterData> stored = new(settings.advancedStoredPerformanceParameters);
        Queue<PerformanceParameterData> plain = new(settings.advancedPerformanceParameters);
        // With one stored and four plain figures, the graph slots take the stored one and plain
        // ones 1 and 2, the plain slots take 3 and 4, and four slots stay blank. Figures beyond
        // the nine slots are not shown.
        foreach (var slot in advancedStoredResultValues)
        {
            if (stored.TryDequeue(out var entry))
                slot.Setup(entry, task);
            else
                slot.Setup(NextPlain(), graphEntry: null, task: null);
        }

        foreach (var slot in advancedResultValues)
            slot.Setup(NextPlain(), task);

        // Both loops draw on the same queue, so no entry is dealt out twice. Null, once it is
        // empty, marks a slot as unused.
        PerformanceParameterData? NextPlain() => plain.TryDequeue(out var entry) ? entry : null;
    }

    private void ShowDiagrams(TaskResultSettings settings)
    {
        var shooting = settings.diagramShootingTaskPerformanceParameters ?? [];
        // Entries beyond the number of diagrams are left out.
        pagesLength = Math.Min(shooting.Count, diagrams.Length);
        foreach (var (index, diagram) in diagrams.Index())
        {
            diagram.Node.SetActive(index < pagesLength);
            pages[index].Node.SetActive(index < pagesLength);
            diagram.Setup(shooting.ElementAtOrDefault(index));
        }

        var tracking = settings.diagramTrackingTaskPerformanceParameters?.FirstOrDefault();
        trackingDiagram.Node.SetActive(tracking is not null);
        trackingDiagram.Setup(tracking);
        noDiagram.SetActive(pagesLength == 0 && tracking is null);
    }
}
