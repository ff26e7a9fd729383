/*
 * Feeds pads, a gyroscope and fingers into a running drill and checks the turning, the aim assist
 * and the shots that result. The control schema decides which shaping and assistance apply, so
 * tests select one, or go through them all, before measuring. Looking down at the floor first
 * takes the view off the target, so that assistance does not colour a measurement. Input that is
 * fed stays in force until it is changed, released or lost with the focus.
 */
using Tavrel.AimAssist;
using Tavrel.AimAssist.TargetTracking;
using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Tests.Drills;
using Tavrel.Weapons;
using static Tavrel.Tests.Controls.PlayerSteps;

namespace Tavrel.Tests.Controls;

public sealed class GamepadAndTouchTests
{
    [Fact]
    public void Stick_and_gyroscope_turn_as_far_in_a_second_at_any_frame_rate()
    {
        using var game = TestGame.InDrill();
        DependencyManager.Get<GeneralSettingsManager>().gyroMode.value = GyroscopeMode.ON;
        var pad = game.PlugInPad();
        game.MoveMouse(0, 2000);

        Assert.Equal(216, Turn(stick: 1, gyroscope: 0, 60), tolerance: 0.5f);
        // A negative rotation rate turns the view in the positive direction, the same way as the
        // stick pushed right.
        Assert.Equal(108, Turn(stick: 0, gyroscope: -1, 240), tolerance: 0.5f);
        Schemas.SelectSchema("GarenaFreeFireControlSchema");
        // A partial deflection is compared at two frame rates, as shaping applied per frame would
        // show up here and not at full stick.
        Assert.Equal(Turn(stick: 0.25f, gyroscope: 0, 60), Turn(stick: 0.25f, gyroscope: 0, 240), tolerance: 0.2f);

        float Turn(float stick, float gyroscope, int framesPerSecond)
        {
            (game.FramesPerSecond, pad.RotationRate) = (framesPerSecond, new Vector3(0, gyroscope, 0));
            pad.Feed(PadAxis.RightX, stick);
            var before = game.View().X;
            // As many frames as there are in a second, so the difference in view is in degrees per
            // second. Both inputs are set on every call, so nothing is left from the call before.
            game.Step(framesPerSecond);
            return game.View().X - before;
        }
    }

    [Fact]
    public void Aim_assist_finds_the_target_with_each_kind_of_cast_and_magnetism_bends_towards_it()
    {
        using var game = TestGame.InDrill();
        game.PlugInPad();
        var chooser = DependencyManager.Get<CurrentAimAssistTargetManager>();
        var magnetism = new TargetTrackingMagnetism(new MagnetismConfig { strength = 1, forgivenessDegrees = 180, momentumTimeScale = 0 });

        foreach (var schema in Schemas.GetSchemasIds())
        {
            Schemas.SelectSchema(schema);
            game.MoveMouse(0, 2000);
            game.Wait(0.6);
            // The target must first be lost, or one left from the previous schema would pass the
            // check below.
            Assert.Null(chooser.currentTarget);

            // Aims slightly below the centre, which leaves the target straight above for the
            // magnetism.
            game.AimAt(game.TargetPosition() + new Vector3(0, -0.3f, 0));
            game.Step();

            Assert.True(chooser.currentTarget?.Node.IsInside(game.Drill.Targets![0].Node));
            var bent = magnetism.Process(game.Player.currentCamera, new Vector2(3, 0), new Vector2(3, 0));
            // At full strength the sideways 3 becomes an upward -3: the direction changes and the
            // length is kept.
            Assert.Equal(-3, bent.Y, tolerance: 0.1f);
        }
    }

    /// <summary>
    /// With factor 0.2, a deflection of 0.6 gives (0.6 - 0.2) / (1 - 0.2) = 0.5, and 0.1 lies
    /// inside the zone. A factor of 1 leaves no range to stretch and must give 0 instead of a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.1f, 0)]
    [InlineData(0.2f, 0.6f, 0.5f)]
    [InlineData(1, 2, 0)]
    public void The_dead_zone_stretches_what_is_left(float factor, float deflection, float expected)
    {
        var stick = new Vector2(0, deflection);

        Assert.Equal(expected, new DeadZone(new DeadZoneConfig { factor = factor }).Process(null!, stick, stick).Y, tolerance: 1e-5f);
    }

    [Fact]
    public void Fingers_look_walk_and_fire_at_once_and_only_their_shots_are_pulled_to_the_target()
    {
        using var game = TestGame.InDrill();

        // This drill keeps the player in place, and the stick would take no touch.
        game.RestartAs(drill => drill.schema = new());
        Schemas.SelectSchema("GarenaFreeFireControlSchema");
        var (controls, shots) = (DependencyManager.Get<TouchControlsManager>(), Record<WeaponShotEvent>());
        game.MoveMouse(0, 2000);
        // A mouse shot comes first, to show that it gets no assistance; it is also the first of
        // the two shots counted below.
        game.HoldFire(frames: 1);
        Assert.False(game.Player.IsUsingAimAssist);
        var before = game.View();

        Touch(finger: 1, new Vector2(1000, 700));
        Touch(finger: 1, new Vector2(1108, 700));
        // The drag of 108 pixels turns the view by 8 degrees.
        Assert.Equal(8, (game.View() - before).X, tolerance: 0.01f);

        Touch(finger: 2, new Vector2(400, 300));
        Touch(finger: 2, new Vector2(400, 500));
        // Finger 1 is still down, so the walking finger must be told apart from the looking one.
        Assert.Equal(Vector2.UnitY, controls.GetMovementInput());

        Touch(finger: 3, controls.fireButton.RectNode.ScreenRect.Center);
        Assert.Equal(2, shots.Count);
        Assert.True(game.Player.IsUsingAimAssist);

        // No finger is lifted, so losing the focus has to release the fire button and the stick.
        game.SetFocus(false);
        game.Step();
        Assert.False(controls.IsShooting());
        Assert.Equal(Vector2.Zero, controls.GetMovementInput());

        void Touch(int finger, Vector2 position)
        {
            InputFeed.Touch(finger, position, down: true);
            game.Step(2);
        }
    }

    [Fact]
    public void A_second_pad_keeps_its_stick_shaping_and_a_finished_drill_stops_following_the_schema()
    {
        using var game = TestGame.InDrill();
        Schemas.SelectSchema("GarenaFreeFireControlSchema");
        var (assist, nudge) = (DependencyManager.Get<AimAssistManager>(), new Vector2(0.01f, 0));
        Gamepad[] pads = [game.PlugInPad(), game.PlugInPad()];

        InputFeed.Disconnect(pads[0]);
        game.Step();
        // The tiny nudge still falls into the dead zone, because one pad remains. With both gone
        // it passes through unchanged.
        Assert.Equal(Vector2.Zero, assist.Process(game.Player.currentCamera, nudge));
        InputFeed.Disconnect(pads[1]);
        game.Step();
        Assert.Equal(nudge.X, assist.Process(game.Player.currentCamera, nudge).X, tolerance: 1e-6f);

        game.Press(Key.Escape);
        game.Click("LOC_PAUSE_QUIT");
        // Waits until the drill's manager is destroyed, so a rebuild counted afterwards could only
        // come from one that still listens.
        game.Until(() => !assist.IsAlive(), "the drill's scene to go");
        var rebuilds = 0;
        AimAssistManager.AimAssistSetupChanged += () => rebuilds++;
        Schemas.SelectSchema(AssistedFire);
        Assert.Equal(0, rebuilds);
    }
}
