using SDL;
using Tavrel.Desktop;
using Tavrel.Pilot;
using static SDL.SDL3;

namespace Tavrel.Tests.Desktop;

public sealed unsafe class SdlInputTests
{
    [Fact]
    public void A_letter_typed_on_another_layout_is_let_go_even_if_the_field_is_left_first()
    {
        using var game = new GameDriver(new() { Launch = () => { } });
        using var input = new SdlInput(game.Window);

        Keyboard.WantsText = true;
        Send(SDL_EventType.SDL_EVENT_KEY_DOWN);
        Assert.True(Keyboard.IsHeld(Key.W));

        Keyboard.WantsText = false;
        Send(SDL_EventType.SDL_EVENT_KEY_UP);
        Assert.False(Keyboard.IsHeld(Key.W));

        void Send(SDL_EventType type)
        {
            var stroke = new SDL_Event { key = new() { type = type, scancode = SDL_Scancode.SDL_SCANCODE_Z, key = SDL_Keycode.SDLK_W } };
            SDL_PushEvent(&stroke);
            Frame(game, input);
        }
    }

    [Fact]
    public void A_pad_that_is_plugged_in_brings_its_sticks_buttons_and_gyroscope_and_takes_them_away_again()
    {
        using var game = new GameDriver(new() { Launch = () => { } });
        using var input = new SdlInput(game.Window);
        var forward = InputActions.Define("Forward", InputMaps.Game).Bind(PadAxis.LeftY);
        var jump = InputActions.Define("Jump", InputMaps.Game).Bind(PadButton.South);
        var id = AttachPad();
        Frame(game, input);

        var device = SDL_GetJoystickFromID(id);
        var rate = stackalloc float[] { 1, 2, 3 };
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualButton(device, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        SDL_SendJoystickVirtualSensorData(device, SDL_SensorType.SDL_SENSOR_GYRO, 1, rate, 3);
        Frame(game, input);
        Assert.Equal((1, true), (forward.Axis(), jump.IsHeld()));
        Assert.Contains(Gamepads.All, pad => pad.HasGyroscope && pad.RotationRate == new Vector3(1, 2, 3));

        SDL_DetachVirtualJoystick(id);
        Frame(game, input);
        Assert.Equal((0, false), (forward.Axis(), jump.IsHeld()));
    }

    private static SDL_JoystickID AttachPad()
    {
        // A hidden window never has the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        var gyroscope = new SDL_VirtualJoystickSensorDesc { type = SDL_SensorType.SDL_SENSOR_GYRO, rate = 200 };
        var pad = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            nsensors = 1,
            sensors = &gyroscope,
        };
        return SDL_AttachVirtualJoystick(&pad);
    }

    private static void Frame(GameDriver game, SdlInput input)
    {
        input.Poll();
        game.Step();
    }
}
