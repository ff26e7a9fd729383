/*
 * Shows a row per unfinished challenge and counts down to the next day. Enabling asks the manager
 * to update, draws the result and then follows its changes; OnUpdated rebuilds the rows from
 * scratch every time.
 */
using System.Globalization;
using Tavrel.DailyChallenges;
using Tavrel.Managers;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>The day's challenges that are not yet claimed, under a countdown to the next day.</summary>
public sealed partial class DailyChallengePanel : Component
{
    /// <summary>
    /// The tag gives all characters one width, so the countdown does not shift as its digits
    /// change.
    /// </summary>
    private const string TAG_MSPACE_BEGIN = "<mspace=0.7em>";
    private const string TAG_MSPACE_END = "</mspace>";

    private readonly DailyChallengesManager manager = DependencyManager.Get<DailyChallengesManager>();
    private readonly List<DailyChallengeButton> buttons = [];
    private ITemplate buttonPrefab = DailyChallengeButton.Template;
    private LobbyScreenData? lobbyData;
    private Node panel = null!;
    private Label date = null!;
    private Node buttonsParent = null!;
    private Node allDoneNote = null!;
    /// <summary>
    /// No remaining time equals -1, so the first update writes the text.
    /// </summary>
    private int shownSeconds = -1;

    public void UpdateDailyChallenges()
    {
        manager.UpdateDailyChallenges();
        // Redraws by hand, because the manager raises no change when it merely resumes the stored
        // day.
        OnUpdated(manager.progress.value);
    }

    protected override void OnEnable()
    {
        UpdateDailyChallenges();
        manager.progress.Changed += OnUpdated;
    }

    protected override void OnDisable() => manager.progress.Changed -= OnUpdated;

    protected override void OnUpdate()
    {
        var left = manager.GetNextDayTimeSpan();
        // Compares whole seconds: 59.9 and 59.2 both give 59, so the text is built once a second
        // and not on every frame.
        if (!panel.ActiveSelf || shownSeconds == (int)left.TotalSeconds)
            return;

        shownSeconds = (int)left.TotalSeconds;
        date.Text = TAG_MSPACE_BEGIN + left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture) + TAG_MSPACE_END;
    }

    private void OnUpdated(DailyChallengesProgress? day)
    {
        panel.SetActive(day is not null && manager.Inited);
        if (day is null || !manager.Inited)
            return;

        foreach (var row in buttons)
        {
            row.Node.SetActive(false);
            row.Node.Destroy();
        }

        buttons.Clear();
        // Indexes are taken before filtering, since the manager claims by place in the full list.
        // If the first of three is finished, the rows get 1 and 2.
        foreach (var (index, _) in day.challengeStates.Index().Where(entry => !entry.Item.IsFinished))
        {
            var row = buttonPrefab.InstantiateNode(buttonsParent).Require<DailyChallengeButton>();
            row.Index = index;
            row.Setup(lobbyData);
            // Comes last, as enabling draws the row from its Index.
            row.Enabled = true;
            buttons.Add(row);
        }

        allDoneNote.SetActive(buttons.Count == 0);
    }
}
