/*
 * Runs the screen of one event, from the choice of a drill to the start of a run. Setup fills the
 * view and prepares each drill's tile, and OnUpdate keeps the countdown and the start button
 * current. OnTaskClicked remembers the chosen drill in currentTask and in the
 * TasksCollectionManager, and StartRun hands event, position and weapon over before it shows the
 * loading screen. Rules and details open as further views, and Report sends the analytics for all
 * of these steps.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ContentLocking;
using Quillbrook.GameEventsSystem;
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Tasks;
using Tavrel.Tasks.Playlists;
using Tavrel.Weapons;
using Playlist = Tavrel.Tasks.Playlists.Playlist;

namespace Tavrel.UI;

/// <summary>One event: its drills, its countdown, its rewards, and the way into a run.</summary>
public sealed partial class SoloEventScreen : View
{
    private static readonly AnalyticsPage Page = new("event");

    private readonly EventScreenData eventData = ScreenDataAssets.Event;
    private readonly GameEventsManager manager = DependencyManager.Get<GameEventsManager>();

    private TaskInfoPanel taskInfoPanel = null!;
    private Image eventImage = null!;
    private LocalizedTextComponent eventName = null!;
    private LocalizedTextComponent secondEventName = null!;
    private LocalizedTextComponent eventDescription = null!;
    private LocalizedTextComponent timerText = null!;
    private Node endsInText = null!;
    private Label completedTasksCounter = null!;
    private ListController listController = null!;
    private ToggleGroup toggleGroup = null!;
    private Button startRunButton = null!;
    private RewardsList topRewards = null!;

    private BaseGameEvent currentEvent = null!;
    /// <summary>
    /// Null until OnTaskClicked has run; StartRun does nothing until then.
    /// </summary>
    private EventTaskElement? currentTask;
    /// <summary>
    /// NaN equals no number, so the first update always writes the timer.
    /// </summary>
    private double shownSeconds = double.NaN;

    private IEnumerable<EventTaskElement> TaskElements => listController.Cast<EventTaskElement>();
    private bool HasEnded => currentEvent.EventTime <= TimeSpan.Zero;

    public void Setup(BaseGameEvent gameEvent)
    {
        currentEvent = gameEvent;
        var settings = gameEvent.Settings;
        eventName.Text = secondEventName.Text = settings.eventName;
        eventDescription.Text = settings.description;
        eventImage.Sprite = EventArt.Of(settings);
        // Played drills out of all of them: 2 of 5 gives 2/5.
        completedTasksCounter.Text = $"{gameEvent.EventTasks.Count(task => task.IsPlayed)}/{gameEvent.EventTasks.Count}";

        listController.PopulateList(gameEvent.GetTasks(), EventTaskElement.Template, row => OnTaskClicked((EventTaskElement)row));
        foreach (var (position, element) in TaskElements.Index())
        {
            element.Index = position;
            element.SetToggleGroup(toggleGroup);
            // Must precede UpdateTaskState, which copies the start time into the lock's
            // conditions.
            element.SetStartTime(gameEvent.GetTaskStartTime(position));
            element.UpdateTaskState(gameEvent.IsReachable(position));
            element.LockerUpdated += UpdateStartButton;
        }

        // Comes after the loop, so the first tile already has its index, group and lock when it is
        // selected.
        listController.SelectFirst();
        // Order matters to RewardsList: it leaves out the later stages once it has enough icons,
        // and gives the first stage's number to the preview.
        topRewards.Setup(gameEvent, settings.stages.OrderBy(stage => stage.stageNumber));
        // Draws the timer and the start button now, without waiting for the next update.
        OnUpdate();
        manager.MarkAsSeen(settings.ContentId);
        Report(eventData.EventAccessAnalytics, "", eventType: "page_view");
    }

    protected override void OnUpdate()
    {
        endsInText.SetActive(currentEvent.State == EventState.Ongoing && !HasEnded);
        var left = currentEvent.EventTime;
        // Rounding up keeps the count at 1 while even 0.3 seconds remain. It reaches 0 only when
        // HasEnded turns true, so the ended text and the disabled button come with that change.
        var seconds = Math.Ceiling(left.TotalSeconds);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        if (HasEnded)
            timerText.Text = "LOC_EVENTS_ENDED";
        else
            timerText.ShowPlain(TimeContentLocker.Describe(left));
        UpdateStartButton();
    }

    /// <summary>
    /// Called when a lock changes and whenever the shown second changes. It needs an event with
    /// time left and at least one unlocked drill.
    /// </summary>
    private void UpdateStartButton() => startRunButton.Interactable = !HasEnded && TaskElements.Any(element => element.IsUnlocked);

    /// <summary>
    /// The first click on a drill chooses it and shows the event's description; another click on
    /// the same drill opens its info panel. Clicking A, A, B chooses A, opens its panel, then
    /// closes it and chooses B.
    /// </summary>
    private void OnTaskClicked(EventTaskElement element)
    {
        var isSecondClick = element == currentTask;
        currentTask = element;
        // Set on the first click already, because StartRun does not pass the drill's settings on
        // itself.
        DependencyManager.Get<TasksCollectionManager>().taskToPlay = element.Settings;

        taskInfoPanel.Node.SetActive(isSecondClick);
        if (!isSecondClick)
            return;

        var weapon = DependencyManager.Get<WeaponSettingsManager>().GetWeaponById(currentEvent.GetWeaponForTask(element.Settings));
        taskInfoPanel.Setup(element.Settings, ScreenDataAssets.Training, isInteractable: false, weapon);
    }

    private void StartRun()
    {
        if (currentTask is null)
            return;

        Report(eventData.EventStartRunClickedAnalytics, "start_run");
        // The index is the position that Setup gave the tile, so it has to match the order of the
        // event's drills.
        manager.SetCurrentGameEvent(currentEvent, currentTask.Index);
        DependencyManager.Get<Playlist>().SetTaskSpecificWeapon(currentEvent.GetWeaponForTask(currentTask.Settings));

        var selectedPlaylist = DependencyManager.Get<PlaylistCollectionManager>().selectedPlaylistName;
        // Replaces the player's chosen playlist with the default one and saves that; nothing here
        // brings the earlier choice back.
        selectedPlaylist.value = PlaylistSettings.defaultPlaylistName;
        selectedPlaylist.Save();
        LoadingTaskScreen.ShowAlone();
    }

    private void ShowRules()
    {
        Report(eventData.EventRulesClickedAnalytics, "rules", "info");
        viewManager.Value.Show(RulesView);
    }

    private void ShowDetails()
    {
        Report(eventData.EventDetailsClickedAnalytics, "details");
        viewManager.Value.Show(SoloEventRewardsScreen.Template).Setup(currentEvent, eventData);
    }

    /// <summary>
    /// The with expression copies Page, so the shared instance keeps its own button type. The
    /// defaults suit a navigation click; Setup overrides them for the page view. It reads
    /// currentEvent, which Setup therefore assigns first.
    /// </summary>
    private void Report(AnalyticsData definition, string button, string buttonType = "navigation", string eventType = "button_click") =>
        (Page with { ButtonType = buttonType }).Send(definition, eventType, button, MobileAnalyticsUtility.GenerateEventData(currentEvent));
}
