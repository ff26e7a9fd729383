/*
 * Feeds raw device events to the engine and checks what actions and touches report after a step.
 * Events fed between two steps are queued or summed, and become visible only when engine.Step
 * begins the next frame, so the tests feed first, step, then read. A fresh EngineRun per test,
 * disposed afterwards, surrounds the static input state.
 */
namespace Tavrel.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly EngineRun engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_are_each_seen()
    {
        var fire = InputActions.Define("Fire", InputMaps.Game).Bind(MouseButton.Left);
        foreach (var down in (bool[])[true, false, true, false])
            InputFeed.MouseButton(MouseButton.Left, down);

        var held = string.Concat(Enumerable.Range(0, 5).Select(_ =>
        {
            engine.Step();
            return fire.WasPressed() ? 'v' : fire.WasReleased() ? '^' : '-';
        }));

        // Four changes fed at once come out one per frame, so neither click is lost, and the fifth
        // frame has nothing left to report.
        Assert.Equal("v^v^-", held);
    }

    [Fact]
    public void Mouse_counts_arrive_whole_apart_from_the_pad_and_only_while_captured()
    {
        var look = InputActions.Define("LookX", InputMaps.Game).BindMouseX(0.5f).Bind(PadAxis.RightX);
        var pad = new Gamepad("Pad", hasGyroscope: false);
        InputFeed.Connect(pad);
        pad.Feed(PadAxis.RightX, 1);
        // Moved before capture, so these 77 counts must be dropped. The later 600 and 400 add up
        // to 1000, and the scale of 0.5 makes 500, while the pad's 1 stays separate.
        InputFeed.MouseMotion(new(77, 0));
        Mouse.IsCaptured = true;
        InputFeed.MouseMotion(new(600, 0));
        InputFeed.MouseMotion(new(400, 0));

        engine.Step();
        Assert.Equal((500, 1), (look.Axis(InputDevices.Mouse), look.Axis(InputDevices.Gamepad)));

        InputActions.SetEnabled(InputMaps.Game, false);
        Assert.Equal(0, look.Axis());
    }

    [Fact]
    public void Losing_the_focus_or_a_pad_leaves_nothing_held()
    {
        var jump = InputActions.Define("Jump", InputMaps.Game).Bind(Key.Space).Bind(PadButton.South);
        var pad = new Gamepad("Pad", hasGyroscope: false);
        InputFeed.Connect(pad);
        pad.Feed(PadButton.South, true);
        InputFeed.Key(Key.Space, true);
        engine.Step();

        InputFeed.Disconnect(pad);
        engine.Step();
        // The space key still holds the action after the pad has gone, so only the pad's share is
        // released.
        Assert.Equal((false, true), (jump.IsHeld(InputDevices.Gamepad), jump.IsHeld()));

        InputFeed.Focus(false);
        engine.Step();
        Assert.False(jump.IsHeld());
    }

    [Fact]
    public void One_press_of_escape_is_taken_once()
    {
        InputFeed.Key(Key.Escape, true);
        engine.Step();

        Assert.Equal([true, false], [InputActions.TakeCancel(), InputActions.TakeCancel()]);
    }

    [Fact]
    public void A_tap_within_one_frame_begins_and_then_ends()
    {
        // The device's id 900 is reported as touch 0. The release waits a frame so that the tap is
        // seen to begin, and its movement is 8 - 5 = 3.
        InputFeed.Touch(900, new(5, 5), down: true);
        InputFeed.Touch(900, new(8, 5), down: false);

        engine.Step();
        Assert.Equal([new Touch(0, TouchPhase.Began, new(5, 5), default)], Touches.All);
        engine.Step();
        Assert.Equal([new Touch(0, TouchPhase.Ended, new(8, 5), new(3, 0))], Touches.All);
        engine.Step();
        Assert.Empty(Touches.All);
    }
}
