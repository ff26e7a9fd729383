namespace Tavrel.UI;

/// <summary>An on-screen button that is held for as long as a finger rests on it.</summary>
public sealed class TouchButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool IsHeldDown { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => IsHeldDown = true;

    public void OnPointerUp(PointerEvent pointer) => IsHeldDown = false;

    protected override void OnDisable() => IsHeldDown = false;
}
