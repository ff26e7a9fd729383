/*
 * Binds the Task component to the playlist and the event bus. StartGame passes the current
 * playlist entry to the Task, whose start, update and finish events come back here and go out as
 * TaskStateChangedEvent. A finish that is neither an abort nor a restart also stores performance
 * results, and each finish ends with GamePhaseEndedEvent. PlayMoreIntentEvent leads to either the
 * next drill or a replay.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;

namespace Tavrel.Tasks;

/// <summary>Starts the playlist's current drill, tells the rest of the game how it goes, and replays, restarts or quits it.</summary>
public sealed class GameManager : Component
{
    public Task taskComponent = null!;
    public Rendering.Theme? themeComponent;

    /// <summary>Start at once, without waiting for the loading screen.</summary>
    public bool autoStartGame;

    /// <summary>Keep the weapon in hand, whatever the playlist names.</summary>
    public bool isAlreadyUsingWeapon;

    private readonly PlaylistProperty playlist = new();
    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly TasksCollectionManagerProperty tasksCollectionManager = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private readonly ViewManagerProperty viewManager = new();
    private readonly SceneControllerProperty sceneController = new();
    /// <summary>
    /// One object serves all state changes and is overwritten each time, so a listener must copy
    /// what it wants to keep.
    /// </summary>
    private readonly TaskStateChangedEvent cachedTaskStateChangedEvent = new(null!, TaskState.Completed);

    public TaskSettings taskSettings => taskComponent.settings;

    // After the pause menu, which must be listening by the time the drill starts.
    public override int UpdateOrder => 100;

    public void StartGame()
    {
        if (playlist.Value.CurrentTaskSettings is not { } settings)
        {
            // With no current drill, the main scene opens instead and no state change is
            // published.
            Logger.Error("There is no drill to start");
            sceneController.Value.OpenMainScene();
            return;
        }

        themeComponent?.StartGame(settings.mapName);
        // A null weapon makes StartTask skip the weapon change.
        taskComponent.StartTask(settings, isAlreadyUsingWeapon ? null : playlist.Value.CurrentTaskWeapon);
    }

    public void RestartTask() => taskComponent.RestartTask();

    public void ReplayTask() => taskComponent.ReplayTask();

    public void StopGame()
    {
        themeComponent?.ClearRenderers();
        taskComponent.StopTask(TaskState.Aborted);
    }

    /// <summary>
    /// Does nothing between drills, when StopGame would still announce an abort.
    /// </summary>
    public void StopRunningGame()
    {
        if (taskComponent.isInProgress)
            StopGame();
    }

    public void PlayNextTask()
    {
        // Must come first, because CurrentTaskSettings is read next. The drill is not started
        // here; only the loading view is shown.
        playlist.Value.SelectNextTask();
        tasksCollectionManager.Value.taskToPlay = playlist.Value.CurrentTaskSettings;
        viewManager.Value.CloseAll();
        themeComponent?.ClearRenderers();
        viewManager.Value.Show(viewCollection.Value.loadingTask);
    }

    protected override void OnStart()
    {
        // The handlers and the playlist must be in place before an automatic start, since
        // StartTask raises OnTaskStarted before it returns.
        taskComponent.OnTaskStarted += OnTaskStarted;
        taskComponent.OnTaskFinished += OnTaskFinished;
        taskComponent.OnTaskUpdated += OnTaskUpdated;
        eventAggregator.Value.Subscribe<PlayMoreIntentEvent>(OnPlayMoreIntent);

        playlist.Value.LoadPlaylist();
        if (autoStartGame)
            StartGame();
    }

    protected override void OnDestroy()
    {
        taskComponent.OnTaskStarted -= OnTaskStarted;
        taskComponent.OnTaskFinished -= OnTaskFinished;
        taskComponent.OnTaskUpdated -= OnTaskUpdated;
        eventAggregator.Value?.Unsubscribe<PlayMoreIntentEvent>(OnPlayMoreIntent);
    }

    private void OnTaskStarted() => Publish(TaskState.Started);

    private void OnTaskUpdated() => Publish(TaskState.Updated);

    private void OnTaskFinished(TaskState state)
    {
        // The final state goes out before results are stored and before GamePhaseEndedEvent.
        Publish(state);

        var isAborted = state is TaskState.Aborted or TaskState.Restarted;
        // A drill without taskResultSettings stores nothing but still ends its phase.
        if (!isAborted && taskSettings.taskResultSettings is { } results)
            StoreResults(results);

        eventAggregator.Value.Invoke(new GamePhaseEndedEvent(playlist.Value.TasksCompleted, playlist.Value.TasksTotalAmount, isAborted));
    }

    private void StoreResults(TaskResultSettings results)
    {
        foreach (var entry in results.overallPerformanceParameters)
            entry.parameter.TryUpdateOverallStoredPerformanceParameterData(taskSettings);
        foreach (var entry in results.advancedStoredPerformanceParameters)
            entry.parameter.UpdateAdvancedStoredPerformanceParameterData(taskSettings);
    }

    private void Publish(TaskState state)
    {
        cachedTaskStateChangedEvent.task = taskComponent;
        cachedTaskStateChangedEvent.state = state;
        eventAggregator.Value.Invoke(cachedTaskStateChangedEvent);
    }

    private void OnPlayMoreIntent(PlayMoreIntentEvent intent)
    {
        // A replay keeps the settings of the last run and the weapon in hand.
        if (intent.playNextTask)
            PlayNextTask();
        else
            ReplayTask();
    }
}
