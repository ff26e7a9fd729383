/*
 * Waits for the end of a run, shows the results and turns the player's choice into an event or a
 * scene change. OnStart subscribes to GamePhaseEndedEvent, and its handler sets up the buttons
 * that lead on to ReplayTask, PlayNextTask, BackToPlaylist or LeaveGame. Button and tab handlers
 * live from OnEnable to OnDisable, while the phase listener lasts until OnDestroy. Analytics are
 * sent along the way, with the drill's enter and exit events coming from OnStart and LeaveGame.
 */
using Content.Tasks.Data;
using Quillbrook.UI.Events;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;
using Tavrel.Tasks;
using Tavrel.Utilities;

namespace Tavrel.UI.Results;

/// <summary>Shows the results when a drill is completed, and leads on from them: again, to the next drill, or out.</summary>
public sealed partial class EndGameScreenManager : Component
{
    private readonly ResultsScreenData resultsData = ScreenDataAssets.Results;
    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly SceneControllerProperty sceneController = new();
    private readonly DependencyProperty<PerformanceTrackersManager> performanceManager = new();
    private readonly ViewManagerProperty viewManager = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private readonly DependencyProperty<TasksAnalyticsData> taskAnalyticsData = new();
    private readonly PlaylistProperty playlist = new();
    private readonly EventListeners listeners = new();
    private TabGroup tabs = null!;
    private Button replayButton = null!;
    private Button closeButton = null!;
    private Node targetScreen = null!;
    private Node playNextTaskButton = null!;
    private Label playNextTaskButtonLabel = null!;
    private Node backButton = null!;
    /// <summary>
    /// Set by the first LeaveGame and not reset, so a second click or key press during the scene
    /// change does nothing.
    /// </summary>
    private bool isLeaving;

    // After the game manager, which loads the playlist that says which drill this is.
    public override int UpdateOrder => 110;

    private static string MainScene => DependencyManager.Get<ScenesCollection>()!.mainScene.NameSimplified;

    /// <summary>
    /// Read anew at each report, and null while the playlist has no current task.
    /// </summary>
    private string? TaskId => playlist.Value.CurrentTaskSettings?.taskId;

    public void LeaveGame()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        SendTaskScreenAnalyticEvent(enter: false);
        // The popup must be shown before the event is raised, because the event carries what Show
        // returns. Both come before OpenMainScene, so the request is in place when the scene
        // change begins.
        var waiting = viewManager.Value.Show(viewCollection.Value.awaitResponsePopup);
        eventAggregator.Value.Invoke(new DelayedLoadViewEvent(MainScene, waiting, isForOpen: false));
        performanceManager.Value.isRated = true;
        sceneController.Value.OpenMainScene();
        eventAggregator.Value.Invoke(new EndGameStateChangedEvent());
        DrillReports.ReportResults(resultsData.ResultsExitClickedAnalytics, "button_click", "exit_button");
    }

    /// <summary>
    /// Only hides the screen and announces the wish; the restart itself is up to whoever handles
    /// the event.
    /// </summary>
    public void ReplayTask()
    {
        targetScreen.SetActive(false);
        eventAggregator.Value.Invoke(new PlayMoreIntentEvent(playNextTask: false));
        DrillReports.ReportResults(resultsData.ResultsReplayClickedAnalytics, "button_click", "replay_button");
    }

    public void PlayNextTask() => eventAggregator.Value.Invoke(new PlayMoreIntentEvent(playNextTask: true));

    public void BackToPlaylist()
    {
        // Raised before LeaveGame, which starts the change to the scene this request names.
        eventAggregator.Value.Invoke(new DelayedLoadViewEvent(MainScene, viewCollection.Value.playlistsView, isForOpen: true));
        LeaveGame();
    }

    protected override void OnEnable()
    {
        DrillReports.ReportResults(resultsData.ResultsAccessAnalytics, "page_view");
        tabs.OnTabChanged += OnTabChanged;
        closeButton.Clicked.AddListener(LeaveGame);
        replayButton.Clicked.AddListener(ReplayTask);
    }

    protected override void OnStart()
    {
        listeners.Add<GamePhaseEndedEvent>(OnGamePhaseEnded);
        SendTaskScreenAnalyticEvent(enter: true);
    }

    protected override void OnUpdate()
    {
        // While a popup is open, the key is for that.
        if (targetScreen.ActiveSelf && viewManager.Value.current is null && InputActions.TakeCancel())
            LeaveGame();
    }

    /// <summary>
    /// Mirrors OnEnable line by line; a handler left behind would run twice after the next
    /// enabling.
    /// </summary>
    protected override void OnDisable()
    {
        tabs.OnTabChanged -= OnTabChanged;
        closeButton.Clicked.RemoveListener(LeaveGame);
        replayButton.Clicked.RemoveListener(ReplayTask);
    }

    protected override void OnDestroy() => listeners.Clear();

    private void OnGamePhaseEnded(GamePhaseEndedEvent phase)
    {
        // An aborted run brings up no results and sends no finish event.
        if (phase.isAborted)
            return;

        SendFinishTaskAnalyticEvent();
        targetScreen.SetActive(true);
        // At most one of the two buttons shows. With playlist tasks left, 2 of 5 done gives the
        // next button marked (2/5); with none left out of 5, the way back to the playlist appears
        // instead. A single drill with none left gets neither.
        playNextTaskButton.SetActive(phase.hasPlaylistTasks);
        playNextTaskButtonLabel.Text = $"({phase.tasksCompleted}/{phase.tasksTotalAmount})";
        backButton.SetActive(phase is { hasPlaylistTasks: false, tasksTotalAmount: > 1 });
    }

    /// <summary>
    /// One handler serves all the tabs; the name after the bar tells them apart.
    /// </summary>
    private void OnTabChanged(Tab tab) =>
        DrillReports.ReportResults(resultsData.ResultsTabClickedAnalytics, "button_click", "advanced", $"results|{tab.tab.Name}");

    private void SendTaskScreenAnalyticEvent(bool enter) => DrillReports.ReportGameplay(
        enter ? taskAnalyticsData.Value.TaskSceneEnter : taskAnalyticsData.Value.TaskSceneExit, "page_view", taskId: TaskId);

    private void SendFinishTaskAnalyticEvent() =>
        DrillReports.ReportGameplay(taskAnalyticsData.Value.TaskFinish, "task_finish", "result_screen", TaskId);
}
