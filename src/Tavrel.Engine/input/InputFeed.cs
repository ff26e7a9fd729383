namespace Tavrel.Engine;

/// <summary>Where a host puts what the player does, between frames. The next frame sees it.</summary>
public static class InputFeed
{
    private static readonly Queue<Action> Notices = [];

    static InputFeed() => StaticState.OnReset(Notices.Clear);

    /// <summary>A key that is down already counts as repeating.</summary>
    public static void Key(Key key, bool down)
    {
        Keyboard.Keys.Feed((int)key, down);
        if (!down)
            return;
        Keyboard.FedStrokes.Add(new KeyStroke(key, Keyboard.Modifiers));
        Touches.AreInUse = false;
    }

    public static void Text(string text) => Keyboard.FedStrokes.Add(new KeyStroke(Engine.Key.None, KeyModifiers.None, text));

    /// <summary>In screen pixels, y up.</summary>
    public static void MousePosition(Vector2 position) => Mouse.FedPosition = position;

    /// <summary>In raw counts, y up.</summary>
    public static void MouseMotion(Vector2 counts) => Mouse.FedDelta += counts;

    public static void MouseWheel(Vector2 notches) => Mouse.FedWheel += notches;

    public static void MouseButton(MouseButton button, bool down)
    {
        Mouse.Buttons.Feed((int)button, down);
        Touches.AreInUse &= !down;
    }

    public static void Touch(long finger, Vector2 position, bool down) => Touches.Feed(finger, position, down);

    public static void Connect(Gamepad pad) => Notices.Enqueue(() => Gamepads.Add(pad));

    public static void Disconnect(Gamepad pad) => Notices.Enqueue(() => Gamepads.Remove(pad));

    /// <summary>Losing the focus lets go of everything, since the releases would go to another window.</summary>
    public static void Focus(bool focused)
    {
        Notices.Enqueue(() => Platform.SetFocus(focused));
        Mouse.FedDelta = default;
        if (focused)
            return;
        Keyboard.Keys.ReleaseAll();
        Mouse.Buttons.ReleaseAll();
        Touches.ReleaseAll();
        Gamepads.List.ForEach(pad => pad.ReleaseAll());
    }

    internal static void BeginFrame()
    {
        while (Notices.TryDequeue(out var notice))
            notice();
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touches.BeginFrame();
        foreach (var pad in Gamepads.List)
            pad.BeginFrame();
    }
}
