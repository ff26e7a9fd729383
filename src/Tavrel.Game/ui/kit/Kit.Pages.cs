namespace Tavrel.UI;

public static partial class Kit
{
    /// <summary>Pages side by side, one in view at a time, turned by dragging or by the wheel.</summary>
    public static RectNode Pages(out ScrollView view, out PageStrip strip, params ReadOnlySpan<Node?> pages)
    {
        var content = Area(pages).Named("Pages");
        view = new ScrollView { Content = content, Horizontal = true, Vertical = false };
        var snap = new ScrollRectElementSnapHandler { scrollRect = view, direction = Axis.Horizontal, speed = 1 / Motion.Calm };
        strip = content.Add(new PageStrip(snap));
        return Area(content).Background(Color.Clear, 0).Clipped().With(view, snap).Grow();
    }

    /// <summary>The row of <see cref="PageDot"/>s, in the corner of the card that holds the pages.</summary>
    public static RectNode PageDots(params ReadOnlySpan<Node?> dots) =>
        Row(dots).Gap(Space.None).Grouped().Pin(Alignment.BottomRight, Space.Large, Space.Large);

    /// <summary>The dot that stands for one of some <see cref="Pages"/>.</summary>
    public static RectNode PageDot(out Toggle toggle)
    {
        var dot = Dot(Palette.Track).PassThrough().Align(Alignment.Center);
        return Stack(dot).Named("PageDot").Square(Sizes.Icon).Background(Color.Clear, Radius.Round)
            .Toggles(out toggle, on => dot.Colored(Color.Lerp(Palette.Track, Palette.Text, on)));
    }

    /// <summary>Half a ring over a figure. It is full at a <c>FillAmount</c> of one half.</summary>
    public static RectNode Gauge(out Image fill, out Label figure)
    {
        var ring = Ring(out fill, Sizes.LargeIcon + Space.Wide);
        foreach (var arc in ring.GetAllInChildren<Image>())
        {
            (arc.FillMethod, arc.FillAmount) = (FillMethod.Radial, 0.5f);
            arc.Node.Turned(0, 0, 90);
        }

        return Area(ring.Pin(Alignment.Top), Label(out figure, TextStyle.Strong).Centered().Pin(Alignment.Bottom))
            .Sized(Sizes.LargeIcon + Space.Wide, Sizes.TallControl + Space.Tiny);
    }
}
