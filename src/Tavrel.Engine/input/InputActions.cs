namespace Tavrel.Engine;

/// <summary>The named actions. "Cancel" (Escape, or a pad's east button) is always among them.</summary>
public static class InputActions
{
    private static readonly Dictionary<string, InputAction> ByName = [];
    private static long cancelTakenInFrame;

    static InputActions()
    {
        Reset();
        StaticState.OnReset(Reset);
    }

    public static InputMaps EnabledMaps { get; set; }

    /// <summary>Whether <see cref="TakeCancel"/> would be true, for a caller with a costly test to make first.</summary>
    public static bool IsCancelWaiting => cancelTakenInFrame != Time.Frame && ByName["Cancel"].WasPressed();

    /// <summary>Replaces any action of that name.</summary>
    public static InputAction Define(string name, InputMaps maps) => ByName[name] = new InputAction(name, maps);

    public static InputAction Get(string name) => ByName[name];

    public static void SetEnabled(InputMaps maps, bool enabled) => EnabledMaps = enabled ? EnabledMaps | maps : EnabledMaps & ~maps;

    /// <summary>
    /// True for the first caller in a frame where "Cancel" was pressed, so that one press does one thing. Ask only when you would
    /// act on it. The canvas asks before any update; after that, <see cref="Component.UpdateOrder"/> decides.
    /// </summary>
    public static bool TakeCancel()
    {
        if (!IsCancelWaiting)
            return false;
        cancelTakenInFrame = Time.Frame;
        return true;
    }

    private static void Reset()
    {
        ByName.Clear();
        (EnabledMaps, cancelTakenInFrame) = (InputMaps.Both, -1);
        Define("Cancel", InputMaps.Both).Bind(Key.Escape).Bind(PadButton.East);
    }
}
