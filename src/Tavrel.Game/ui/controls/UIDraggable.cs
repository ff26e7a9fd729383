namespace Tavrel;

/// <summary>Passes on every drag over its node.</summary>
public sealed class UIDraggable : Component, IDragHandler
{
    public event Action<PointerEvent>? OnDragUpdate;

    public void OnDrag(PointerEvent pointer) => OnDragUpdate?.Invoke(pointer);
}
