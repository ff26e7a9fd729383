namespace Tavrel.UI;

public static partial class Kit
{
    /// <summary>A narrow popup for a piece of news, with one way on, which Escape also takes.</summary>
    public static RectNode Announcement(Words title, Action close, params ReadOnlySpan<Node?> children) =>
        Modal(PopupPanel(
            title.In(TextStyle.Heading).Centered(),
            Sizes.SidePanel,
            [.. children, Button("LOC_CONTINUE", Tone.Accent).OnClick(close).PressedByEscape()]));

    /// <summary>Something just gained, which rises from the middle of its parent and fades, each time it is activated.</summary>
    public static RectNode Floating(Node content) => Area(content).Pin(Alignment.Center).With(new FloatAway(content.Pin(Alignment.Center)));

    /// <summary>A large badge or medal, in its own colours.</summary>
    public static RectNode Emblem(out Image image) => Icon(out image, color: Color.White, size: Sizes.Button);
}
