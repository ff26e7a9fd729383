namespace Tavrel.UI;

/// <summary>
/// The parts that every screen is composed of; see docs/adding-a-screen.md. Each method makes a node, and <see cref="Modifiers"/>
/// adjust it.
/// A null child is skipped. This file holds the containers and the frames.
/// </summary>
public static partial class Kit
{
    /// <summary>Side by side, centred on one line. Children keep their own width unless they <c>Grow()</c>.</summary>
    public static RectNode Row(params ReadOnlySpan<Node?> children) =>
        new RectNode("Row").With(new RowLayout { Spacing = Space.Medium, ChildAlignment = Alignment.Left }).Holding(children);

    /// <summary>
    /// The columns of a screen: side by side, as tall as the room there is. Those without a <c>Width()</c> share the rest.
    /// </summary>
    public static RectNode Columns(params ReadOnlySpan<Node?> children) =>
        new RectNode("Columns").With(new RowLayout { Spacing = Space.Large, ExpandChildWidth = true, ExpandChildHeight = true })
            .Holding(children).Grow();

    /// <summary>From the top down, each child as wide as the column.</summary>
    public static RectNode Column(params ReadOnlySpan<Node?> children) =>
        new RectNode("Column").With(new ColumnLayout { Spacing = Space.Medium, ExpandChildWidth = true }).Holding(children);

    /// <summary>A column without gaps, for a name over its subtitle.</summary>
    public static RectNode Lines(params ReadOnlySpan<Node?> children) => Column(children).Gap(Space.None).AlignChildren(Alignment.Left);

    /// <summary>Layers, the first at the back. Each fills the stack unless it has a size or an <c>Align()</c>.</summary>
    public static RectNode Stack(params ReadOnlySpan<Node?> children) => new RectNode("Stack").With(new StackLayout()).Holding(children);

    /// <summary>A row that runs on into further lines.</summary>
    public static RectNode Flow(params ReadOnlySpan<Node?> children) =>
        new RectNode("Flow").With(new FlowLayout { Spacing = Space.Small }).Holding(children);

    /// <summary>As many equal cells to a row as fit at that width, widened to fill it and as tall as the tallest.</summary>
    public static RectNode Grid(float cellWidth, params ReadOnlySpan<Node?> children) =>
        new RectNode("Grid").With(new GridLayout { CellSize = new(cellWidth, 0), Spacing = new(Space.Large), StretchCells = true })
            .Holding(children);

    /// <summary>A rectangle that lays nothing out: its children are placed by <c>Pin()</c>, <c>Fill()</c> or code.</summary>
    public static RectNode Area(params ReadOnlySpan<Node?> children) => new RectNode("Area").Holding(children);

    /// <summary>Takes up the spare room of its row or column.</summary>
    public static RectNode Spacer() => new RectNode("Spacer").Grow();

    public static RectNode Divider() => Box(Palette.Outline).Height(1);

    /// <summary>A padded column on the panel colour.</summary>
    public static RectNode Panel(params ReadOnlySpan<Node?> children) =>
        Card(children).Named("Panel").Padding(Space.Large).Gap(Space.Medium);

    /// <summary>
    /// A panel without padding, for a picture that reaches its edges. <c>OnClick()</c> or <c>Toggles()</c> make it a control.
    /// </summary>
    public static RectNode Card(params ReadOnlySpan<Node?> children)
    {
        var card = Column(children).Named("Card").Gap(Space.None).Background(Palette.Panel, Radius.Panel).Outlined();
        var shown = card.Children.Where(child => child.Get<LayoutElement>() is not { IgnoreLayout: true }).ToList();
        if (shown.Count > 1 && shown[0].GetInChildren<ShapeGraphic>() is { Node.Name: nameof(Picture) } picture)
            picture.RoundedCorners = Corners.Top;
        return card;
    }

    /// <summary>One line of a list: a padded row on the panel colour.</summary>
    public static RectNode Item(params ReadOnlySpan<Node?> children) =>
        Row(children).Named("Item").Padding(Space.Large, Space.Small).MinHeight(Sizes.TallControl).Background(Palette.Panel).Outlined();

