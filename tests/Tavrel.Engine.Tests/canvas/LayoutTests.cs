/*
 * Checks the sizes and places that layout gives to nodes: canvas scaling, anchors, rows, columns,
 * grids and fitters. The tests show a small tree, let a frame settle it and compare rectangles
 * with numbers worked out by hand. The last one checks that a screen at rest costs no rebuild and
 * no memory.
 */
using SkiaSharp;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class LayoutTests : CanvasStage
{
    /// <summary>
    /// The smaller of width / 1920 and height / 1080 is the scale. For 960 by 720 these are 0.5 and
    /// 0.67, so the canvas becomes 1920 by 1440 units.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(960, 720, 1920, 1440)]
    public void The_reference_size_always_fits_the_window(int width, int height, float canvasWidth, float canvasHeight)
    {
        var corner = new RectNode { SizeDelta = new(100) }.Anchor(Alignment.TopRight);
        Screen.Resize(width, height);
        Show(corner);

        Assert.True(Vector2.Distance(new(canvasWidth, canvasHeight), Root.Size) < 0.01f);
        // Root.Size counts canvas units, while ScreenRect counts window pixels, so the corner has
        // to end at the window's own size.
        Assert.True(Vector2.Distance(new(width, height), corner.ScreenRect.Max) < 0.01f);
    }

    [Fact]
    public void Local_and_anchored_position_are_one_value()
    {
        var child = Box(10, 20, 50, 50);
        Show(new RectNode { SizeDelta = new(200, 100) }.Holding(child));
        // The parent's pivot is its centre, 100 and 50 from its bottom left, so (10, 20) from the
        // corner is (-90, -30) from the pivot.
        Assert.Equal(new Vector3(-90, -30, 0), child.LocalPosition);

        child.LocalPosition = Vector3.Zero;

        Assert.Equal(new Vector2(100, 50), child.AnchoredPosition);
    }

    /// <summary>
    /// Two gaps take 20. Of 720, the first child takes 100 and the remaining 600 are split 1 to 2.
    /// Of 420, the split would give 100 and 200, so the second is held at its minimum of 150 and
    /// the third gets the rest. Of 220, the second keeps 150 and the first shrinks to 50.
    /// </summary>
    [Theory]
    [InlineData(720, 100, 200, 400)]
    [InlineData(420, 100, 150, 150)]
    [InlineData(220, 50, 150, 0)]
    public void A_row_shares_spare_room_by_weight_and_gives_way_down_to_the_minimums(float width, float a, float b, float c)
    {
        RectNode[] children =
        [
            new RectNode().With(new LayoutElement { PreferredWidth = 100 }),
            new RectNode().With(new LayoutElement { MinWidth = 150, Grow = 1 }),
            new RectNode().With(new LayoutElement { Grow = 2 }),
        ];
        // Must take neither width nor a gap; its minimum of 500 would upset the sums if it
        // counted.
        var unused = new RectNode().With(new LayoutElement { MinWidth = 500 }).Inactive();
        Show(Box(0, 0, width, 50, new RowLayout { Spacing = 10 }).Holding([unused, .. children]));

        Assert.Equal([a, b, c], children.Select(child => child.Size.X));
        Assert.Equal(width, children[2].ScreenRect.XMax);
    }

    [Fact]
    public void Nested_groups_and_fitters_settle_within_one_frame()
    {
        var picture = new RectNode().With(new AspectFitter { Mode = AspectMode.WidthControlsHeight, AspectRatio = 2 });
        var label = new Label { Text = "One", Wrap = true, FontSize = 20, LineHeight = 1 };
        var card = Box(
            0, 0, 220, 0, new ColumnLayout { Padding = 10, ExpandChildWidth = true }, new SizeFitter { Vertical = FitMode.PreferredSize });
        Show(card.Holding(picture, new RectNode().With(label)));
        // Padding leaves a width of 200, so the picture is 100 high at a ratio of 2, and one line
        // of text adds 20. Heights depend on widths here, so the widths must be settled first.
        Assert.Equal(10 + 100 + 20 + 10, card.Size.Y);

        label.Text = "Words that need more than one line";
        Frames();

        Assert.Equal(10 + 100 + 40 + 10, card.Size.Y);
    }

    [Fact]
    public void A_grid_fits_as_many_columns_as_it_can()
    {
        var cells = Enumerable.Range(0, 4).Select(_ => new RectNode()).ToArray();
        Show(Box(0, 0, 350, 500, new GridLayout { CellSize = new(100, 40), Spacing = new(10), StretchCells = true }).Holding(cells));

        // Three columns fit, as 3 * 100 + 2 * 10 is 320, and stretching widens the cells to (350 -
        // 20) / 3 = 110. The third starts at 2 * 120 = 240; the fourth begins a new row 50 lower.
        Assert.Equal(new Rect(240, 460, 110, 40), cells[2].ScreenRect);
        Assert.Equal(new Rect(0, 410, 110, 40), cells[3].ScreenRect);
    }

    [Fact]
    public void A_screen_that_is_not_changing_lays_out_nothing_and_allocates_nothing()
    {
        Show(Box(0, 0, 400, 400, new Image { CornerRadius = 8, OutlineWidth = 1 }, new ColumnLayout(), new RectClip(), new Button(),
            new Restless())
            .Holding(
                new RectNode().With(new Label { Text = "Still <b>12</b>", Wrap = true }),
                new RectNode().With(new Image { Sprite = Sprite.FromPath("Mark", "M0 0h24v24z") }),
                new RectNode().With(new Image { Sprite = new Sprite(Texture.White), Color = Color.Red })));
        MoveTo(new(50));
        using var surface = SKSurface.Create(new SKImageInfo(400, 400));
        var canvas = surface.Canvas;
        // A first run lets everything be built that is built once, so that the second one measures
        // the screen at rest.
        Run();
        var (rebuilds, bytes) = (Layout.RebuildCount, GC.GetAllocatedBytesForCurrentThread());

        Run();

        Assert.Equal((rebuilds, bytes), (Layout.RebuildCount, GC.GetAllocatedBytesForCurrentThread()));

        void Run()
        {
            for (int i = 0; i < 10; i++)
            {
                Frames();
                Canvases.Draw(canvas);
            }
        }
    }

    /// <summary>Asks for a new layout from inside each pass.</summary>
    private sealed class Restless : UIComponent, ILayoutController
    {
        /// <summary>
        /// The mark is set while layout is at work. If it led to another layout, the rebuild count
        /// in the test above would grow with each frame.
        /// </summary>
        public void Arrange(Axis axis) => Layout.MarkDirty(Node);
    }
}
