/*
 * Hooks into Player.inputPreProcessed, turns each look into a speed, sends it through the
 * controller or the touch group and scales the result back to the frame. UpdateSetup rebuilds both
 * groups from the current control schema, at wake and on each schema change. Separately, a shot
 * made by touch starts a short routine that turns the view towards the target and marks the player
 * as using aim assist meanwhile.
 */
using Tavrel.Input;
using Tavrel.Properties;
using Tavrel.Weapons;

namespace Tavrel.AimAssist;

/// <summary>Runs the look of sticks and fingers through the mechanics of the current control schema.</summary>
public sealed class AimAssistManager : Component
{
    private readonly AimAssistMechanicsGroup touchControlMechanics = new();
    private readonly AimAssistMechanicsGroup controllerMechanics = new();
    private readonly ControlSchemaManagerProperty controlSchemaManager = new();
    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly PlayerProperty player = new();
    private AimAssistSetup? currentSetup;
    private bool aimAssistEnabled;
    private Routine? postShotAssist;

    static AimAssistManager() => StaticState.OnReset(() => CameraTargetingSpeedLimitReached = AimAssistSetupChanged = null);

    public static event Action? CameraTargetingSpeedLimitReached;
    public static event Action? AimAssistSetupChanged;

    public AimAssistRaycastType AimAssistRaycastType => currentSetup?.aimAssistRaycastType ?? AimAssistRaycastType.Dot;

    /// <summary>
    /// One connected pad is enough to send the look through the controller group, even if a finger
    /// made it.
    /// </summary>
    private static bool prioritizeControllerInput => Gamepads.All.Count > 0;

    /// <summary>The mechanics are tuned in degrees a sixtieth of a second, so they see the look as if the frame were that long.</summary>
    public Vector2 Process(Camera camera, Vector2 data)
    {
        // With a scale of 2, a look of 6 is processed as a speed of 3 and doubled again
        // afterwards, so limits hold per sixtieth of a second. A scale of zero cannot be divided
        // by, and the look then passes unchanged.
        var frameScale = ControllerPlayerInputHandler.FrameScale;
        if (frameScale <= 0)
            return data;

        var speed = data / frameScale;
        return frameScale
            * (prioritizeControllerInput ? ProcessControllerAssist(camera, speed, speed) : ProcessTouchAssist(camera, speed, speed));
    }

    public Vector2 ProcessControllerAssist(Camera camera, Vector2 data, Vector2 rawInputVector)
    {
        // A pad that merely lies plugged in must not move a mouse player's view, as centering would while they walk.
        var trackTargets = aimAssistEnabled && (rawInputVector != Vector2.Zero || IsPadWalking());
        var look = controllerMechanics.Process(camera, data, rawInputVector, trackTargets);
        // Measured after the cap on each axis: with both caps at 10 the longest look is about 14.1
        // and stays under the limit of 15.
        if (look.Length() > AimAssistConstants.TARGETING_DISABLED_SPEED)
            CameraTargetingSpeedLimitReached?.Invoke();
        return look;
    }

    /// <summary>
    /// With no touches the look skips the group altogether; otherwise aimAssistEnabled holds back
    /// only the target tracking steps.
    /// </summary>
    public Vector2 ProcessTouchAssist(Camera camera, Vector2 data, Vector2 rawInputVector) =>
        Touches.All.Count == 0 ? data : touchControlMechanics.Process(camera, data, rawInputVector, aimAssistEnabled);

    public void UpdateSetup()
    {
        var schema = controlSchemaManager.Value.CurrentControlSchema;
        currentSetup = schema.aimAssistSetup;
        if (currentSetup is null)
        {
            Logger.Error("AimAssist", "AIM ASSIST setup is null");
            // The groups keep the mechanics of the last setup, but their target tracking stays off
            // and no change is announced.
            aimAssistEnabled = false;
            return;
        }

        StopPostShotAssist();
        aimAssistEnabled = schema.aimAssistEnabled;
        UpdateTouchAimAssist(currentSetup);
        UpdateControllerAimAssist(currentSetup);
        AimAssistSetupChanged?.Invoke();
    }

    protected override void OnWake()
    {
        // Held from wake to destroy rather than only while enabled, so schema changes in between
        // are followed too. The call below covers the schema that is already current.
        controlSchemaManager.Value.CurrentControlSchemaChanged += UpdateSetup;
        UpdateSetup();
    }

    protected override void OnEnable()
    {
        Player.inputPreProcessed += Process;
        eventAggregator.Value.Subscribe<WeaponShotEvent>(OnWeaponShotHandler);
    }

    protected override void OnDisable()
    {
        Player.inputPreProcessed -= Process;
        eventAggregator.Value?.Unsubscribe<WeaponShotEvent>(OnWeaponShotHandler);
    }

    protected override void OnDestroy() => controlSchemaManager.Value?.CurrentControlSchemaChanged -= UpdateSetup;

    private static bool IsPadWalking() =>
        InputActions.Get(ButtonKeys.MOVE_AXIS_X).Axis(InputDevices.Gamepad) != 0
        || InputActions.Get(ButtonKeys.MOVE_AXIS_Y).Axis(InputDevices.Gamepad) != 0;

    private void UpdateTouchAimAssist(AimAssistSetup setup) => setup.touchAssist.PopulateMechanicsGroup(touchControlMechanics);

    private void UpdateControllerAimAssist(AimAssistSetup setup) => setup.controllerAssist.PopulateMechanicsGroup(controllerMechanics);

    private void OnWeaponShotHandler(WeaponShotEvent e)
    {
        // A second shot replaces the running turn, so that two do not add up. The angles are
        // worked out once, at the shot, and do not follow the target afterwards.
        StopPostShotAssist();
        if (aimAssistEnabled && !prioritizeControllerInput && Touches.AreInUse && touchControlMechanics.shotCorrectionMechanic is { } pull)
            postShotAssist = StartRoutine(PostShotCorrection(player.Value, pull.Process(player.Value.currentCamera)));
    }

    private void StopPostShotAssist()
    {
        if (postShotAssist is not { IsRunning: true })
            return;

        postShotAssist.Stop();
        // A stopped routine does not reach its own last line, so the flag has to be lowered here.
        player.Value.IsUsingAimAssist = false;
    }

    private static IEnumerator<Wait> PostShotCorrection(Player avatar, Vector2 angles)
    {
        avatar.IsUsingAimAssist = true;
        for (var turn = new ViewTurn(avatar, angles, AimAssistConstants.SHOT_CORRECTION_DURATION); !turn.IsComplete;)
        {
            turn.Advance();
            yield return Wait.Frame;
        }

        avatar.IsUsingAimAssist = false;
    }
}
