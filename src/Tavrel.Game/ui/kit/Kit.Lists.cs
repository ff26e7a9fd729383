using Quillbrook.UI;

namespace Tavrel.UI;

public static partial class Kit
{
    private const float ScrollbarWidth = 16;

    /// <summary>
    /// Scrolls a column or a grid up and down. It takes the spare room, and its scrollbar stands in the gap to its right.
    /// </summary>
    public static RectNode Scroll(RectNode content) => Scroll(out _, content);

    /// <inheritdoc cref="Scroll(RectNode)"/>
    public static RectNode Scroll(out ScrollView view, RectNode content, bool barOutside = true) =>
        Viewport(Axis.Vertical, out var bar, barOutside, HungFromTop(content))
            .With(out view, new ScrollView { Content = content, Scrollbar = bar });

    /// <summary>Shows as much of a column or a grid as fits, and cannot be scrolled.</summary>
    public static RectNode Cropped(RectNode content) => Area(HungFromTop(content)).Clipped().Grow();

    /// <summary>Scrolls a row from side to side, by the wheel too. Its scrollbar stands in the gap below it.</summary>
    public static RectNode ScrollAcross(out ScrollView view, RectNode content)
    {
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) =
            (Vector2.Zero, Vector2.UnitY, Vector2.UnitY, Vector2.Zero);
        content.Add(new SizeFitter { Horizontal = FitMode.PreferredSize });
        return Viewport(Axis.Horizontal, out var bar, barOutside: true, content)
            .With(out view, new ScrollView { Content = content, Scrollbar = bar, Horizontal = true, Vertical = false });
    }

    /// <summary>A scrolling list of rows; or of whatever its holder lays out, such as a <see cref="Grid"/>.</summary>
    public static RectNode List<T>(out T list, RectNode? holder = null) where T : ListController?, new()
    {
        holder ??= Column().Gap(Space.Small);
        list = new T { contentHolder = holder };
        return Scroll(holder).With(list);
    }

    /// <summary>A clipped area that takes the wheel, with a scrollbar: the frame for anything that scrolls by itself.</summary>
    public static RectNode Viewport(Axis axis, out Scrollbar scrollbar, bool barOutside, Node content)
    {
        bool upright = axis == Axis.Vertical;
        float shift = barOutside ? ScrollbarWidth + Space.Tiny : 0;
        var bar = Scrollbar(out scrollbar, axis);
        (bar.AnchorMin, bar.AnchorMax) = upright ? (Vector2.UnitX, Vector2.One) : (Vector2.Zero, Vector2.UnitX);
        (bar.Pivot, bar.AnchoredPosition) =
            upright ? (new Vector2(1, 0.5f), new Vector2(shift, 0)) : (new Vector2(0.5f, 0), new Vector2(0, -shift));
        bar.SizeDelta = upright ? new Vector2(ScrollbarWidth, 0) : new Vector2(0, ScrollbarWidth);

        // The clip leaves room for the scrollbar and for the focus rings at the edges.
        float ring = barOutside ? -Space.Tiny : 0;
        var clip = new RectClip { Padding = upright ? new Insets(ring, ring, -shift, ring) : new Insets(ring, ring, ring, -shift) };
        return Area(content, bar).Named("Scroll").Background(Color.Clear, 0).With(clip);
    }

    public static RectNode Scrollbar(out Scrollbar scrollbar, Axis axis)
    {
        var handle = Box(out var image, Palette.Muted, Radius.Round).Fill(5);
        var resting = Color.White.WithAlpha(0.35f);
        scrollbar = new Scrollbar
        {
            Handle = handle,
            Direction = axis == Axis.Vertical ? SlideDirection.BottomToTop : SlideDirection.LeftToRight,
            Size = 1,
            TargetGraphic = image,
            Colors = new ColorBlock(resting, Color.White.WithAlpha(0.7f), Color.White, resting, resting),
        };
        return Area(handle).Named("Scrollbar").Background(Color.Clear, 0).With(scrollbar);
    }

    /// <summary>Some content and its loading, empty and failed states, of which <see cref="ListStates.Show"/> picks one.</summary>
    public static RectNode States(out ListStates states, Node content, Words? empty = null, Action? retry = null)
    {
        var stack = Stack(content, Loading().Inactive(), Empty(empty).Inactive(), Failed(retry: retry).Inactive()).Grow();
        return stack.With(out states, new ListStates([.. stack.Children]));
    }

    public static RectNode Loading(Words? words = null) => Notice(Spinner(), words ?? "LOC_LOADING");

    public static RectNode Empty(Words? words = null, Sprite? icon = null) =>
        Notice(Icon(icon ?? MaterialIconKind.TrayRemove, Palette.Track, Sizes.TallControl), words ?? "LOC_LIST_EMPTY");

    public static RectNode Failed(Words? words = null, Action? retry = null, Sprite? icon = null) =>
        Notice(
            Icon(icon ?? MaterialIconKind.AlertCircleOutline, Palette.Worse, Sizes.TallControl),
            words ?? "LOC_LIST_FAILED",
            retry is null ? null : Button("LOC_RETRY", icon: MaterialIconKind.Refresh).OnClick(retry).Align(Alignment.Center));

    private static RectNode HungFromTop(RectNode content)
    {
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) =
            (Vector2.UnitY, Vector2.One, Vector2.UnitY, Vector2.Zero);
        return content.With(new SizeFitter { Vertical = FitMode.PreferredSize });
    }

    private static RectNode Notice(Node symbol, Words words, Node? action = null) =>
        Column(symbol, words.In(TextStyle.Muted).Centered(), action).AlignChildren(Alignment.Center).Padding(Space.Large).Grow();
}
