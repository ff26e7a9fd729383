namespace Tavrel.UI;

/// <summary>An area that turns the drag of a finger into look input.</summary>
public class TouchScreenVirtualJoystick : UIComponent, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float SENSITIVITY = 0.5f;

    protected bool isDragged;

    /// <summary>One bit for each pointer that is down on the area.</summary>
    private int activeTouchIds;

    private int? steeringTouchId;

    public override int UpdateOrder => PlayerUpdateOrder.Touch;

    /// <summary>This frame's movement of the finger, in half screen heights.</summary>
    public Vector2 Direction { get; set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        activeTouchIds |= 1 << pointer.PointerId;
        if (!isDragged)
            (steeringTouchId, isDragged, Direction) = (pointer.PointerId, true, Vector2.Zero);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (isDragged)
            steeringTouchId = pointer.PointerId;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        activeTouchIds &= ~(1 << pointer.PointerId);
        if (isDragged)
            (steeringTouchId, isDragged, Direction) = (null, activeTouchIds != 0, Vector2.Zero);
    }

    protected virtual void UpdateDirection()
    {
        if (isDragged)
            Direction = (FindSteeringTouch()?.Delta ?? Vector2.Zero) / Screen.Height * SENSITIVITY;
    }

    protected virtual void Initialize() { }

    protected override void OnStart() => Initialize();

    protected override void OnUpdate() => UpdateDirection();

    protected override void OnDisable() => (activeTouchIds, steeringTouchId, isDragged, Direction) = (0, null, false, Vector2.Zero);

    /// <summary>When the steering finger has gone, a moving one takes over, or else a resting one.</summary>
    private Touch? FindSteeringTouch()
    {
        if (steeringTouchId is null)
            return null;

        Touch? successor = null;
        for (var i = 0; i < Touches.All.Count; i++)
        {
            var touch = Touches.All[i];
            if (touch.Id == steeringTouchId)
                return touch;
            if (touch.Phase == TouchPhase.Moved || (touch.Phase == TouchPhase.Stationary && successor?.Phase != TouchPhase.Moved))
                successor = touch;
        }

        steeringTouchId = successor?.Id ?? steeringTouchId;
        return successor;
    }
}
