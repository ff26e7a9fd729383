/*
 * Turns each entry into a share from 0 to 1 for the chart and a label for its axis. Setup first
 * clears the previous labels, which cachedLabels keeps so that they can be destroyed.
 */
using Tavrel.PerformanceTracking;
using Tavrel.UI.Charts;

namespace Tavrel.UI.Results;

/// <summary>Draws a run's main figures on a radar chart, with a label at each axis.</summary>
public sealed partial class DiagramView : Component
{
    private readonly List<DiagramLabel> cachedLabels = [];
    private RadarChart radar = null!;

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>Call this before the chart is enabled, which is when it takes up its data.</summary>
    public void Setup(List<PerformanceParameterData> entries)
    {
        // Returns before Clear, so an empty list leaves the earlier drawing in place.
        if (entries.Count == 0)
            return;

        Clear();
        radar.m_Sides = entries.Count;
        radar.m_Data.Clear();
        foreach (var entry in entries)
        {
            radar.m_Data.Add(Reach(entry));

            var label = DiagramLabel.Template.Instantiate(radar.Node);
            label.Setup(entry.parameter);
            radar.AddLabel(label.RectNode);
            cachedLabels.Add(label);
        }

        // The data ends with an extra 1, so it is one longer than m_Sides: five entries give six
        // values.
        radar.m_Data.Add(1);
    }

    public void Clear()
    {
        foreach (var label in cachedLabels)
            label.Node.Destroy();
        cachedLabels.Clear();
        radar.ClearLabels();
    }

    private static float Reach(PerformanceParameterData entry)
    {
        var figure = entry.parameter.Measure();
        // Equal bounds would make Remap divide by zero.
        if (figure.NA || entry.maxValue == entry.minValue)
            return 0;

        // With a range of 200 to 600, a value of 300 gives 0.25, or 0.75 when lower is better.
        var share = Maths.Clamp01(Remap(figure.Value, entry.minValue, entry.maxValue, 0, 1));
        return entry.reverseValue ? 1 - share : share;
    }
}
