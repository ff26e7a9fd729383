namespace Tavrel.UI;

// The frames of a page of settings.
public static partial class Kit
{
    /// <summary>Two equally wide columns that start at the top and scroll together.</summary>
    public static RectNode Halves(Node left, Node? right = null) => Scroll(Columns(Half(left), Half(right)));

    /// <summary>A panel of settings under a heading, perhaps with the key of a few words about them all.</summary>
    public static RectNode Topic(Words heading, string? explanation, params ReadOnlySpan<Node?> settings) =>
        Panel(
        [
            Lines(heading.In(TextStyle.Heading), explanation is null ? null : Text(explanation, TextStyle.Small)).Gap(Space.Tiny),
            .. settings,
        ]);

    /// <summary>Short settings, two to a line where there is room.</summary>
    public static RectNode Pairs(params ReadOnlySpan<Node?> settings)
    {
        var grid = Grid(Sizes.Tile, settings);
        grid.Require<GridLayout>().Spacing = new Vector2(Space.Margin, Space.Tiny);
        return grid;
    }

    /// <summary>A caption with its figure at the right.</summary>
    public static RectNode Fact(Words caption, Words value) => Row(caption.In(TextStyle.Muted).Grow(), value.In(TextStyle.Strong));

    /// <summary>Lines along an axis that divide their parent into equal strips. The one at that fraction stands out.</summary>
    public static RectNode Rules(Axis axis, int strips, float main) =>
        Area([.. Enumerable.Range(1, strips - 1).Select(index =>
        {
            var at = (float)index / strips;
            var line = Box(MathF.Abs(at - main) < 0.5f / strips ? Palette.Track : Palette.Control);
            (line.AnchorMin, line.AnchorMax, line.SizeDelta) = axis == Axis.Vertical
                ? (new Vector2(at, 0), new Vector2(at, 1), new Vector2(2, 0))
                : (new Vector2(0, at), new Vector2(1, at), new Vector2(0, 2));
            return line;
        })]).Fill();

    private static RectNode Half(Node? content) => Column(content?.Snug()).Halved();
}
