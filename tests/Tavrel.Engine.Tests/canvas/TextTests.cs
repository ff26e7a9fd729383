using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class TextTests : CanvasStage
{
    [Theory]
    [InlineData("1111", "8080", true)]
    [InlineData("<mspace=0.7em>i:l</mspace>", "<mspace=0.7em>WWW</mspace>", true)]
    [InlineData("<b></b>word", "word", true)]
    [InlineData("<b>word</b>", "word", false)]
    [InlineData("<i>word", "word", false)]
    [InlineData("word\nwo", "word", true)]
    [InlineData("\u10DC\u10D8\u10D9\u10D0", "\uFFFF\uFFFF\uFFFF\uFFFF", false)]
    public void Figures_and_tags_decide_the_width(string a, string b, bool same) => Assert.Equal(same, WidthOf(a) == WidthOf(b));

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
        var label = new Label { Text = text, Wrap = wrap, MinFontSize = minSize };
        Show(Box(0, 0, 150, 60, label));

        Assert.Equal(isCut, label.IsCutOff);
        Assert.All(Pixels([.. Enumerable.Range(152, 40).Select(x => (x, 28))]), pixel => Assert.Equal(0, pixel.Red));
    }

    private static float WidthOf(string text, bool richText = true) =>
        new RectNode().Add(new Label { Text = text, RichText = richText }).PreferredWidth;
}
