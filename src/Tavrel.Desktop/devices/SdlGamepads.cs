/*
 * Keeps one engine Gamepad for each device that SDL has opened, keyed by SDL's joystick id.
 * SdlInput passes on the events it does not handle itself; an added event opens the device and
 * connects its Gamepad, later events look that up by id and feed it, and a removed event closes
 * and disconnects it. Input from an id that was never opened is dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Tavrel.Desktop;

/// <summary>Opens gamepads as they are plugged in, and feeds their buttons, sticks and gyroscopes to the engine.</summary>
internal sealed unsafe class SdlGamepads : IDisposable
{
    private readonly Dictionary<SDL_JoystickID, Gamepad> pads = [];

    public SdlGamepads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Open(e.gdevice.which);
                break;
            // Removing the entry is part of the condition, so a device that was never opened is
            // neither closed nor disconnected.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when pads.Remove(e.gdevice.which, out var unplugged):
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                InputFeed.Disconnect(unplugged);
                break;
            // The cast takes SDL's button number as it is, so PadButton must keep SDL's order;
            // buttons numbered beyond Right are ignored.
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when e.gbutton.button <= (int)PadButton.Right:
                pads.GetValueOrDefault(e.gbutton.which)?.Feed((PadButton)e.gbutton.button, e.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.axis <= (int)PadAxis.RightTrigger:
                // The range of a short is lopsided: -32768 / 32767 falls just below -1 and is
                // clamped, while 32767 gives exactly 1.
                var (axis, value) = ((PadAxis)e.gaxis.axis, MathF.Max(-1, e.gaxis.value / (float)short.MaxValue));
                // SDL counts a stick's Y downwards, so it is negated to make up positive.
                pads.GetValueOrDefault(e.gaxis.which)?.Feed(axis, axis is PadAxis.LeftY or PadAxis.RightY ? -value : value);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_SENSOR_UPDATE when e.gsensor.sensor == (int)SDL_SensorType.SDL_SENSOR_GYRO:
                pads.GetValueOrDefault(e.gsensor.which)?.RotationRate =
                    new Vector3(e.gsensor.data[0], e.gsensor.data[1], e.gsensor.data[2]);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private void Open(SDL_JoystickID id)
    {
        // An id already in the dictionary is skipped, so a repeated added event does not connect a
        // second Gamepad for the same device.
        var device = pads.ContainsKey(id) ? null : SDL_OpenGamepad(id);
        if (device is null)
            return;
        bool hasGyroscope = SDL_SetGamepadSensorEnabled(device, SDL_SensorType.SDL_SENSOR_GYRO, true);
        InputFeed.Connect(pads[id] = new Gamepad(SDL_GetGamepadName(device) ?? "Gamepad", hasGyroscope));
    }
}
