/*
 * Runs the tutorial as one coroutine over an array of steps. OnWake subscribes to the game's
 * events and finds the input handlers, then OnStart calls ProceedTutorial, which announces the
 * weapon, builds the steps and starts the routine. Event handlers do not advance the steps
 * themselves: they set flags and counters that the steps poll, and refresh the score and accuracy.
 * FinishTutorial is a separate path that marks the tutorial as passed and loads the main scene,
 * whichever step is running.
 */
using Tavrel.Analytics;
using Tavrel.Content.Authentication.Services;
using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Properties;
using Tavrel.Tasks;
using Tavrel.Tasks.Spawners;
using Tavrel.UI;
using Tavrel.Weapons;
using static Tavrel.Analytics.MobileAnalyticsUtility;

namespace Tavrel.Tutorial;

/// <summary>Leads a new player through the controls and the menus, one step at a time, and into the first drill.</summary>
public sealed partial class TutorialController : Component
{
    private const int PointsPerTarget = 100;

    public FTUEScreenData tutorialData = null!;
    public Vector3 playerPosition;

    /// <summary>Yaw, then pitch.</summary>
    public Vector2 playerRotation;

    /// <summary>Counted from 1.</summary>
    public int startFromStep = 1;
    public TutorialUI tutorialUI = null!;
    public TutorialTooltip tutorialTooltip = null!;
    public MoveMarker moveMarker = null!;
    public TutorialTargetSpawner targetSpawner = null!;
    public Player controlledPlayer = null!;

    /// <summary>A figure with a camera of its own, shown while the player may not move.</summary>
    public Node staticPlayer = null!;
    public Node camera = null!;

    /// <summary>How near, in degrees, the view must come to a target to count as looking at it.</summary>
    public float hoverAngle = 45;
    public int trackedCount = 5;
    public int shootCount = 6;
    public int adsShootCount = 3;
    public SceneData mainScene = null!;
    public AudioListener mainCameraAudioListener = null!;

    /// <summary>It needs sights, and must never reload: that would lower them before the player is asked to.</summary>
    public string weaponId = "PISTOL";

    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();
    private readonly ITutorialService tutorialService = DependencyManager.Get<ITutorialService>();
    private readonly IAuthenticationService authenticationService = DependencyManager.Get<IAuthenticationService>();
    private readonly ViewManagerProperty viewManager = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private readonly MouseKeyboardInputServiceProperty mkbInputService = new();
    private ControllerPlayerInputHandler controllerInputHandler = null!;
    private MouseKeyboardPlayerInputHandler mouseKeyboardInputHandler = null!;
    /// <summary>
    /// Delegates and not enumerators, because WaitForTap is listed four times and needs a fresh
    /// enumerator each time.
    /// </summary>
    private Func<IEnumerator<Wait>>[] tutorialSteps = [];
    /// <summary>
    /// Handlers raise isTapped and isEntered, and the waits lower them. isFinished guards the scene
    /// load in FinishAsync, and isWaitingForTap limits button polling to the time of a wait.
    /// </summary>
    private bool isTapped, isEntered, isFinished, isWaitingForTap;
    /// <summary>
    /// The waits use up targetsDestroyed one by one, while the two totals only grow and feed the
    /// score and accuracy.
    /// </summary>
    private int targetsDestroyed, totalTargetsDestroyed, totalShots;

    /// <summary>The action that ends the current wait for a tap; empty for the fire button.</summary>
    private string waitingForButton = "";

    /// <summary>Counted from 0.</summary>
    public int CurrentStep { get; private set; }

    // After the avatar, which must have bound the mouse before the first step hides it.
    public override int UpdateOrder => 100;

    public void ProceedTutorial()
    {
        // A drill finished earlier in this run has shut the input off.
        DependencyManager.Get<InputsReader>().SetInputEnabledState(true);
        eventAggregator.Invoke(new WeaponChangedEvent(DependencyManager.Get<WeaponSettingsManager>().GetWeaponById(weaponId)));
        tutorialSteps = Steps();
        StartRoutine(TutorialRoutine());
        // The field holds yaw in X and pitch in Y, but the call takes pitch first: (90, 10) is
        // passed on as (10, 90).
        controlledPlayer.SetInitialPositionAndRotation(playerPosition, new Vector2(playerRotation.Y, playerRotation.X));
    }

    /// <summary>Leaves for the lobby, from any step.</summary>
    public void FinishTutorial() => FinishAsync().Forget();

    /// <summary>Blocks every group of controls but these.</summary>
    public void SetControlTypes(params TaskSchemaControlType[]? usable)
    {
        // The handlers take what to block, so the list is inverted here. Null and an empty list
        // both block every type, and both handlers get the same result, so that the input devices
        // stay in step.
        var blocked = Enum.GetValues<TaskSchemaControlType>().Except(usable ?? []).ToList();
        controllerInputHandler.SetBlockingControls(blocked);
        mouseKeyboardInputHandler.SetBlockingControls(blocked);
    }

