/*
 * Reads the input devices once per Update and passes what they did to handlers on the nodes of the
 * display list, as it was last collected. Each mouse button and each finger has a PointerTracker
 * that turns its state into events, and these come back through FindHandler and Send. Keys go to
 * the selected node, which clicks, Tab and outside code can change. Pointers are handled before
 * keys, so a click decides who gets the strokes of the same frame.
 */
namespace Tavrel.Engine.UI;

/// <summary>Delivers the mouse, the fingers and the keyboard to the canvases, and keeps the selection.</summary>
public static class UIEvents
{
    /// <summary>
    /// In the order of PointerButton, because the same index picks the tracker in mouse.
    /// </summary>
    private static readonly MouseButton[] MouseButtons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private static readonly Dictionary<int, PointerTracker> Fingers = [];
    private static PointerTracker[] mouse = NewMouse();
    private static Node? selected;

    /// <summary>
    /// Sets the field and not the property, so no deselect handler is called during a reset.
    /// </summary>
    static UIEvents() => StaticState.OnReset(() =>
    {
        (mouse, selected, IsKeyboardFocus, PointerReleasedThisFrame) = (NewMouse(), null, false, false);
        Fingers.Clear();
    });

    public static Node? Selected
    {
        get => selected;
        set
        {
            var previous = selected;
            if (previous == value)
                return;
            selected = value;
            Send<IDeselectHandler>(previous, null!, static (handler, _) => handler.OnDeselect());
            // A deselect handler may have selected something else meanwhile; then this value is no
            // longer the selection and must not be told that it is.
            if (selected == value)
                Send<ISelectHandler>(value, null!, static (handler, _) => handler.OnSelect());
        }
    }

    /// <summary>Whether Tab, and not a click, made the selection. Only then do Enter and Space press it.</summary>
    public static bool IsKeyboardFocus { get; private set; }

    public static bool PointerReleasedThisFrame { get; private set; }

    public static bool IsTyping => selected?.Get<TextField>() is { IsFocused: true };

