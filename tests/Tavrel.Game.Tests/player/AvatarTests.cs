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
        game.Hold(Key.W, true);
        game.Wait(0.5);
        Assert.InRange(Vector3.Distance(spawn, body.Position), 0, 0.05f);

        game.Find<MouseKeyboardPlayerInputHandler>()!.SetBlockingControls([]);
        game.Wait(6);
        var atWall = body.Position;
        game.Wait(1);
        Assert.True(atWall.Z > spawn.Z + 5 && game.Player.isGrounded);
        Assert.InRange(Vector3.Distance(atWall, body.Position), 0, 0.01f);

        game.Press(Key.C);
        game.Wait(1);
        Assert.Equal(0.81f, eye.Position.Y - body.Position.Y, tolerance: 0.01f);

        game.Press(Key.Space);
        game.Wait(0.3);
        Assert.InRange(body.Position.Y - atWall.Y, 0.9f, 1.2f);
        game.Wait(1);
        Assert.True(game.Player.isGrounded);
        Assert.Equal(atWall.Y + 1.62f, eye.Position.Y, tolerance: 0.03f);
    }
}
