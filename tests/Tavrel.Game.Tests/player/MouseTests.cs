/*
 * Checks that mouse input is exact: how far the view turns, which frame a click belongs to, and
 * what is ignored while play is paused. Input is queued first and takes effect when the game
 * steps, so the tests control what falls into one frame. Hits, misses and shots are recorded from
 * events and compared with what the camera showed. The pause tests use the same means to show that
 * nothing slips through a lost focus or an open menu.
 */
using Quillbrook.ControlSchemas;
using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Tasks.Targets;
using Tavrel.UI;
using Tavrel.Weapons;
using Tools;
using static Tavrel.Tests.Controls.PlayerSteps;

namespace Tavrel.Tests.Controls;

public sealed class MouseTests
{
    /// <summary>
    /// Comes to 0.0264 degrees, so 7200 counts turn the view by 190.08 degrees.
    /// </summary>
    private const float DegreesPerCount = 0.022f * 1.2f;

    [Fact]
    public void The_same_travel_turns_the_same_angle_at_any_frame_rate_with_a_pad_and_with_aim_assist()
    {
        using var game = TestGame.InDrill();
        TurnsExactly();

        game.PlugInPad();
        foreach (var schema in Schemas.GetSchemasIds())
        {
            Schemas.SelectSchema(schema);
            TurnsExactly();
        }

        void TurnsExactly()
        {
            // One large jump in a single frame, a slow drag at one count a frame and a long turn
            // to the left. The view's horizontal angle is compared without wrapping, although the
            // first case passes 180 degrees.
            foreach (var (framesPerSecond, counts, frames) in ((int, int, int)[])[(30, 7200, 1), (60, 20, 20), (240, -7200, 120)])
            {
                game.FramesPerSecond = framesPerSecond;
                // Starts on the target, where aim assist would have something to pull at.
                game.AimAt(game.TargetPosition());
                var before = game.View();

                game.MoveMouse(counts, 100, over: frames);

                Assert.Equal(counts * DegreesPerCount, (game.View() - before).X, tolerance: 0.001f);
                Assert.Equal(-100 * DegreesPerCount, (game.View() - before).Y, tolerance: 0.001f);
            }
        }
    }

    [Fact]
    public void A_click_shorter_than_a_frame_in_the_middle_of_a_flick_hits_what_that_frame_showed()
    {
        using var game = TestGame.InDrill();
        var (hits, misses) = (Record<TargetHitEvent>(), Record<MissEvent>());
        var target = game.TargetPosition();

        // Motion, press and release are all queued before a single step, so the click begins and
        // ends within that frame.
        InputFeed.MouseMotion(game.CountsTo(target));
        game.Hold(MouseButton.Left, true);
        game.Hold(MouseButton.Left, false);
        game.Step();
        var eye = game.Player.currentCamera.Node;
        Assert.InRange(eye.Forward.AngleTo(target - eye.Position), 0, 0.05f);
        // The flick goes on past the target; the shot must not be judged by this later view.
        game.MoveMouse(3000);

        Assert.Single(hits);
        Assert.Empty(misses);
    }

    [Fact]
    public void Every_click_fires_the_pistol_however_fast_they_come()
    {
        using var game = TestGame.InDrill();
        var shots = Record<WeaponShotEvent>();

        for (var click = 0; click < 10; click++)
            game.HoldFire(frames: 1);

        Assert.Equal(10, shots.Count);
    }

    [Fact]
    public void Losing_the_focus_pauses_and_lets_go_and_nothing_turns_until_play_resumes()
    {
        using var game = TestGame.InDrill();
        game.Hold(MouseButton.Left, true);
        game.Step(2);
        // Recording starts while the button is still down, so a single shot afterwards means that
        // it was not let go.
        var (view, shots) = (game.View(), Record<WeaponShotEvent>());

        game.SetFocus(false);
        game.SetFocus(true);
        Assert.False(Mouse.IsCaptured);
        game.MoveMouse(500);
        // Escape starts the countdown back to play, and the motion that follows falls into it and
        // must be dropped.
        game.Press(Key.Escape);
        game.MoveMouse(500);

        // The countdown that follows a pause is interrupted too.
        game.SetFocus(false);
        game.SetFocus(true);
        // The second loss of focus brought the menu back, so play has to be resumed once more.
        game.Click("LOC_PAUSE_RESUME");
        game.Until(() => game.IsPlaying, "the drill resumes");
        game.Wait(0.5);

        Assert.True(Mouse.IsCaptured);
        Assert.Equal(view, game.View());
        Assert.Empty(shots);
    }

    [Fact]
    public void Escape_closes_a_view_over_the_pause_menu_without_resuming()
    {
        using var game = TestGame.InDrill();
        game.Press(Key.Escape);
        DependencyManager.Get<Quillbrook.UI.ViewManager>().Show(ControlSchemaSettingsView.Template);
        game.Wait(0.3);

        game.Press(Key.P);
        game.Press(Key.Escape);

        Assert.Null(game.Find<ControlSchemaSettingsView>());
        // Both keys were pressed with the settings view on top; the view is gone, but the menu
        // beneath it must remain.
        Assert.True(game.Find<PauseMenuManager>()!.IsMenuOpen);
    }

    [Fact]
    public void Shots_at_a_moving_target_hit_in_exactly_the_frames_that_showed_it_under_the_crosshair()
    {
        using var game = TestGame.InDrill("201");
        game.FramesPerSecond = 30;
        game.Find<MouseKeyboardPlayerInputHandler>()!.SetBlockingControls([]);
        // The tiny fire rate value allows a shot in every frame, and the tiny damage keeps the
        // target alive through all the hits.
        game.Equip("PISTOL", weapon => weapon.fireSettings.fireRate = weapon.fireSettings.bulletDamage = 0.001f);
        var (hits, framesOnTarget) = (Record<TargetHitEvent>(), 0);
        game.AimAt(game.TargetPosition());

        game.Hold(MouseButton.Left, true);
        for (var frame = 0; frame < 45; frame++)
        {
            game.Step();
            // Compared before this frame is added: a shot fired in a step is judged by the picture
            // the previous step left. If the target is under the crosshair after frame 5, the hit
            // appears in frame 6.
            Assert.Equal(framesOnTarget, hits.Count);
            framesOnTarget += RaycastTools.RaycastTarget(game.Player.currentCamera, 100, out _) ? 1 : 0;
        }

        // Of the 45 frames, some must be on the target and some off it, or the comparison would
        // prove nothing.
        Assert.InRange(framesOnTarget, 1, 44);
    }
}
