/*
 * Answers the player's input queries from the named actions, counting only the devices given to
 * the constructor. Nearly all queries pass through Allows, which refuses while the device is
 * inactive or the query's control group is blocked. The blocked groups are taken from a task's
 * schema when a task event brings a new one. Derived classes supply the device check and the look
 * scale.
 */
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.Input;

/// <summary>An input source that reads its own devices' share of the named actions, less the groups that the drill switches off.</summary>
public abstract class ActionPlayerInputHandler(InputDevices devices) : BasePlayerInputHandler
{
    private readonly HashSet<TaskSchemaControlType> blockingControls = [];
    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly MouseKeyboardInputServiceProperty inputService = new();
    /// <summary>
    /// The schema applied last. Further events with the same schema change nothing, so groups set
    /// through SetBlockingControls stay until a different one arrives.
    /// </summary>
    private TaskSchema? taskSchema;

    protected abstract bool IsDeviceActive { get; }

    /// <summary>What the look axes are multiplied by, to give this frame's degrees.</summary>
    protected abstract Vector2 LookScale { get; }

    protected Vector2 HipFireSensitivity =>
        new(Settings.horizontalGamepadSensitivityHipFire.value, Settings.verticalGamepadSensitivityHipFire.value);

    private InputMap Map => inputService.Value.Player;
    /// <summary>
    /// Jumping and crouching belong to this group too, so blocking movement stops them as well.
    /// </summary>
    private bool CanMove => Allows(TaskSchemaControlType.Movement);

    /// <summary>
    /// Replaces the groups blocked before instead of adding to them.
    /// </summary>
    public void SetBlockingControls(IEnumerable<TaskSchemaControlType> groups)
    {
        blockingControls.Clear();
        blockingControls.UnionWith(groups);
    }

    /// <summary>
    /// Both axes at 1 have a length of 1.41 and are cut to about 0.71 each, so diagonals are no
    /// faster. Shorter input keeps its length.
    /// </summary>
    public override Vector3 GetMoveInput() =>
        CanMove ? new Vector3(Map.MoveX.Axis(devices), 0, Map.MoveY.Axis(devices)).ClampLength(1) : Vector3.Zero;

    public override Vector2 GetLookInput() =>
        Allows(TaskSchemaControlType.Aiming) ? new Vector2(Map.LookX.Axis(devices), -Map.LookY.Axis(devices)) * LookScale : Vector2.Zero;

    public override bool GetJumpInputDown() => CanMove && Map.Jump.WasPressed(devices);
    public override bool GetJumpInputHeld() => CanMove && Map.Jump.IsHeld(devices);
    public override bool GetCrouchInputDown() => CanMove && Map.Crouch.WasPressed(devices);
    public override bool GetCrouchInputReleased() => CanMove && Map.Crouch.WasReleased(devices);
    public override bool GetFireInputHeld() => Allows(TaskSchemaControlType.FireGroup) && Map.Fire.IsHeld(devices);
    public override bool GetReloadButtonDown() => Allows(TaskSchemaControlType.FireGroup) && Map.Reload.WasPressed(devices);
    public override bool GetAimInputHeld() => Allows(TaskSchemaControlType.ADS) && Map.Aim.IsHeld(devices);
    /// <summary>
    /// Not subject to Allows, so no drill can block it.
    /// </summary>
    public override bool GetSwitchPersonViewInput() => Map.SwitchView.WasPressed(devices);

    protected override void OnWake() => eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    protected override void OnDestroy() => eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    private bool Allows(TaskSchemaControlType group) => IsDeviceActive && !blockingControls.Contains(group);

    private void OnTaskStateChanged(TaskStateChangedEvent e)
    {
        if (e.state.IsFinished() || e.task.Schema == taskSchema)
            return;

        taskSchema = e.task.Schema;
        // Only entries that are explicitly disabled block their group. A missing schema or list
        // blocks nothing.
        SetBlockingControls(
            taskSchema?.controlSettings?.Where(control => control is { enabled: false }).Select(control => control.type) ?? []);
    }
}
