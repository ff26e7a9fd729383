namespace Tavrel.Engine;

public enum MouseButton { Left, Right, Middle, Back, Forward }

public enum CursorShape { Arrow, Hand, Text }

/// <summary>The mouse in this frame.</summary>
public static class Mouse
{
    private const int ButtonCount = 5;

    static Mouse() => StaticState.OnReset(() =>
    {
        (Buttons, IsCaptured, Shape, CursorImage, CursorHotSpot) = (new(ButtonCount), false, CursorShape.Arrow, null, default);
        Position = FedPosition = -Vector2.One;
        Delta = FedDelta = Wheel = FedWheel = CapturedTravel = default;
    });

    /// <summary>In screen pixels, y up.</summary>
    public static Vector2 Position { get; private set; } = -Vector2.One;

    /// <summary>The raw counts since the last frame, y up, with no acceleration or smoothing. Zero unless captured.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>In notches. Positive y is away from the player, positive x to the right.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>
    /// A captured mouse is hidden, stays in the window and points at nothing. Changing this drops the counts so far. Letting go
    /// logs how far it moved, which tells a player whose aim feels wrong whether every count arrived.
    /// </summary>
    public static bool IsCaptured
    {
        get;
        set
        {
            if (field == value)
                return;
            if (!value && CapturedTravel != default)
                Log.Info($"While captured, the mouse moved {CapturedTravel.X:0.##} counts right and {CapturedTravel.Y:0.##} up.");
            (Delta, FedDelta, CapturedTravel, field) = (default, default, default, value);
        }
    }

    /// <summary>The system's pointer to show when there is no <see cref="CursorImage"/>.</summary>
    public static CursorShape Shape { get; set; }

    public static Texture? CursorImage { get; set; }

    /// <summary>In pixels from the image's top left.</summary>
    public static Vector2 CursorHotSpot { get; set; }

    internal static ButtonBank Buttons { get; private set; } = new(ButtonCount);
    internal static Vector2 FedPosition { get; set; } = -Vector2.One;
    internal static Vector2 FedDelta { get; set; }
    internal static Vector2 FedWheel { get; set; }

    /// <summary>The counts that frames have seen since the capture began.</summary>
    private static Vector2 CapturedTravel { get; set; }

    public static bool IsHeld(MouseButton button) => Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => Buttons.WasReleased((int)button);

    internal static void BeginFrame()
    {
        Buttons.BeginFrame();
        (Position, Delta, Wheel) = (FedPosition, IsCaptured && Platform.IsFocused ? FedDelta : default, FedWheel);
        FedDelta = FedWheel = default;
        CapturedTravel += Delta;
    }
}