    protected override void OnWake()
    {
        mainCameraAudioListener.Enabled = false;
        eventAggregator.Subscribe<TargetDestroyedEvent>(OnTargetDestroyed);
        eventAggregator.Subscribe<AimDownEvent>(OnAimDown);
        eventAggregator.Subscribe<WeaponShotEvent>(OnWeaponShot);
        moveMarker.Entered += OnEntered;
        // Both must be found before OnStart, because the steps call SetControlTypes, which uses
        // them without a null check.
        controllerInputHandler = controlledPlayer.Node.GetInChildren<ControllerPlayerInputHandler>()!;
        mouseKeyboardInputHandler = controlledPlayer.Node.GetInChildren<MouseKeyboardPlayerInputHandler>()!;
        Report(tutorialData.FtueAccessAnalytics, "page_view", "landing page");
    }

    protected override void OnStart() => ProceedTutorial();

    protected override void OnUpdate()
    {
        // Polled only during a wait, so that fire pressed while shooting at targets is not kept as
        // a tap for a later step.
        if (isWaitingForTap && InputActions.Get(waitingForButton is "" ? ButtonKeys.FIRE : waitingForButton).WasPressed())
            OnTapped();
    }

    protected override void OnDestroy()
    {
        // Mirrors OnWake. A handler added there must be removed here, or the aggregator would go
        // on calling a destroyed component.
        eventAggregator.Unsubscribe<TargetDestroyedEvent>(OnTargetDestroyed);
        eventAggregator.Unsubscribe<AimDownEvent>(OnAimDown);
        eventAggregator.Unsubscribe<WeaponShotEvent>(OnWeaponShot);
        moveMarker.Entered -= OnEntered;
    }

    /// <summary>
    /// The tuple pattern does not match null, so a report without a button sends no button data.
    /// </summary>
    private static void Report(AnalyticsData definition, string eventType, string page, (string Name, string Type)? button = null) =>
        AnalyticsUtility.SendEvent(definition, GenerateCustomData(
            eventType,
            GeneratePageData("ftue", page),
            button is var (name, type) ? GenerateButtonData(name, type, "internal") : null));

    private IEnumerator<Wait> TutorialRoutine()
    {
        tutorialUI.HideAll();
        moveMarker.Node.SetActive(false);
        mainCameraAudioListener.Enabled = true;
        // Turns a count from 1 into an index from 0: 1 starts at Greetings and 6 at ExplainFire.
        // The value must be at least 1. A later start also skips what earlier steps set up, such
        // as the switch to the controlled player in Greetings.
        for (CurrentStep = startFromStep - 1; CurrentStep < tutorialSteps.Length; CurrentStep++)
        {
            tutorialTooltip.ActivateTooltip(CurrentStep);
            Report(tutorialData.FtueStepAnalytics, "ftue_step", $"step_{CurrentStep}", ($"ftue_step_{CurrentStep}_completed", "ftue_step"));
            yield return Wait.For(tutorialSteps[CurrentStep]());
        }
    }

    private async Task FinishAsync()
    {
        // Comes before the guard and the load, so that the tutorial counts as passed even if the
        // scene fails to load.
        tutorialService.CompleteTutorial();
        mkbInputService.Value.EnableUIInput();
        if (isFinished)
            return;

        // Set before the await, so that a second call during the load returns at the guard. A
        // failed load lowers it again, which lets a later call retry.
        isFinished = true;
        try
        {
            await SceneUtility.LoadScreenAsync(mainScene);
        }
        catch
        {
            isFinished = false;
            throw;
        }

        Report(tutorialData.FtueCompleteAnalytics, "ftue_complete", "ftue_complete", ("ftue_completed", "navigation"));
        viewManager.Value.Show(viewCollection.Value.mainScreenView);
        if (!authenticationService.IsUsernameSet)
            ShowChangeUsernamePopup();
    }

    private void ShowChangeUsernamePopup() =>
        viewManager.Value.Show(viewCollection.Value.SsoChangeUsernamePopup).Node.Require<ChangeUsernameViewController>().Show();

    /// <summary>
    /// Stops the polling in OnUpdate at once, even before the waiting routine has resumed and reset
    /// the flags itself.
    /// </summary>
    private void OnTapped() => (isTapped, isWaitingForTap, waitingForButton) = (true, false, "");

    private void OnAimDown(AimDownEvent _) => OnTapped();

    private void OnEntered()
    {
        isEntered = true;
        Report(tutorialData.FtueStartAnalytics, "ftue_start", "start", ("ftue_start", "ftue_start"));
    }

    private void OnTargetDestroyed(TargetDestroyedEvent _)
    {
        targetsDestroyed++;
        // The total is raised before it is multiplied, so the first target shows 100 and the third
        // 300.
        tutorialUI.ShowScore(++totalTargetsDestroyed * PointsPerTarget);
    }

    /// <summary>
    /// Tracked targets fall while firing is blocked, so they are taken off before dividing by the
    /// shots. With 5 tracked, 8 destroyed and this the fourth shot, (8 - 5) / 4 gives 75. The clamp
    /// shows 0 while fewer than trackedCount have fallen, and the shot is counted first, so the
    /// divisor is at least 1.
    /// </summary>
    private void OnWeaponShot(WeaponShotEvent _) =>
        tutorialUI.ShowAccuracy((int)Math.Clamp((float)(totalTargetsDestroyed - trackedCount) / ++totalShots * 100, 0, 100));
}
