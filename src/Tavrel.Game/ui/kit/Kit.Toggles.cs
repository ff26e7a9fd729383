namespace Tavrel.UI;

// A toggle's look follows its own flag. The field's type picks its class. Grouped() on the row around some keeps one of them on.
public static partial class Kit
{
    /// <summary>A pill that turns white while it is on: a filter or a tab.</summary>
    public static RectNode Chip(Words words, Color? dot = null, Sprite? icon = null) => Chip(out Toggle _, words, dot, icon);

    /// <inheritdoc cref="Chip(Words,Color?,Sprite?)"/>
    public static RectNode Chip<T>(out T toggle, Words words, Color? dot = null, Sprite? icon = null) where T : Toggle?, new() =>
        Choice(out toggle, words.In(TextStyle.Strong with { Font = Font.Medium, Size = 20 }), icon, dot)
            .Height(Sizes.Chip).Rounded(Radius.Round);

    /// <summary>One part of <see cref="Segments(ReadOnlySpan{Node?})"/>.</summary>
    public static RectNode Segment(Words words, Sprite? icon = null) => Segment(out Toggle _, words, icon);

    /// <inheritdoc cref="Segment(Words,Sprite?)"/>
    public static RectNode Segment<T>(out T toggle, Words words, Sprite? icon = null) where T : Toggle?, new() =>
        Choice(out toggle, words.In(TextStyle.Strong), icon, null).Height(Sizes.Control).Padding(Space.Medium, 0).Grow();

    /// <summary>Equally wide segments, of which one is on.</summary>
    public static RectNode Segments(params ReadOnlySpan<Node?> segments) => Row(segments).Gap(Space.Small).Grouped();

    /// <inheritdoc cref="Segments(ReadOnlySpan{Node?})"/>
    public static RectNode Segments(out CheckGroup group, params Words[] options) =>
        Segments([.. options.Select(words => Segment(words))]).Grouped(out group);

    /// <summary>A row of chips, of which one is on.</summary>
    public static RectNode Chips(params ReadOnlySpan<Node?> chips) => Row(chips).Gap(Space.Small).Grouped();

    /// <summary>Makes the row of chips, and hands out the stack of their pages to be put further down.</summary>
    public static RectNode Tabs(out TabGroup group, out RectNode pages, params (Words Words, Node Page)[] tabs)
    {
        var bar = Chips([.. tabs.Select(tab => Chip(tab.Words))]);
        pages = Stack([.. tabs.Select(tab => tab.Page.Inactive())]).Grow();
        return bar.With(out group,
            new TabGroup { settingTabs = [.. bar.GetAllInChildren<Toggle>().Zip(tabs, (chip, tab) => new Tab(chip, tab.Page))] });
    }

    public static RectNode Switch<T>(out T toggle) where T : Toggle?, new()
    {
        const float width = 64, height = 36, inset = 4;
        var node = Area(Box(Color.White, Radius.Round).Square(height - 2 * inset).Pin(Alignment.Left, inset).As(out RectNode knob))
            .Named("Switch").Sized(width, height).Background(Palette.Track, Radius.Round);
        var track = node.Require<Image>();
        return node.Toggles(out toggle, on =>
        {
            track.Color = Color.Lerp(Palette.Track, Palette.Accent, on);
            knob.AnchoredPosition = new Vector2(inset + on * (width - height), 0);
        });
    }

    public static RectNode Checkbox<T>(out T toggle, Words words) where T : Toggle?, new()
    {
        var box = Stack(Icon(out var mark, MaterialIconKind.CheckBold, size: Sizes.SmallIcon)).Square(32)
            .Background(Palette.Track, Radius.Small);
        var surface = box.Require<Image>();
        return Row(box, words.In(TextStyle.Body)).Padding(Space.Small).Toggles(out toggle, on =>
            (surface.Color, mark.Color) = (Color.Lerp(Palette.Track, Palette.Accent, on), Palette.OnAccent.WithAlpha(on)));
    }

    /// <summary>An icon that changes while it is on: a favourite's star, the eye of a password.</summary>
    public static RectNode IconToggle<T>(out T toggle, Sprite off, Sprite on, Color? onColor = null) where T : Toggle?, new() =>
        Stack(Icon(out var icon, off)).Named(on.Name).Square(Sizes.Chip).Toggles(out toggle, weight =>
            (icon.Sprite, icon.Color) = (weight < 0.5f ? off : on, Color.Lerp(Palette.Muted, onColor ?? Palette.Text, weight)));

    private static RectNode Choice<T>(out T toggle, RectNode words, Sprite? icon, Color? dot) where T : Toggle?, new()
    {
        var symbol = icon is null ? null : Icon(icon, size: Sizes.SmallIcon);
        var node = Row(dot is null ? null : Dot(dot).Square(10), symbol, words)
            .Gap(10).Padding(20, 0).AlignChildren(Alignment.Center).Background(Palette.Control);
        var surface = node.Require<Image>();
        Graphic[] inks = [.. words.GetAllInChildren<Label>(), .. symbol?.GetAll<Image>() ?? []];
        return node.Toggles(out toggle, on =>
        {
            surface.Color = Color.Lerp(Palette.Control, Palette.Text, on);
            foreach (var ink in inks)
                ink.Color = Color.Lerp(Palette.Muted, Palette.Background, on);
        });
    }
}
