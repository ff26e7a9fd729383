using SkiaSharp;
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

        foreach (var (color, expected) in new[] { (Color.Red, SKColors.Red), (Color.Blue, SKColors.Blue), (Color.Red, SKColors.Red) })
        {
            camera.Background = color;
            game.Step();
            using var picture = game.Picture();
            Assert.Equal(expected, picture.GetPixel(320, 180));
        }
    }
}
