/*
 * Builds the radar chart and its look, and leaves the chart in the view's radar field, where Setup
 * later puts the data and hangs the labels.
 */
using Tavrel.UI.Charts;

namespace Tavrel.UI.Results;

public sealed partial class DiagramView
{
    /// <summary>
    /// Shared by all diagrams; the chart gets the template itself, not a finished dot.
    /// </summary>
    private static readonly Template Marker = new("Marker", () => Kit.Dot().Square(Space.Medium).Pin(Alignment.Center));

    // The padding is where the labels go.
    public static Template<DiagramView> Template { get; } = new(view =>
        Kit.Stack(
                new RectNode("Radar").With(out view.radar, new RadarChart
                {
                    m_Thickness = Space.Tiny / 2,
                    leastBorderWidth = Space.Tiny * 0.75f,
                    m_BorderColor = Palette.Accent,
                    m_RadarColor = Palette.Accent.WithAlpha(0.28f),
                    m_SegmentBorderColor = Palette.Outline,
                    drawSegmentsBorder = true,
                    dataPoint = Marker,
                }))
            .Padding(Sizes.Button, Sizes.LargeIcon + Space.Large));
}
