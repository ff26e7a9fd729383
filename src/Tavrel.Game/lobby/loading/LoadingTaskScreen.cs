/*
 * Runs the wait between choosing a drill and playing it. OnWake reads taskToPlay, Setup fills the
 * texts and builds the loaders, and the Load routine moves the bar until both loaders are full,
 * then swaps it for the click prompt. StartTask sends the start event and runs ActivateScene,
 * which lets the scene in, starts the game and closes the view. Both taskToPlay and the trackers'
 * isRated must be set before ShowAlone, because they are read as the view wakes.
 */
using Content.Localization.Runtime;
using Content.Tasks.Data;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Quillbrook.UI.Events;
using Tavrel.Analytics;
using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.UI;

/// <summary>Presents the drill to play while its arena loads, and starts it at the player's click.</summary>
public sealed partial class LoadingTaskScreen : ViewWithStateChangedEvent<LoadingTaskStateChangedEvent>
{
    private const float MIN_LOADING_TIME = 0.5f;
    private const float PROGRESS_WEIGHT_SCENE = 0.5f;
    private const float PROGRESS_WEIGHT_TIMER = 0.5f;
    private const float MAX_PROGRESS = 1;
    private const float MIN_ALPHA = 0;
    private const float MAX_ALPHA = 1;

    // The texts of every whole percentage, so that a frame of loading makes none.
    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    private readonly ConfigNamedProperty<TipsLibrary> tipsLibrary = new();
    private readonly ConfigNamedProperty<GameSettings> gameSettings = new();

    private TaskPreview preview = null!;
    private LocalizedTextComponent title = null!;
    private LocalizedTextComponent difficulty = null!;
    private LocalizedTextComponent description = null!;
    private LocalizedTextComponent tip = null!;
    private Slider progressSlider = null!;
    private Label progressText = null!;
    private OpacityGroup progressGroup = null!;
    private Label tap = null!;
    private Node rankedLabel = null!;
    private Node practiceLabel = null!;
    private Button startTaskButton = null!;

    private TaskSettings task = null!;
    private List<LoadProgressConfig> loaders = [];
    private SceneLoader sceneLoader = null!;
    private bool isStarting;

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get;
        set
        {
            field = progressSlider.Value = value;
            // Rounds to a whole percent and keeps the index within the 101 texts: 0.904 gives 90,
            // and 1.2 would give 100. The slider gets the value unclamped.
            progressText.Text = Percentages[(int)Math.Clamp(MathF.Round(value * 100), 0, 100)];
        }
    }

    /// <summary>Closes every view and loads the task collection's task to play.</summary>
    public static void ShowAlone()
    {
        var views = DependencyManager.Get<ViewManager>();
        // CloseAll has to come first, or it would close the loading screen too.
        views.CloseAll();
        views.Show(DependencyManager.Get<ViewCollection>().loadingTask);
    }

    public void Setup(TaskSettings settings)
    {
        task = settings;
        preview.Show(task);
        title.Text = task.descriptiveName;
        difficulty.Text = task.DifficultyLocalizationKey;
        description.Text = task.description;
        tip.Text = tipsLibrary.value.GetRandomTipLocalizationKey() ?? "";

        var trackers = DependencyManager.Get<PerformanceTrackersManager>();
        // With showRatedLabel off both tags are hidden; with it on exactly one shows, chosen by
        // isRated.
        rankedLabel.SetActive(trackers.showRatedLabel && trackers.isRated);
        practiceLabel.SetActive(trackers.showRatedLabel && !trackers.isRated);

        sceneLoader = new(task.mapName, allowSceneActivation: false);
        // Load waits for the loaders in this order. The scene's finish callback starts the preview
        // video, even if the timer is still running.
        loaders = [new(sceneLoader, PROGRESS_WEIGHT_SCENE, PlayVideo), new(new TimeLoader(MIN_LOADING_TIME), PROGRESS_WEIGHT_TIMER)];
    }

    public void PlayVideo() => preview.Play();

    public void StartTask()
    {
        // Stops a second click during ActivateScene from sending the event and starting the game
        // again.
        if (isStarting)
            return;

        isStarting = true;
        var definition = DependencyManager.Get<TasksAnalyticsData>().TaskStart;
        new AnalyticsPage("gameplay")
            .Send(definition, "task_start", "task_start", MobileAnalyticsUtility.GenerateTaskDataById(task.taskId));
        StartRoutine(ActivateScene());
    }

    public override void OnOpen()
    {
        base.OnOpen();

        // Between the drills of a playlist the mouse is still captured, and this screen needs a click.
        DependencyManager.Get<MouseKeyboardInputService>().EnableUIInput();
        startTaskButton.Select();
    }

    public override void OnClose()
    {
        base.OnClose();
        // Ends Load if it is still waiting. ActivateScene calls Close as its last step, so nothing
        // of it is cut off.
        StopAllRoutines();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Setup must precede Load, which walks the loaders built there.
        Setup(DependencyManager.Get<TasksCollectionManager>().taskToPlay!);
        StartRoutine(Load());
    }

    private IEnumerator<Wait> Load()
    {
        // Loaders that need initializing are started before the first wait, so they fill side by
        // side and the loop below waits for the slower one, not for the sum.
        foreach (var step in loaders)
            (step.loader as IInitializeProgress)?.Initialize();

        foreach (var step in loaders)
        {
            while (step.loader.Progress < MAX_PROGRESS)
            {
                Progress = CombinedProgress();
                yield return Wait.Frame;
            }

            step.finishCallback?.Invoke();
        }

        var fadeDuration = gameSettings.value.fadeDuration;
        Tweens.Float(Node, progressGroup.Alpha, MIN_ALPHA, fadeDuration, alpha => progressGroup.Alpha = alpha);
        yield return Wait.Seconds(fadeDuration);

        tap.Enabled = true;
        Tweens.Float(Node, tap.Color.A, MAX_ALPHA, fadeDuration, alpha => tap.Color = tap.Color.WithAlpha(alpha));
    }

    /// <summary>
    /// For example, a scene at 0.8 and a timer at 1 give 0.5 * 0.8 + 0.5 * 1 = 0.9, shown as 90%.
    /// </summary>
    private float CombinedProgress()
    {
        var sum = 0f;
        foreach (var step in loaders)
            sum += step.weight * step.loader.Progress;
        return sum;
    }

    private IEnumerator<Wait> ActivateScene()
    {
        sceneLoader.ActivateScene();
        // Waits at least one frame, even if the progress already reads 1, so StartGame never runs
        // in the frame that activates the scene.
        do
            yield return Wait.Frame;
        while (sceneLoader.Progress < MAX_PROGRESS);

        DependencyManager.Get<GameManager>().StartGame();
        Close();
    }
}
