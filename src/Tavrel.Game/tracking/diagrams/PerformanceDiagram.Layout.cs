/*
 * Lays out the shot diagram as two rings of four sectors, with the total in the middle. Composing
 * and sector building are shared with the derived diagram. Each sector built is also recorded as a
 * bin, and Setup later fills the bins in that order.
 */
using Tavrel.PerformanceTracking;
using static Tavrel.PerformanceTracking.AngleDirection;

namespace Tavrel.UI.Results;

public partial class PerformanceDiagram
{
    // Anticlockwise from the right. Shots are sorted into these four only.
    private static readonly AngleDirection[] Quarters = [UpRight, UpLeft, DownLeft, DownRight];

    /// <summary>
    /// The inner ring is built first, so bins 0 to 3 are the inner quarters and 4 to 7 the outer
    /// ones.
    /// </summary>
    public static Template<PerformanceDiagram> Template { get; } = new(diagram =>
        diagram.Compose("LOC_RESULTS_DIAGRAM_SHOTS", "LOC_RESULTS_DIAGRAM_TOTAL",
        [
            .. Quarters.Select((way, at) => diagram.Sector(way, inner: true, Wedge.Quarter(at, DialRing.Inner))),
            .. Quarters.Select((way, at) => diagram.Sector(way, inner: false, Wedge.Quarter(at, DialRing.Outer))),
        ]));

    private protected RectNode Compose(string explanation, string totalCaption, params ReadOnlySpan<Node?> sectors)
    {
        var total = Kit.Stat(totalCaption, out totalValue).Width(Sizes.Portrait + Space.Large).Pin(Alignment.Center);
        return Kit.Column(
                Kit.Lines(Kit.Label(out title, TextStyle.Heading), Kit.Text(explanation, TextStyle.Small)).Gap(Space.Tiny),
                Kit.Stack(Kit.Dial([.. sectors, total])).Grow())
            .Padding(Space.Wide);
    }

    /// <param name="painted">The part that takes the colour, when that is not all of the wedge.</param>
    private protected RectNode Sector(AngleDirection direction, bool inner, Wedge wedge, Wedge? painted = null)
    {
        // The label is placed by the whole wedge even when only a part of it is painted.
        var sector = Kit.Area(Kit.Sector(out var image, painted ?? wedge, isTinted: painted is null), Kit.SectorLabel(out var text, wedge));
        // The position in this list is the index that SetBinColor receives, so the order of
        // building matters.
        bins.Add(new Bin(image, text, direction, inner, sector.Add<OpacityGroup>()));
        return sector.Fill();
    }
}
