/*
 * Tracks two things for one button: whether it is held, which applies under every schema, and
 * whether its drag steers, which needs a schema with IsAimAndShoot and a place inside dragZone.
 * The base class does the steering.
 */
using Quillbrook.ControlSchemas;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>A fire or aim button that also steers the view while it is held, if it lies in the look area.</summary>
public sealed class TouchClickableJoystick : TouchScreenVirtualJoystick
{
    public RectNode dragZone = null!;

    private readonly ControlSchemaManagerProperty controlSchemaManager = new();

    public bool IsHeldDown { get; private set; }

    public bool IsJoystickEnabled => controlSchemaManager.Value?.CurrentControlSchema is { IsAimAndShoot: true } && inDragZone;

    /// <summary>
    /// Only the button's centre counts, so one that straddles the edge belongs to the side its
    /// centre is on.
    /// </summary>
    private bool inDragZone => dragZone.ContainsScreenPoint(RectNode.ScreenRect.Center);

    public override void OnPointerDown(PointerEvent pointer)
    {
        IsHeldDown = true;
        if (IsJoystickEnabled)
            base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        IsHeldDown = false;
        base.OnPointerUp(pointer);
    }

    protected override void UpdateDirection()
    {
        // Steering can become disallowed in mid-drag. Clearing isDragged first keeps the base from
        // computing a new Direction, while IsHeldDown stays as it was.
        if (isDragged && !IsJoystickEnabled)
            (isDragged, Direction) = (false, Vector2.Zero);
        base.UpdateDirection();
    }

    protected override void OnDisable()
    {
        IsHeldDown = false;
        base.OnDisable();
    }
}
