/*
 * Polls every update whether the ring should be visible, and acts only when the answer changes.
 * The control schema, the drill's fire group and the player's aim must all agree. Show then starts
 * the tweens, while task events keep fireGroupEnabled up to date for the next poll.
 */
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.UI;

/// <summary>Closes in on the crosshair while it rests on a target, for as long as auto-fire waits before it shoots.</summary>
public sealed class HitMarker : UIComponent
{
    public OpacityGroup groupFade = null!;
    public int minSize = 72;
    public int maxSize = 140;

    private readonly PlayerProperty player = new();
    private readonly GameSettingsProperty settingsProperty = new();
    private readonly ControlSchemaManagerProperty controlSchemaManager = new();
    private readonly EventAggregatorProperty eventAggregator = new();
    private bool lastVisibleState;
    private bool fireGroupEnabled = true;
    private TaskSchema? taskSchema;

    protected override void OnWake() => eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    protected override void OnUpdate()
    {
        var visible =
            controlSchemaManager.Value.CurrentControlSchema.HitMarkerEnabled && fireGroupEnabled && player.Value.IsPointingAtEnemy;
        // Without this return the tweens would restart on each update and never get past their
        // beginning.
        if (visible == lastVisibleState)
            return;

        lastVisibleState = visible;
        Show(visible);
    }

    protected override void OnDisable()
    {
        // Cancelled first, so no running tween writes the alpha after the reset. Clearing
        // lastVisibleState lets the ring appear anew once the component is enabled again.
        Tweens.CancelAll(Node);
        (groupFade.Alpha, lastVisibleState) = (0, false);
    }

    protected override void OnDestroy() => eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    private void Show(bool visible)
    {
        // The fade starts from the present alpha: a target lost at 0.4 fades from 0.4 to 0 without
        // a jump.
        var (settings, from) = (settingsProperty.value, groupFade.Alpha);
        Tweens.CancelAll(Node);
        Tweens.Float(Node, 0, 1, settings.fadeDuration, share => groupFade.Alpha = Maths.SmoothStep(from, visible ? 1 : 0, share));
        if (visible)
            Tweens.Float(Node, maxSize, minSize, settings.autoFireDelay, size => RectNode.SizeDelta = new Vector2(size));
    }

    private void OnTaskStateChanged(TaskStateChangedEvent e)
    {
        if (e.state.IsFinished() || e.task.Schema == taskSchema)
            return;

        taskSchema = e.task.Schema;
        // A drill without a schema counts as having the fire group enabled.
        fireGroupEnabled = taskSchema?.IsEnabled(TaskSchemaControlType.FireGroup) ?? true;
    }
}