    /// <summary>A translucent plate for things shown over the arena.</summary>
    public static RectNode Plate(params ReadOnlySpan<Node?> children) =>
        Row(children).Named("Plate").Padding(Space.Large, Space.Small + Space.Tiny).Background(Palette.Scrim, Radius.Panel).PassThrough();

    /// <summary>A caption over some content.</summary>
    public static RectNode Section(Words caption, params ReadOnlySpan<Node?> children) =>
        Column([caption.In(TextStyle.Caption), .. children]).Gap(Space.Small + Space.Tiny);

    /// <summary>
    /// A whole-window view: an opaque background that stops the pointer, the margins, and a column that usually starts with a header.
    /// </summary>
    public static RectNode Screen(params ReadOnlySpan<Node?> children) => Overlay(children).Background(Palette.Background, 0);

    /// <summary>A screen through which the scene shows. It still stops the pointer.</summary>
    public static RectNode Overlay(params ReadOnlySpan<Node?> children) =>
        Column(children).Gap(Space.Large).Padding(new Insets(Space.Margin, Space.Wide, Space.Margin, Space.Margin))
            .Background(Color.Clear, 0).Fill().With(new Appearance());

    /// <summary>
    /// A screen's title line, with things for its right end. The back button is also pressed by Escape; null leaves it out.
    /// </summary>
    public static RectNode Header(Words title, Action? back, params ReadOnlySpan<Node?> right) =>
        Row([back is null ? null : BackButton().OnClick(back), title.In(TextStyle.Title), Spacer(), .. right]).MinHeight(Sizes.Control);

    /// <inheritdoc cref="Header(Words,Action?,ReadOnlySpan{Node?})"/>
    public static RectNode Header(Words title, out Button back, params ReadOnlySpan<Node?> right) =>
        Row([BackButton().Capture(out back), title.In(TextStyle.Title), Spacer(), .. right]);

    /// <summary>A whole-window view that dims the rest and shows one panel in the middle.</summary>
    public static RectNode Modal(Node panel)
    {
        panel.Align(Alignment.Center);
        return Stack(panel).Padding(Space.Wide).Background(Palette.Scrim, 0).Fill().With(new Appearance { Growing = panel });
    }

    /// <summary>A modal panel with a heading, which only its own buttons close. End it with <see cref="Buttons"/>.</summary>
    public static RectNode Popup(Words title, params ReadOnlySpan<Node?> children) =>
        Modal(PopupPanel(title.In(TextStyle.Heading), Sizes.Popup, children));

    /// <summary>A popup with a close button, which Escape also presses.</summary>
    public static RectNode Popup(Words title, Action close, params ReadOnlySpan<Node?> children) =>
        Popup(title, close, Sizes.Popup, children);

    /// <inheritdoc cref="Popup(Words,Action,ReadOnlySpan{Node?})"/>
    public static RectNode Popup(Words title, Action close, float width, params ReadOnlySpan<Node?> children) =>
        Modal(PopupPanel(Row(title.In(TextStyle.Heading).Grow(), CloseButton().OnClick(close)), width, children));

    /// <summary>The buttons at the foot of a popup or a screen, at the right. Put the accent one last.</summary>
    public static RectNode Buttons(params ReadOnlySpan<Node?> buttons)
    {
        foreach (var button in buttons)
        {
            if (button?.Get<Button>() is not null && button.Get<LayoutElement>() is not { MinWidth: >= 0 })
                button.MinWidth(Sizes.Button);
        }

        return Row(buttons).AlignChildren(Alignment.Right);
    }

    /// <summary>The root of a scene's own interface, such as the display over a drill. Views need none.</summary>
    public static RectNode Canvas(int order, params ReadOnlySpan<Node?> children) =>
        new RectNode("Canvas").With(new Canvas { SortingOrder = order }).Holding(children);

    private static RectNode PopupPanel(Node heading, float width, ReadOnlySpan<Node?> children) =>
        Panel([heading, .. children]).Padding(Space.Wide).Gap(Space.Large).Width(width);
}
