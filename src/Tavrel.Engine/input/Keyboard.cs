namespace Tavrel.Engine;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    private const int KeyCount = 256;
    private static readonly List<KeyStroke> FrameStrokes = [];

    static Keyboard() => StaticState.OnReset(() =>
    {
        (Keys, WantsText) = (new(KeyCount), false);
        FedStrokes.Clear();
        FrameStrokes.Clear();
    });

    /// <summary>What was typed, in order and with repeats.</summary>
    public static IReadOnlyList<KeyStroke> Strokes => FrameStrokes;

    /// <summary>Set while a text field has the focus: the host then sends text, and keys drive no game action.</summary>
    public static bool WantsText { get; set; }

    public static KeyModifiers Modifiers =>
        Modifier(KeyModifiers.Shift, Key.LeftShift, Key.RightShift) | Modifier(KeyModifiers.Alt, Key.LeftAlt, Key.RightAlt)
        | Modifier(KeyModifiers.Control, Key.LeftControl, Key.RightControl)
        | Modifier(KeyModifiers.Control, Key.LeftCommand, Key.RightCommand);

    internal static ButtonBank Keys { get; private set; } = new(KeyCount);
    internal static List<KeyStroke> FedStrokes { get; } = [];

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);

    /// <summary>Hides this frame's press from everyone who asks later.</summary>
    internal static void Swallow(Key key) => Keys.Swallow((int)key);

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        FrameStrokes.Clear();
        FrameStrokes.AddRange(FedStrokes);
        FedStrokes.Clear();
    }

    private static KeyModifiers Modifier(KeyModifiers modifier, Key left, Key right) =>
        Keys.IsDownNow((int)left) || Keys.IsDownNow((int)right) ? modifier : KeyModifiers.None;
}
