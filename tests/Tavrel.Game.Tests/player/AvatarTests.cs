/*
 * Moves the avatar with real key presses and measures its body and eye positions. The drill blocks
 * walking at first, so tests that need movement clear the blocked controls. Key presses are
 * followed by game time where a movement has to play out, and the checks then read heights,
 * distances and the grounded and crouching states.
 */
using Tavrel.Input;
using Tavrel.Pilot;

namespace Tavrel.Tests.Controls;

public sealed class AvatarTests
{
    [Fact]
    public void The_avatar_walks_only_where_the_drill_allows_it_and_jumps_crouches_and_stops_at_walls()
    {
        using var game = TestGame.InDrill();
        var (body, eye) = (game.Player.Node, game.Player.currentCamera.Node);
        var spawn = body.Position;
        // W stays down for the rest of the test, so the avatar keeps pushing against the wall
        // while it crouches and jumps.
        game.Hold(Key.W, true);
        game.Wait(0.5);
        Assert.InRange(Vector3.Distance(spawn, body.Position), 0, 0.05f);

        game.Find<MouseKeyboardPlayerInputHandler>()!.SetBlockingControls([]);
        game.Wait(6);
        var atWall = body.Position;
        // One more second of pushing must not move it, which shows that it had arrived.
        game.Wait(1);
        Assert.True(atWall.Z > spawn.Z + 5 && game.Player.isGrounded);
        Assert.InRange(Vector3.Distance(atWall, body.Position), 0, 0.01f);

        game.Press(Key.C);
        game.Wait(1);
        // Crouched, the eye is at 0.81, half the standing 1.62.
        Assert.Equal(0.81f, eye.Position.Y - body.Position.Y, tolerance: 0.01f);

        game.Press(Key.Space);
        game.Wait(0.3);
        Assert.InRange(body.Position.Y - atWall.Y, 0.9f, 1.2f);
        game.Wait(1);
        Assert.True(game.Player.isGrounded);
        // The jump was made from a crouch and ends at standing height, so Space also stands the
        // avatar up.
        Assert.Equal(atWall.Y + 1.62f, eye.Position.Y, tolerance: 0.03f);
    }

    [Fact]
    public void Under_an_obstacle_the_avatar_neither_stands_up_nor_jumps()
    {
        using var game = TestGame.InDrill();
        game.Find<MouseKeyboardPlayerInputHandler>()!.SetBlockingControls([]);
        game.Press(Key.C);
        game.Wait(1);
        // Placed after crouching, high enough to clear the crouched avatar but in the way of a
        // standing one.
        var beam = new Node("Beam").At(game.Player.Node.Position + Vector3.Up * 1.7f).With(new BoxCollider()).Spawn();

        game.Press(Key.C);
        game.Press(Key.Space);
        Assert.True(game.Player is { IsCrouching: true, isGrounded: true });

        beam.DestroyNow();
        game.Press(Key.C);
        Assert.False(game.Player.IsCrouching);
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_reload_puts_the_left_hand_back_on_the_weapon()
    {
        using var game = TestGame.InDrill();
        game.Equip("ASSAULTRIFLE");
        // Fetched once and read again after the restart, so it is this same rig that must recover
        // its weight.
        var rig = PlayerSteps.Hands.thirdPersonCharacter!.Model!.rigIK;
        // One round has to be gone for the reload to have something to fill.
        game.HoldFire(frames: 1);
        game.Press(Key.R);
        game.Wait(0.5);
        Assert.Equal(0, rig.weight);

        game.Press(Key.Escape);
        game.Click("LOC_PAUSE_RESTART");
        game.Until(() => game.IsPlaying, "the restart");

        Assert.Equal(1, rig.weight);
    }
}
