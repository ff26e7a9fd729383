/*
 * Draws eight sectors whose rims take the full colour, over faint backgrounds of the same colour,
 * and does the same for the hub with the total. The inherited Setup drives it through the two
 * overridden setters.
 */
using Tavrel.PerformanceTracking;
using static Tavrel.PerformanceTracking.AngleDirection;

namespace Tavrel.UI.Results;

/// <summary>Shows to which of eight sides the aim slipped off, about a target that is coloured by the time spent on it.</summary>
public sealed class TrackingPerformanceDiagram : PerformanceDiagram
{
    // Anticlockwise from the right.
    private static readonly AngleDirection[] Eighths = [Right, UpRight, Up, UpLeft, Left, DownLeft, Down, DownRight];

    /// <summary>
    /// Read at each colouring, so a change shows from the next Setup on.
    /// </summary>
    public float backgroundsAlpha = SectorImage.TintAlpha;

    private readonly Image[] backgrounds = new Image[Eighths.Length];
    private Image totalValueBackground = null!;
    private Image totalValueBackground2 = null!;

    public static Template<TrackingPerformanceDiagram> ForTracking { get; } = new(diagram =>
    {
        var wedges = Eighths.Select((_, at) => Wedge.Eighth(at)).ToList();
        // Backgrounds and sectors both follow the order of Eighths, so one index finds a bin and
        // its background. Reordering one alone would colour the wrong side.
        return diagram.Compose("LOC_RESULTS_DIAGRAM_SLIPS", "LOC_RESULTS_DIAGRAM_ON_TARGET",
        [
            Kit.Sector(out diagram.totalValueBackground2, Wedge.Hub),
            Kit.Sector(out diagram.totalValueBackground, Wedge.Hub.Rim),
            .. wedges.Select((wedge, at) => Kit.Sector(out diagram.backgrounds[at], wedge)),
            .. wedges.Select((wedge, at) => diagram.Sector(Eighths[at], inner: false, wedge, wedge.Rim)),
        ]);
    });

    protected override void SetTotalValue(PerformanceBinParameterStrategy figure, PerformanceParameterData entry)
    {
        base.SetTotalValue(figure, entry);
        // The total is reversed when exactly one of the two flags is set. If bins count time off
        // target (reversed) and the total counts time on it (inverted), the flags cancel, and a
        // total of 0.9 on a range of 0 to 1 stays near green.
        var color = GetColorCalculator(entry, figure.TotalValue, figure.TotalInvert != entry.reverseValue, total: true).CalculateColor();
        totalValueBackground.Color = color;
        totalValueBackground2.Color = color.WithAlpha(backgroundsAlpha);
    }

    protected override void SetBinColor(int index, Color color)
    {
        base.SetBinColor(index, color);
        backgrounds[index].Color = color.WithAlpha(backgroundsAlpha);
    }
}
