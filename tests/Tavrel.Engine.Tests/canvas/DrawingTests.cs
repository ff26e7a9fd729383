/*
 * Checks where graphics land on the screen, and that the pointer agrees with the eye. Each test
 * shows a few boxes, then reads single pixels near the edges that matter; some also ask
 * DisplayList which node lies under a point.
 */
using SkiaSharp;
using Tavrel.Engine.UI;
using static SkiaSharp.SKColors;

namespace Tavrel.Engine.Tests.UI;

public sealed class DrawingTests : CanvasStage
{
    [Fact]
    public void Clips_nest_and_hold_the_pointer_too_but_a_sorted_canvas_escapes_them()
    {
        var clipped = Box(0, 0, 500, 500, new Image { Color = Color.Red });
        var escaping = Box(200, 0, 100, 100, new Canvas { OverrideSorting = true, SortingOrder = 1 }, new Image { Color = Color.Blue });
        var later = Box(250, 0, 100, 100, new Image());
        // The outer clip is 100 by 200 and the inner 200 by 100, so the red box shows only where
        // both overlap, in the lower left 100 by 100. (150, 50) is inside the inner clip alone and
        // (50, 150) inside the outer alone.
        Show(Box(0, 0, 100, 200, new RectClip()).Holding(Box(0, 0, 200, 100, new RectClip()).Holding(clipped, escaping)), later);

        // (275, 50) lies in the blue box and in the white one shown after it; sorting order 1
        // brings blue to the front.
        Assert.Equal([Red, Black, Black, Blue], Pixels((50, 50), (150, 50), (50, 150), (275, 50)));
        Assert.Equal([clipped, null, escaping], new Vector2[] { new(50, 50), new(150, 50), new(275, 50) }.Select(DisplayList.HitTest));
    }

    [Fact]
    public void An_inverted_mask_cuts_a_hole_for_the_eye_and_the_pointer()
    {
        var hole = Box(100, 100, 100, 100);
        Show(Box(0, 0, 400, 400, new Image(), new SoftMask { Shape = hole, Inverted = true, CornerRadius = ShapeGraphic.Round }), hole);

        // The hole is a circle of radius 50 around (150, 150). (103, 103) is inside its square but
        // about 66 from the centre, so it stays white.
        Assert.Equal([Black, White], Pixels((150, 150), (103, 103)));
        Assert.Null(DisplayList.HitTest(new(150, 150)));
    }

    [Fact]
    public void Fills_pictures_meshes_and_group_opacity_land_where_they_should()
    {
        var redOnTop = Texture.FromPixels(64, 64, (_, y) => y >= 32 ? Color.Red : Color.Blue);
        Show(
            Box(0, 0, 100, 100, new Image { FillAmount = 0.5f }),
            Box(100, 0, 100, 100, new TextureImage { Texture = redOnTop, CornerRadius = 30 }),
            Box(200, 0, 100, 100, new Wedge()),
            Box(300, 0, 100, 100, new OpacityGroup { Alpha = 0.5f })
                .Holding(Box(0, 0, 100, 100, new OpacityGroup { Alpha = 0.4f }, new Image())));

        Assert.Equal([White, Black], Pixels((45, 50), (55, 50)));
        // Red fills rows 32 and up and is expected on top, so texture rows count from the bottom.
        // (101, 1) is cut off by the rounded corner.
        Assert.Equal([Red, Blue, Black], Pixels((150, 90), (150, 10), (101, 1)));
        Assert.Equal([Lime, Black], Pixels((210, 10), (290, 90)));
        // Nested opacities multiply: 0.5 times 0.4 is 0.2, and 0.2 of 255 is 51.
        Assert.Equal(new SKColor(51, 51, 51), Pixels((350, 50))[0]);
    }

    [Fact]
    public void A_world_canvas_shows_where_the_camera_sees_it_and_not_from_behind()
    {
        var camera = new Node().Spawn().Add<Camera>();
        new RectNode { SizeDelta = new(1) }.With(new Canvas { IsWorldSpace = true }, new Image()).At(2, 0, 10).Spawn();
        Frames();
        int x = (int)camera.WorldToScreen(new(2, 0, 10)).X;
        Assert.Equal([White, Black], Pixels((x, 540), (960, 540)));

        camera.Node.Turned(0, 180, 0);
        Frames();

        // An empty list shows that the canvas behind the camera is left out before drawing, not
        // just painted out of sight.
        Assert.True(DisplayList.Items.IsEmpty);
    }

    private sealed class Wedge : MeshGraphic
    {
        /// <summary>
        /// The slanted edge runs from (0, 100) to (100, 0), so (10, 10) in the box is covered and
        /// (90, 90) is not.
        /// </summary>
        protected override void OnPopulateMesh(UIMesh mesh) => mesh.AddQuad(new(0, 0), new(0, 100), new(50, 50), new(100, 0), Color.Green);
    }
}
