/*
 * Answers whether a named action is held, pressed or released, and how far its axis is pushed,
 * from a list of bindings to keys, buttons, sticks and mouse motion. Nothing is cached: each query
 * walks the bindings, skips those IsLive rejects and reads the devices as the current frame left
 * them. Turning an action's maps off in mid-press therefore ends IsHeld without raising
 * WasReleased.
 */
namespace Tavrel.Engine;

[Flags]
public enum InputMaps { None = 0, Game = 1, UI = 2, Both = Game | UI }

[Flags]
public enum InputDevices { None = 0, Keyboard = 1, Mouse = 2, Gamepad = 4, All = Keyboard | Mouse | Gamepad }

/// <summary>A named axis or button and what drives it. It is at rest while none of its maps is enabled.</summary>
public sealed class InputAction(string name, InputMaps maps)
{
    private const float StickDeadZone = 0.08f;
    private readonly List<Binding> bindings = [];

    private enum Edge { Held, Pressed, Released }

    public string Name => name;

    public InputAction Bind(Key key, float value = 1) => Bind(InputDevices.Keyboard, (int)key, value, isAxis: false);

    public InputAction Bind(MouseButton button) => Bind(InputDevices.Mouse, (int)button, 1, isAxis: false);

    public InputAction Bind(PadButton button, float value = 1) => Bind(InputDevices.Gamepad, (int)button, value, isAxis: false);

    public InputAction Bind(PadAxis axis, float scale = 1) => Bind(InputDevices.Gamepad, (int)axis, scale, isAxis: true);

    /// <summary>A relative axis: this frame's counts times the scale, with no limit and no dead zone.</summary>
    public InputAction BindMouseX(float scale) => Bind(InputDevices.Mouse, 0, scale, isAxis: true);

    /// <inheritdoc cref="BindMouseX"/>
    public InputAction BindMouseY(float scale) => Bind(InputDevices.Mouse, 1, scale, isAxis: true);

    /// <summary>
    /// For the mouse this removes its motion as well as its buttons.
    /// </summary>
    public void Unbind(InputDevices devices) => bindings.RemoveAll(binding => (binding.Device & devices) != 0);

    /// <summary>The share of those devices alone, so that each can have its own sensitivity.</summary>
    public float Axis(InputDevices devices = InputDevices.All)
    {
        float bounded = 0, relative = 0;
        foreach (var binding in bindings)
        {
            if (!IsLive(binding, devices))
                continue;
            if (!binding.IsAxis)
                bounded += Test(binding, Edge.Held) ? binding.Scale : 0;
            else if (binding.Device == InputDevices.Mouse)
                relative += Mouse.Delta[binding.Control] * binding.Scale;
            else
                bounded += Stick((PadAxis)binding.Control) * binding.Scale;
        }
        // Only the sum is limited, so opposite keys cancel out and a key at 1 with a stick at 0.5
        // gives 1. Mouse counts are added afterwards, as a limit would cut fast turns short: 3
        // more make 4.
        return Math.Clamp(bounded, -1, 1) + relative;
    }

    public bool IsHeld(InputDevices devices = InputDevices.All) => Any(Edge.Held, devices);

    public bool WasPressed(InputDevices devices = InputDevices.All) => Any(Edge.Pressed, devices);

    public bool WasReleased(InputDevices devices = InputDevices.All) => Any(Edge.Released, devices);

    private static float Stick(PadAxis axis)
    {
        var sum = 0f;
        // Rescales what lies beyond the dead zone so that movement starts from 0 at its edge: 0.54
        // becomes 0.46 / 0.92 = 0.5, and CopySign makes that -0.5 for -0.54. Pads add up here
        // without a limit; Axis clamps the total.
        foreach (var pad in Gamepads.List)
            sum += MathF.CopySign(Maths.InverseLerp(StickDeadZone, 1, MathF.Abs(pad.Axis(axis))), pad.Axis(axis));
        return sum;
    }

    private static bool Test(Binding binding, Edge edge)
    {
        if (binding.Device != InputDevices.Gamepad)
            return Test(binding.Device == InputDevices.Mouse ? Mouse.Buttons : Keyboard.Keys, binding.Control, edge);
        // One pad is enough, whatever the others are doing.
        foreach (var pad in Gamepads.List)
        {
            if (Test(pad.Buttons, binding.Control, edge))
                return true;
        }
        return false;
    }

    private static bool Test(ButtonBank bank, int button, Edge edge) =>
        edge == Edge.Held ? bank.IsHeld(button) : edge == Edge.Pressed ? bank.WasPressed(button) : bank.WasReleased(button);

    private bool Any(Edge edge, InputDevices devices)
    {
        foreach (var binding in bindings)
        {
            // Axis bindings are passed over, so a trigger answers here only if bound as a
            // PadButton. Bindings are judged one by one: letting go of one key while another is
            // down makes both WasReleased and IsHeld true.
            if (!binding.IsAxis && IsLive(binding, devices) && Test(binding, edge))
                return true;
        }
        return false;
    }

    /// <summary>
    /// One enabled map in common is enough. Escape stays live while text is typed, so that the
    /// "Cancel" action can still leave a text field.
    /// </summary>
    private bool IsLive(Binding binding, InputDevices devices) =>
        (InputActions.EnabledMaps & maps) != 0 && (binding.Device & devices) != 0
        && !(binding.Device == InputDevices.Keyboard && Keyboard.WantsText && binding.Control != (int)Key.Escape);

    private InputAction Bind(InputDevices device, int control, float scale, bool isAxis)
    {
        bindings.Add(new Binding(device, control, scale, isAxis));
        return this;
    }

    /// <summary>
    /// Control is a key, a button, a pad axis, or 0 and 1 for the mouse's x and y. Device and
    /// IsAxis together tell which: on a gamepad, 0 is South as a button but LeftX as an axis.
    /// </summary>
    private readonly record struct Binding(InputDevices Device, int Control, float Scale, bool IsAxis);
}