    /// <summary>The nearest of a node and its ancestors that has an enabled handler of a kind.</summary>
    public static Node? FindHandler<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                // A disabled handler is passed over, and the search goes on to the ancestors.
                if (node.Components[i] is T and Component { IsActiveAndEnabled: true })
                    return node;
            }
        }

        return null;
    }

    /// <summary>Calls every enabled handler of a kind on a node. A fault in one is logged, and the others still run.</summary>
    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        // Life and count are checked at each step because a handler may destroy the node or remove
        // components. A null node gets nothing.
        for (int i = 0; node.IsAlive() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is not (T handler and Component { IsActiveAndEnabled: true }))
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }

    /// <summary>Gives the wheel to the nearest of a node and its ancestors that takes it.</summary>
    public static void Scroll(Node? from, PointerEvent pointer) =>
        Send<IScrollHandler>(FindHandler<IScrollHandler>(from), pointer, static (handler, e) => handler.OnScroll(e));

    internal static void Update()
    {
        PointerReleasedThisFrame = false;
        UpdateMouse();
        UpdateFingers();
        for (int i = 0; i < Keyboard.Strokes.Count; i++)
        {
            if (Deliver(Keyboard.Strokes[i]))
                Keyboard.Swallow(Keyboard.Strokes[i].Key);
        }

        // A group can lock controls without their knowing.
        foreach (var item in DisplayList.Items)
            item.Graphic.Node.Get<Selectable>()?.RefreshState();
    }

    internal static void OnPressed(Node? hit)
    {
        IsKeyboardFocus = false;
        // A press inside the selected node keeps the selection; one anywhere else clears it.
        if (FindHandler<ISelectHandler>(hit) != selected)
            Selected = null;
    }

    private static PointerTracker[] NewMouse() =>
        [.. Enum.GetValues<PointerButton>().Select(button => new PointerTracker(PointerEvent.MouseId, button))];

    private static void UpdateMouse()
    {
        // While the mouse is captured nothing is hit, so hovered nodes get their exit and presses
        // reach no node.
        var hit = Mouse.IsCaptured ? null : DisplayList.HitTest(Mouse.Position);
        for (int i = 0; i < mouse.Length; i++)
        {
            var tracker = mouse[i];
            tracker.MoveTo(Mouse.Position, hit);
            // One tracker is enough for hover; with all of them, each enter and exit would be sent
            // three times.
            if (i == 0)
                tracker.UpdateHover();
            // A button pressed and let go within one frame is pressed now and released in the next
            // Update, so the click is not lost.
            if (Mouse.WasPressed(MouseButtons[i]))
                tracker.Press();
            else if (tracker.IsDown && !Mouse.IsHeld(MouseButtons[i]))
                Release(tracker);
        }

        Mouse.Shape = hit?.GetInParents<Selectable>() is { IsInteractable: true } control ? control.Cursor : CursorShape.Arrow;
        // Stored even when zero, to clear the last frame's value.
        mouse[0].Event.ScrollDelta = Mouse.Wheel;
        if (Mouse.Wheel != Vector2.Zero)
            Scroll(hit, mouse[0].Event);
    }

    private static void UpdateFingers()
    {
        for (int i = 0; i < Touches.All.Count; i++)
        {
            var touch = Touches.All[i];
            // Starting at the touch's own position makes the first Delta zero instead of a jump
            // from the corner.
            if (!Fingers.TryGetValue(touch.Id, out var finger))
                Fingers[touch.Id] = finger = new PointerTracker(touch.Id, PointerButton.Left) { Event = { Position = touch.Position } };
            finger.MoveTo(touch.Position, DisplayList.HitTest(touch.Position));
            finger.UpdateHover();
            if (!finger.IsDown)
                finger.Press();
            if (touch.Phase != TouchPhase.Ended)
                continue;
            Release(finger);
            // A lifted finger is over nothing, so clearing the hit sends the exits that are still
            // due before the tracker is dropped.
            finger.Event.Hit = null;
            finger.UpdateHover();
            Fingers.Remove(touch.Id);
        }
    }

    private static void Release(PointerTracker tracker)
    {
        // Set before the handlers run, so they can already read it.
        PointerReleasedThisFrame = true;
        tracker.Release();
    }

    /// <summary>Says whether the canvas used the stroke, which then reaches nothing else.</summary>
    private static bool Deliver(KeyStroke stroke)
    {
        // Tab is settled here and never reaches a key handler. It counts as used only if there was
        // a control to go to.
        if (stroke.Key == Key.Tab)
            return !Mouse.IsCaptured && !stroke.Modifiers.HasFlag(KeyModifiers.Alt)
                && FocusNext(stroke.Modifiers.HasFlag(KeyModifiers.Shift));
        if (selected.OrNull() is not RectNode target)
            return false;
        if (target.Get<IKeyHandler>() is { } keys && keys.OnKey(stroke))
            return true;

        // The key pattern binds before the &&, so the later conditions hold for all three keys. A
        // control covered by another view is not submitted, but one that is merely scrolled out of
        // sight can be.
        bool submits = stroke.Key is Key.Enter or Key.KeypadEnter or Key.Space && Keyboard.WasPressed(stroke.Key) && IsKeyboardFocus
            && target.Get<ISubmitHandler>() is not null && DisplayList.IsUncovered(target);
        if (submits)
            Send<ISubmitHandler>(target, null!, static (handler, _) => handler.OnSubmit());
        return submits;
    }

    private static bool FocusNext(bool backwards)
    {
        if (TabOrder.Next(selected, backwards) is not { } next)
            return false;
        // Set before Select, so that select handlers already see keyboard focus.
        IsKeyboardFocus = true;
        next.Select();
        // Tab also stops at controls that are scrolled out of sight, so the view has to bring them
        // in.
        next.Node.Parent?.GetInParents<ScrollView>()?.Reveal(next.RectNode);
        return true;
    }
}
