namespace Tavrel.UI;

public static partial class Kit
{
    /// <summary>The dot that tells of unseen content.</summary>
    public static RectNode NewMark(out ContentNotifier notifier, Color? color = null) =>
        Stack(Dot(color).Inactive().As(out Node dot)).With(out notifier, new ContentNotifier { contentNotification = dot });

    /// <summary>A whole-window background: the faint rings of a target, around a point given in fractions of the window.</summary>
    public static RectNode TargetBackdrop(Vector2 center)
    {
        const float step = 300;
        var rings = Enumerable.Range(1, 6).Reverse().Select(ring =>
            Box(Palette.Control.WithAlpha(0.16f), Radius.Round).Outlined(Palette.Outline.WithAlpha(1 - ring * 0.13f), 2)
                .Square(ring * step));
        var ball = Box(out var surface, Color.White, Radius.Round).Square(step / 2.5f);
        surface.Gradient = new(Color.Lerp(Palette.Accent, Palette.Gold, 0.35f), Color.Lerp(Palette.Accent, Palette.OnAccent, 0.3f), -60);

        var target = Stack([.. rings, ball]).Pin(Alignment.Center);
        target.AnchorMin = target.AnchorMax = center;
        return Area(target).Background(Palette.Background, 0).Fill();
    }

    /// <summary>Dims the scene behind a screen, most of all at the left and the right.</summary>
    public static RectNode SideShades() =>
        Area(
            Box(Palette.Background.WithAlpha(0.38f)).Fill(),
            Span(Box(Palette.Background), 0, 0.2f),
            Span(Shade(0), 0.2f, 0.52f),
            Span(Shade(180), 0.62f, 1.08f))
        .Fill();

    private static RectNode Span(RectNode node, float from, float to)
    {
        node.Fill();
        (node.AnchorMin, node.AnchorMax) = (new(from, 0), new(to, 1));
        return node;
    }
}
