/*
 * Builds the page of raw figures from three panels, and gives those panels their shared rows,
 * captions and number forms. A panel keeps the label that a row hands back and writes its text
 * later.
 */
using System.Globalization;
using Tavrel.PerformanceTracking;

namespace Tavrel.UI.Results;

/// <summary>The developer's page of the results, and the number forms of its panels.</summary>
internal static class RawFigures
{
    public static RectNode Page() =>
        Kit.Columns(
                BasicPerformanceTrackingResults.Template.BuildNode(),
                BinPerformanceTrackingResults.Template.BuildNode(),
                ErbPerformanceResults.Template.BuildNode())
            .Named("Developer");

    /// <summary>
    /// Narrowing to float drops the noise of double arithmetic: 0.1 + 0.2 reads 0.3.
    /// </summary>
    public static string Number(double value) => ((float)value).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Rounds to a whole percentage of at least two digits: 0.054 gives 05%, and 1 gives 100%.
    /// </summary>
    public static string Percent(float share) => FormattableString.Invariant($"{share * 100:00}%");

    public static RectNode Panel(string heading, params ReadOnlySpan<Node?> lines) =>
        Kit.Panel(Kit.Text(heading, TextStyle.Heading), Kit.Column(lines).Gap(Space.Tiny)).Halved();

    public static RectNode Line(string caption, out Label value) => Kit.Fact(caption, Kit.Label(out value));

    /// <summary>
    /// The last arm serves Left, and would also catch any direction added without an arm of its
    /// own.
    /// </summary>
    public static string KeyOf(AngleDirection direction) => direction switch
    {
        AngleDirection.UpRight => "LOC_RAW_UP_RIGHT",
        AngleDirection.DownRight => "LOC_RAW_DOWN_RIGHT",
        AngleDirection.UpLeft => "LOC_RAW_UP_LEFT",
        AngleDirection.DownLeft => "LOC_RAW_DOWN_LEFT",
        AngleDirection.Up => "LOC_RAW_UP",
        AngleDirection.Right => "LOC_RAW_RIGHT",
        AngleDirection.Down => "LOC_RAW_DOWN",
        _ => "LOC_RAW_LEFT",
    };
}
