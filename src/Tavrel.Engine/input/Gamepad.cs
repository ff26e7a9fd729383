namespace Tavrel.Engine;

public enum PadButton
{
    South, East, West, North, Back, Guide, Start, LeftStick, RightStick, LeftShoulder, RightShoulder, Up, Down, Left, Right,
    LeftTrigger, RightTrigger,
}

/// <summary>Sticks go from -1 to 1 with y up, triggers from 0 to 1.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }

/// <summary>One connected gamepad in this frame.</summary>
public sealed class Gamepad(string name, bool hasGyroscope)
{
    private const float TriggerPressPoint = 0.4f;
    private readonly ButtonBank buttons = new((int)PadButton.RightTrigger + 1);
    private readonly float[] axes = new float[(int)PadAxis.RightTrigger + 1];

    public string Name => name;
    public bool HasGyroscope => hasGyroscope;

    /// <summary>Radians a second. Positive x tilts the far edge up, positive y turns left, positive z rolls left.</summary>
    public Vector3 RotationRate { get; set; }

    internal ButtonBank Buttons => buttons;

    public float Axis(PadAxis axis) => Platform.IsFocused ? axes[(int)axis] : 0;

    /// <summary>For the host.</summary>
    public void Feed(PadButton button, bool down) => buttons.Feed((int)button, down);

    /// <summary>For the host.</summary>
    public void Feed(PadAxis axis, float value)
    {
        axes[(int)axis] = value;
        if (axis is PadAxis.LeftTrigger or PadAxis.RightTrigger)
            Feed(axis == PadAxis.LeftTrigger ? PadButton.LeftTrigger : PadButton.RightTrigger, value > TriggerPressPoint);
    }

    internal void BeginFrame() => buttons.BeginFrame();

    internal void ReleaseAll() => buttons.ReleaseAll();
}

/// <summary>The gamepads that are plugged in.</summary>
public static class Gamepads
{
    static Gamepads() => StaticState.OnReset(() =>
    {
        List.Clear();
        Connected = Disconnected = null;
    });

    public static event Action<Gamepad>? Connected;

    /// <summary>The pad has left <see cref="All"/> by then.</summary>
    public static event Action<Gamepad>? Disconnected;

    public static IReadOnlyList<Gamepad> All => List;

    /// <summary>The first pad that has a gyroscope.</summary>
    public static Gamepad? WithGyroscope => List.Find(static pad => pad.HasGyroscope);

    internal static List<Gamepad> List { get; } = [];

    internal static void Add(Gamepad pad)
    {
        List.Add(pad);
        Log.Guard(() => Connected?.Invoke(pad));
    }

    internal static void Remove(Gamepad pad)
    {
        if (List.Remove(pad))
            Log.Guard(() => Disconnected?.Invoke(pad));
    }
}
