/*
 * Places its node at the pointer's position, converted to the parent's local space. OnWake calls
 * Init, which caches the two nodes that OnDrag works with, while the end of a drag is passed on as
 * DragEnd.
 */
namespace Tavrel.UI;

/// <summary>Follows the pointer while it is dragged, as far as its parent's rectangle reaches.</summary>
public class DraggableUIObject : UIComponent, IDragHandler, IEndDragHandler
{
    protected RectNode rectTransform = null!;
    protected RectNode? parent;
    protected bool locked;

    public event Action? DragEnd;

    public virtual void Init() => (rectTransform, parent) = (RectNode, Node.Parent as RectNode);

    public virtual void Lock(bool locked) => this.locked = locked;

    public virtual void OnDrag(PointerEvent pointer)
    {
        // A pointer outside the parent's rectangle leaves the node at its last position.
        if (!locked && parent is not null && parent.TryScreenToLocal(pointer.Position, out var point) && parent.Rect.Contains(point))
            rectTransform.LocalPosition = new Vector3(point, 0);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => DragEnd?.Invoke();

    protected override void OnWake() => Init();
}
