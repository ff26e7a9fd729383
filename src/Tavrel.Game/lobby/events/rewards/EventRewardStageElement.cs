/*
 * Shows one reward stage as a row: a flag with ticks over it, the stage's lowest score, and the
 * icons of its rewards. Template builds the row and fills score and rewardsList, then Setup writes
 * the stage into them. Marking a row as claimed must come after Setup, because Mark reports the
 * event and the data that Setup stored.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.GameEventsSystem;
using Tavrel.Analytics;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>One reward stage: the score that reaches it, and what it gives.</summary>
public sealed class EventRewardStageElement : Component
{
    /// <summary>
    /// These two names tie the ticks in Template to the flags that Mark sets; a name changed in
    /// only one place would leave its tick hidden.
    /// </summary>
    private const string Claimed = "Claimed";
    private const string ClaimedLatest = "ClaimedLatest";

    private static readonly AnalyticsPage Page = new("event_details") { ButtonType = "info" };

    private readonly Animator animator = new();
    private Label score = null!;
    private RewardsList rewardsList = null!;
    private EventScreenData eventData = null!;
    private BaseGameEvent gameEvent = null!;

    public static Template<EventRewardStageElement> Template { get; } = new(stage =>
        Kit.Item(
                Kit.Stack(
                    Kit.Icon(MaterialIconKind.FlagOutline, Palette.Muted),
                    Kit.Tick().ShownWhen(stage.animator, Claimed),
                    Kit.Tick().ShownWhen(stage.animator, ClaimedLatest)),
                Kit.Lines(Kit.Text("LOC_EVENTS_STAGE_FROM", TextStyle.Caption), Kit.Label(out stage.score, TextStyle.Figure)).Grow(),
                RewardsList.Template.Embed(out stage.rewardsList))
            .Gap(Space.Large).Padding(Space.Large).With(stage.animator));

    public void Setup(BaseGameEvent shownEvent, EventScreenData data, GameEventRewardStage stage)
    {
        (gameEvent, eventData) = (shownEvent, data);
        score.Text = EventRewardsTask.Score(stage.lowerBoundary);
        // The list takes several stages, so the single one is wrapped. Its icon limit is tested
        // only before a stage begins, so this row shows all the icons of its stage.
        rewardsList.Setup(shownEvent, [stage]);
    }

    public void SetAsClaimed() => Mark(Claimed);

    public void SetAsLastClaimed() => Mark(ClaimedLatest);

    private void Mark(string flag)
    {
        animator.SetBool(flag, true);
        Page.SendClick(eventData.EventDetailsRewardClaimedAnalytics, "reward", MobileAnalyticsUtility.GenerateEventData(gameEvent));
    }
}
