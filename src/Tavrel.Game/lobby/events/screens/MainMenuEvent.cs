/*
 * Keeps an event's lobby button in step with the event. Setup binds the event, chooses the picture
 * and subscribes to StateChanged; from then on UpdateState switches the look, while OnUpdate
 * refreshes the clickability and the countdown. OnDestroy ends the subscription, so a removed
 * button is no longer called by its event.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.GameEventsSystem;
using Quillbrook.UI;

namespace Tavrel.UI;

/// <summary>An event's button in the lobby: coming, in progress, or with rewards to claim.</summary>
public sealed partial class MainMenuEvent : ButtonListElement<GameEventSettings>
{
    private const string DAYS_HOURS_LOCALIZATION_KEY = "LOC_EVENTS_DAYS_HOURS";
    private const string HOURS_MINUTES_LOCALIZATION_KEY = "LOC_EVENTS_END_TIME";
    private const string Coming = "Coming";
    private const string InProgress = "InProgress";
    private const string ClaimRewards = "ClaimRewards";

    private readonly Animator animator = new();
    private Image eventImage = null!;
    private Image thumbnail = null!;
    private LocalizedTextComponent timerText = null!;
    private ContentNotifier contentNotifier = null!;
    /// <summary>
    /// Starts below any real count, so the first update with time left writes the timer, even with
    /// 0 minutes to go.
    /// </summary>
    private int shownMinutes = -1;

    public BaseGameEvent EventInstance { get; private set; } = null!;

    public override bool IsLocalized => true;

    /// <param name="isCompact">Puts the picture beside the name instead of over it.</param>
    public void Setup(BaseGameEvent gameEvent, bool isCompact = false)
    {
        EventInstance = gameEvent;
        // Has to come before the lines below, which read Settings.
        Setup(gameEvent.Settings);
        eventImage.Sprite = thumbnail.Sprite = EventArt.Of(Settings);
        eventImage.Node.SetActive(!isCompact);
        thumbnail.Node.SetActive(isCompact);
        contentNotifier.AddItemPrefix(Settings.ContentId);
        gameEvent.StateChanged += UpdateState;
        // StateChanged tells only of later changes, so the present state and time are drawn at
        // once.
        UpdateState();
        OnUpdate();
    }

    public void UpdateState()
    {
        // Unclaimed rewards come first: an ongoing event with some waiting shows ClaimRewards, not
        // InProgress. A state other than Ongoing without rewards counts as Coming.
        var state = EventInstance.HasUnclaimedRewards ? ClaimRewards : EventInstance.State == EventState.Ongoing ? InProgress : Coming;
        animator.SetTrigger(state);
        contentNotifier.Node.SetActive(state != Coming);
    }

    protected override void OnUpdate()
    {
        // Stands before the early return, so clickability follows the event even while the timer
        // text stays the same.
        SetInteractable(EventInstance.State == EventState.Ongoing || EventInstance.HasUnclaimedRewards);

        var left = EventInstance.EventTime;
        // The text has no seconds, so it is rewritten only when the whole minute changes: 90.8 and
        // 90.2 minutes left both count as 90.
        if (EventInstance.State == EventState.Unavailable || left < TimeSpan.Zero || (int)left.TotalMinutes == shownMinutes)
            return;

        shownMinutes = (int)left.TotalMinutes;
        // Days, Hours and Minutes are parts, not totals: 29 hours 20 minutes gives 1 day and 5
        // hours, while 5 hours 20 minutes gives 5 and 20.
        if (left.Days >= 1)
            timerText.LocalizeFormattedKey(DAYS_HOURS_LOCALIZATION_KEY, left.Days, left.Hours);
        else
            timerText.LocalizeFormattedKey(HOURS_MINUTES_LOCALIZATION_KEY, left.Hours, left.Minutes);
    }

    /// <summary>
    /// EventInstance is still null if the button is destroyed before Setup.
    /// </summary>
    protected override void OnDestroy() => EventInstance?.StateChanged -= UpdateState;
}
