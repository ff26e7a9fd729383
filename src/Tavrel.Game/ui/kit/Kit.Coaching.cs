namespace Tavrel.UI;

// The parts with which a player is shown what to do.
public static partial class Kit
{
    private const float KeySize = 40;

    /// <summary>A key of the keyboard.</summary>
    public static RectNode KeyCap(string name) =>
        Stack(Plain(name, TextStyle.Caption with { Color = Palette.Text, Capitals = false }).Centered())
            .Padding(Space.Small, 0).MinWidth(KeySize).Height(KeySize).Background(Palette.Control, Radius.Small).Outlined(Palette.Track)
            .PassThrough();

    /// <summary>Says what some keys or a mouse button do.</summary>
    public static RectNode ControlHint(Words effect, params ReadOnlySpan<Node?> controls) =>
        Plate(Row(controls).Gap(Space.Tiny), effect.In(TextStyle.Strong)).MinHeight(Sizes.Avatar).Align(Alignment.Left);

    /// <summary>One instruction of several, with the share of them that is done, from 0 to 1.</summary>
    public static RectNode Instruction(Sprite icon, Words title, Words text, float progress, Words? prompt = null)
    {
        var card = Panel(
            Row(
                IconTile(out _, icon, Palette.Accent, Sizes.TallControl).Align(Alignment.Top),
                Lines(
                    Row(title.In(TextStyle.Heading).Grow(), prompt is { } words ? Tag(words) : null),
                    text.In(TextStyle.Muted)).Gap(Space.Tiny).Grow()).Gap(Space.Large),
            Bar(out Image fill));
        fill.FillAmount = progress;
        return card.Width(Sizes.Showcase).With(new OpacityGroup { BlocksPointer = false }, new Appearance());
    }

    /// <summary>A pulsing outline round its parent, which draws the eye while it is active.</summary>
    public static RectNode Beacon()
    {
        var line = Box(out var image, Color.Clear, Radius.Panel + Space.Tiny).Named("Beacon").Fill(-Space.Tiny);
        image.OutlineWidth = 3;
        return line.Inactive().With(new Animator { UsesUnscaledTime = true }
            .OnFrame(pulse => image.OutlineColor = Palette.Accent.WithAlpha(0.8f + 0.2f * MathF.Cos(4 * pulse.Clock))));
    }

    /// <summary>Dims everything below it and stops the pointer, but for the shape that its mask is given.</summary>
    public static RectNode Spotlight(out SoftMask mask) =>
        Area().Named("Spotlight").Background(Palette.Background.WithAlpha(0.7f), 0).Fill()
            .With(out mask, new SoftMask { Inverted = true, CornerRadius = Radius.Panel });

    /// <summary>An unseen button over the whole of its parent.</summary>
    public static RectNode ClickCatcher(Action action) =>
        Area().Named("Click catcher").Background(Color.Clear, 0).Fill().With(new Button { Transition = Transition.None }).OnClick(action);
}
