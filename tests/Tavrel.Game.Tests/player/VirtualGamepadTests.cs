/*
 * Attaches a virtual SDL joystick, so that SdlGamepads is fed by real SDL events and the result
 * can be read from the avatar's view and firing state. The local Frame function is the only path
 * between the two: it empties the SDL queue into the pads, steps the game once and returns how far
 * the view turned.
 */
using SDL;
using Tavrel.Desktop;
using Tavrel.Managers;
using Tavrel.Pilot;
using static SDL.SDL3;
using static Tavrel.Tests.Controls.PlayerSteps;

namespace Tavrel.Tests.Controls;

public sealed unsafe class VirtualGamepadTests
{
    [Fact]
    public void A_pad_that_SDL_reports_looks_and_fires_and_lets_go_when_it_is_unplugged()
    {
        using var game = TestGame.InDrill();
        DependencyManager.Get<GeneralSettingsManager>().gyroMode.value = GyroscopeMode.ON;
        // Without this hint SDL drops joystick events while no window of the process has the
        // focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var pads = new SdlGamepads();
        var gyroscope = new SDL_VirtualJoystickSensorDesc { type = SDL_SensorType.SDL_SENSOR_GYRO };
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            nsensors = 1,
            sensors = &gyroscope,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        // SDL finds a joystick by its id only once it is opened, so the event of its arrival must
        // be handled first.
        Frame();
        var stick = SDL_GetJoystickFromID(id);

        var rightAndUp = stackalloc[] { 1f, -1, 0 };
        SDL_SendJoystickVirtualSensorData(stick, gyroscope.type, 1, rightAndUp, 3);
        // In the view's angles right is positive and up is negative, hence 1.8 and -1.8.
        Assert.InRange(Vector2.Distance(new Vector2(1.8f, -1.8f), Frame()), 0, 0.01f);

        // With the gyroscope off, the turn measured next comes from the stick alone.
        DependencyManager.Get<GeneralSettingsManager>().gyroMode.value = GyroscopeMode.OFF;
        SDL_SetJoystickVirtualAxis(stick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(stick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Assert.Equal(-3.6f, Frame().Y, tolerance: 0.01f);
        Assert.True(Hands.IsFiring);

        SDL_DetachVirtualJoystick(id);
        // The first frame takes in the removal, and the second must then stand still.
        Frame();
        Assert.Equal(Vector2.Zero, Frame());
        Assert.False(Hands.IsFiring);

        Vector2 Frame()
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                pads.Handle(next);
            var before = game.View();
            game.Step();
            return game.View() - before;
        }
    }
}
