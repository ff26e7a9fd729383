/*
 * Checks how labels measure, wrap, shrink, cut and redraw their text. Widths are compared through
 * PreferredWidth; what is drawn is compared through pixels.
 */
using SkiaSharp;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class TextTests : CanvasStage
{
    /// <summary>
    /// Digits share one width, the longest line decides for several, and a tag that is never closed
    /// still works to the end of the text.
    /// </summary>
    [Theory]
    [InlineData("1111", "8080", true)]
    [InlineData("<mspace=0.7em>i:l</mspace>", "<mspace=0.7em>WWW</mspace>", true)]
    [InlineData("<b></b>word", "word", true)]
    [InlineData("<b>word</b>", "word", false)]
    [InlineData("<i>word", "word", false)]
    [InlineData("word\nwo", "word", true)]
    [InlineData("\u10DC\u10D8\u10D9\u10D0", "\uFFFF\uFFFF\uFFFF\uFFFF", false)]
    public void Figures_and_tags_decide_the_width(string a, string b, bool same) => Assert.Equal(same, WidthOf(a) == WidthOf(b));

    /// <summary>
    /// With rich text these tags would vanish and leave no width at all.
    /// </summary>
    [Fact]
    public void Text_that_a_player_typed_shows_its_tags() => Assert.True(WidthOf("<b></b>", richText: false) > 0);

    [Theory]
    [InlineData("Short", false, 0, false)]
    [InlineData("A little bit too long", false, 0, true)]
    [InlineData("A little bit too long", false, 14, false)]
    [InlineData("A little bit too long", true, 0, false)]
    [InlineData("Far, far too long for the two lines that there is room for", true, 0, true)]
    [InlineData("Zielgenauigkeitswert", true, 0, true)]
    public void Text_wraps_or_shrinks_before_it_is_cut(string text, bool wrap, float minSize, bool isCut)
    {
        // The same sentence is cut at a minimum of 0 and fits once it may shrink to 14. A single
        // long word has no place to wrap, so it is cut even with Wrap on.
        var label = new Label { Text = text, Wrap = wrap, MinFontSize = minSize };
        Show(Box(0, 0, 150, 60, label));

        Assert.Equal(isCut, label.IsCutOff);
        // These 40 pixels lie just right of the 150 wide box; text that ran over would light them.
        Assert.All(Pixels([.. Enumerable.Range(152, 40).Select(x => (x, 28))]), pixel => Assert.Equal(0, pixel.Red));
    }

    [Fact]
    public void A_line_whose_box_changes_is_drawn_where_a_new_one_would_be_and_with_nothing_built()
    {
        var (heading, counter) = (new Label { Text = "Score", Alignment = Alignment.Center }, new Label());
        var box = Box(0, 0, 200, 40, heading);
        Show(box, Box(0, 100, 200, 40, counter));
        // Drawn once with noughts alone, so that the other digits are new when the count changes
        // below.
        counter.ShowCounter("0000000000");
        Frames();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Canvases.Draw(surface.Canvas);


        // The counter has shown only noughts, and the heading was built for a narrower box.
        box.SizeDelta = new(320, 40);
        counter.ShowCounter("1234567890");
        Frames();
        // Read after the frame, so that layout does not count and only the drawing has to do
        // without allocating.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        Canvases.Draw(surface.Canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);

        var row = Enumerable.Range(0, 330).Select(x => (x, 20)).ToArray();
        var drawn = Pixels(row);
        // A fresh label in a box of the final size gives the picture that the resized one must
        // match pixel for pixel.
        heading.Node.Destroy();
        Show(Box(0, 0, 320, 40, new Label { Text = "Score", Alignment = Alignment.Center }));
        Assert.Equal(Pixels(row), drawn);
        // Two black rows would be equal too, so this makes sure that there is text around the
        // middle, x = 160.
        Assert.Contains(drawn[150..170], pixel => pixel.Red > 0);
    }

    /// <summary>
    /// The node is neither spawned nor shown, so the width is had without running a frame.
    /// </summary>
    private static float WidthOf(string text, bool richText = true) =>
        new RectNode().Add(new Label { Text = text, RichText = richText }).PreferredWidth;
}
