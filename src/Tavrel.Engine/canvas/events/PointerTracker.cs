/*
 * Follows one pointer from press to release and decides whether it makes a click or a drag. The
 * owner calls MoveTo first, then UpdateHover, then Press or Release, since these read the position
 * and hit that MoveTo stores. Press picks the nodes that will answer, BeginDrag may take the press
 * away from them, and Release reports the end and forgets them.
 */
namespace Tavrel.Engine.UI;

/// <summary>Turns the presses, moves and releases of one mouse button or one finger into events.</summary>
internal sealed class PointerTracker(int id, PointerButton button)
{
    private const float DragThreshold = 10;
    private const double DoubleClickSeconds = 0.35;

    private readonly List<Node> hovered = [];
    private Node? pressed;
    private Node? clickable;
    private Node? dragged;
    private Node? lastClicked;
    private double lastPressTime;

    public PointerEvent Event { get; } = new() { PointerId = id, Button = button };
    public bool IsDown { get; private set; }

    public void MoveTo(Vector2 position, Node? hit)
    {
        (Event.Delta, Event.Position, Event.Hit) = (position - Event.Position, position, hit);
        if (!dragged.IsAlive() || Event.Delta == Vector2.Zero)
            return;
        if (!Event.IsDragging && IsPastThreshold(dragged))
            BeginDrag(dragged);
        if (Event.IsDragging)
            UIEvents.Send<IDragHandler>(dragged, Event, static (handler, e) => handler.OnDrag(e));
    }

    public void UpdateHover()
    {
        // A drag holds the hover on the dragged node, so nodes that it passes over are not
        // entered.
        var target = Event.IsDragging ? dragged : Event.Hit;
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (target.IsAlive() && target.IsInside(node))
                continue;
            // Removed before the call, so the list is already right when the handler runs.
            hovered.RemoveAt(i);
            UIEvents.Send<IPointerExitHandler>(node, Event, static (handler, e) => handler.OnPointerExit(e));
        }

        for (var node = target; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node))
                continue;
            hovered.Add(node);
            UIEvents.Send<IPointerEnterHandler>(node, Event, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    public void Press()
    {
        var hit = Event.Hit;
        // Runs before the down handlers, so a selection that one of them makes is not cleared
        // again.
        if (Event.Button == PointerButton.Left)
            UIEvents.OnPressed(hit);

        clickable = UIEvents.FindHandler<IPointerClickHandler>(hit);
        pressed = UIEvents.FindHandler<IPointerDownHandler>(hit) ?? clickable;
        dragged = UIEvents.FindHandler<IDragHandler>(hit);
        // The time is renewed at each press, so presses on one node at 0, 0.3 and 0.6 seconds
        // count 1, 2 and 3.
        bool repeats = pressed == lastClicked && Time.UnscaledNow - lastPressTime < DoubleClickSeconds;
        (Event.ClickCount, Event.PressPosition) = (repeats ? Event.ClickCount + 1 : 1, Event.Position);
        (lastClicked, lastPressTime, IsDown) = (pressed, Time.UnscaledNow, true);
        UIEvents.Send<IPointerDownHandler>(pressed, Event, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Release()
    {
        // With no node holding the press, as after a drag took it over, the nearest handler under
        // the pointer is told.
        UIEvents.Send<IPointerUpHandler>(pressed ?? UIEvents.FindHandler<IPointerUpHandler>(Event.Hit), Event, static (h, e) =>
            h.OnPointerUp(e));
        if (clickable == UIEvents.FindHandler<IPointerClickHandler>(Event.Hit))
            UIEvents.Send<IPointerClickHandler>(clickable, Event, static (handler, e) => handler.OnPointerClick(e));
        if (Event.IsDragging)
            UIEvents.Send<IEndDragHandler>(dragged, Event, static (handler, e) => handler.OnEndDrag(e));
        (pressed, clickable, dragged, Event.IsDragging, IsDown) = (null, null, null, false, false);
    }

    /// <summary>
    /// Measured from the press, so slow movement adds up. At a screen scale of 2 it takes 20
    /// pixels; below 1 it stays 10.
    /// </summary>
    private bool IsPastThreshold(Node target) =>
        target.Get<IDragHandler>() is { UsesDragThreshold: false }
        || Vector2.Distance(Event.Position, Event.PressPosition) >= DragThreshold * Math.Max(1, Canvas.ScreenScale);

    private void BeginDrag(Node target)
    {
        Event.IsDragging = true;
        // A button inside a scroll view is let go here when the view starts to drag. Clearing
        // pressed spares it a second up event, and clearing clickable prevents a click on release.
        if (pressed != target)
        {
            UIEvents.Send<IPointerUpHandler>(pressed, Event, static (handler, e) => handler.OnPointerUp(e));
            pressed = null;
        }

        clickable = null;
        UIEvents.Send<IBeginDragHandler>(target, Event, static (handler, e) => handler.OnBeginDrag(e));
    }
}
