/*
 * Checks the renderer from two sides: the pixels that reach a picture, and the memory it allocates
 * while freeing a mesh. The first test steps a small game and reads its picture; the second calls
 * GameLoop.Draw with a renderer of its own.
 */
using SkiaSharp;
using Tavrel.Desktop;
using Tavrel.Pilot;

namespace Tavrel.Tests.Desktop;

public sealed class RendererTests
{
    [Fact]
    public void The_canvas_shows_what_a_camera_draws_now_and_not_its_first_picture()
    {
        using var game = new GameDriver(new() { Size = (640, 360), Launch = () => { } });
        var camera = new Node().Spawn().Add(new Camera { Target = new RenderTexture(1024, 1024) });
        new RectNode().With(new Canvas()).Holding(new RectNode().Stretch().With(new TextureImage { Texture = camera.Target })).Spawn();

        // Blue catches a canvas stuck on the first picture, and the second red one stuck on the
        // change.
        foreach (var (color, expected) in new[] { (Color.Red, SKColors.Red), (Color.Blue, SKColors.Blue), (Color.Red, SKColors.Red) })
        {
            camera.Background = color;
            game.Step();
            using var picture = game.Picture();
            // The centre of the 640 by 360 window, which the stretched image covers.
            Assert.Equal(expected, picture.GetPixel(320, 180));
        }
    }

    [Fact]
    public void Freeing_the_copy_of_a_mesh_that_a_drill_no_longer_draws_allocates_nothing()
    {
        using var game = TestGame.InDrill();

        // A renderer of its own, whose binding no sweep has used yet.
        var renderer = new GlRenderer(game.Window) { FramesBetweenSweeps = 2 };
        var eye = Camera.Main!.Node;
        // Placed three units ahead of the camera, so that the first draw includes it and the
        // renderer has a copy to free.
        var gone = new Node().With(new MeshRenderer(new MeshBuilder().Box(default, Vector3.One).Build(), new Material()))
            .At(eye.Position + eye.Forward * 3).Spawn();
        GameLoop.Draw(renderer);
        gone.Destroy();
        game.Step();

        // The second sweep frees what the first found unused since then. The first frame draws what the step changed.
        var allocating = new List<int>();
        for (var frame = 1; frame <= 6; frame++)
        {
            // The counter covers this thread alone. The list grows after the second reading, so
            // its own allocation falls outside the measured span.
            var before = GC.GetAllocatedBytesForCurrentThread();
            GameLoop.Draw(renderer);
            if (GC.GetAllocatedBytesForCurrentThread() > before && frame > 1)
                allocating.Add(frame);
        }
        Assert.Empty(allocating);
    }
}
