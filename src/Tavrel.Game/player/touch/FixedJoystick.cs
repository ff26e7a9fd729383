namespace Tavrel.UI;

/// <summary>An on-screen stick. Its direction is where the finger is, from its centre, and no longer than 1.</summary>
public sealed class FixedJoystick : UIComponent, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public RectNode handle = null!;
    public float handleRange = 1;
    public float deadZone;

    public Vector2 Direction { get; private set; }

    private Vector2 Radius => RectNode.Size / 2;

    /// <summary>Pushes the stick further by a finger's movement in pixels.</summary>
    public void AddInput(Vector2 delta) => SetInput(Direction + delta / (Radius * Canvas.ScreenScale));

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (RectNode.TryScreenToLocal(pointer.Position, out var local))
            SetInput((local - RectNode.Rect.Center) / Radius);
    }

    public void OnPointerUp(PointerEvent pointer) => SetInput(Vector2.Zero);

    protected override void OnDisable() => SetInput(Vector2.Zero);

    private void SetInput(Vector2 input)
    {
        Direction = input.Length() > deadZone ? input.ClampLength(1) : Vector2.Zero;
        handle.AnchoredPosition = Direction * Radius * handleRange;
    }
}
