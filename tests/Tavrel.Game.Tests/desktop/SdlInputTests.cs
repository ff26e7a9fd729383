/*
 * Feeds made-up SDL events and a virtual gamepad to SdlInput and reads the outcome from Keyboard,
 * Mouse, Touches, Gamepads and the input actions. The games start with an empty Launch, so just
 * the input is exercised. Events wait in SDL's queue until Poll reads them, and the game's Step
 * follows it; Frame does both in that order, so state is checked after a full frame.
 */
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

        // The field is left between press and release. Both strokes carry the place of Z and the
        // letter W, and the release has to find the same key that the press set, or W would stay
        // held.
        Keyboard.WantsText = false;
        Send(SDL_EventType.SDL_EVENT_KEY_UP);
        Assert.False(Keyboard.IsHeld(Key.W));

        void Send(SDL_EventType type)
        {
            var stroke = new SDL_Event { key = new() { type = type, scancode = SDL_Scancode.SDL_SCANCODE_Z, key = SDL_Keycode.SDLK_W } };
            // SDL copies the event into its queue, so a pointer to a local is enough.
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
        // Lets the input see the new pad before its state is changed.
        Frame(game, input);

        var device = SDL_GetJoystickFromID(id);
        var rate = stackalloc float[] { 1, 2, 3 };
        // Up is negative on an SDL stick, so the lowest value must arrive as a full +1 on Forward.
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualButton(device, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        // The three values arrive as X, Y and Z of RotationRate, and as they differ, a swapped
        // axis would show.
        SDL_SendJoystickVirtualSensorData(device, SDL_SensorType.SDL_SENSOR_GYRO, 1, rate, 3);
        Frame(game, input);
        Assert.Equal((1, true), (forward.Axis(), jump.IsHeld()));
        Assert.Contains(Gamepads.All, pad => pad.HasGyroscope && pad.RotationRate == new Vector3(1, 2, 3));

        // The stick and button are still pressed here, so their return to rest must come from the
        // pad's removal.
        SDL_DetachVirtualJoystick(id);
        Frame(game, input);
        Assert.Equal((0, false), (forward.Axis(), jump.IsHeld()));
    }

    [Fact]
    public void A_finger_is_a_touch_and_not_also_a_mouse_and_a_pen_is_not_also_a_finger()
    {
        using var game = new GameDriver(new() { Launch = () => { } });
        using var input = new SdlInput(game.Window);
        game.SetFocus(true);
        // Focus and capture are in place before the events, so that the drag of 40 is tested while
        // the game holds the mouse.
        Mouse.IsCaptured = true;
        input.ApplyWishes();

        var finger = new SDL_Event
        {
            tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, touchID = (SDL_TouchID)7, fingerID = (SDL_FingerID)1, x = 0.8f },
        };
        // SDL marks mouse events that it makes out of touches with this id. The input has to skip
        // them, or one finger would also click and turn the view.
        var press = new SDL_Event
        {
            button = new()
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                which = SDL_TOUCH_MOUSEID,
                button = SDL_BUTTON_LEFT,
                down = true,
            },
        };
        var drag = new SDL_Event { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, which = SDL_TOUCH_MOUSEID, xrel = 40 } };
        // A copy of the finger with another finger id, marked as SDL marks touches made by a pen.
        // Were it accepted, the count would be 2.
        var pen = finger;
        (pen.tfinger.touchID, pen.tfinger.fingerID) = (SDL_PEN_TOUCHID, (SDL_FingerID)2);
        SDL_PushEvent(&finger);
        SDL_PushEvent(&press);
        SDL_PushEvent(&drag);
        SDL_PushEvent(&pen);
        input.Poll();
        game.Step();

        Assert.Equal((1, true), (Touches.All.Count, Touches.AreInUse));
        Assert.Equal((false, Vector2.Zero), (Mouse.IsHeld(MouseButton.Left), Mouse.Delta));
    }

    private static SDL_JoystickID AttachPad()
    {
        // A hidden window never has the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        var gyroscope = new SDL_VirtualJoystickSensorDesc { type = SDL_SensorType.SDL_SENSOR_GYRO, rate = 200 };
        // SDL checks the version field against the struct's size. The six axes and fifteen buttons
        // cover the gamepad axis and button numbers the test uses as plain indices.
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
