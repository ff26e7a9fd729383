/*
 * Setup turns a figure's stored runs into points, decides which of the two messages to show, and
 * passes the points to Draw. Draw rebuilds the line and sets a marker on every run but the last.
 * Markers are kept between calls and moved, with new ones made or surplus ones destroyed as the
 * number of runs changes.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.PerformanceTracking;
using Tavrel.UI.Charts;

namespace Tavrel.UI.Results;

/// <summary>A line through a figure's last five runs, with better always up and the earlier runs marked.</summary>
public sealed partial class AdvancedStoredResultGraph : Component
{
    private const float DELTA_Y = 50;
    private const float DELTA_X = 30;
    private const float START_X = -80;

    /// <summary>
    /// The marker at an index belongs to the run at that index. SetPoint adds at most one, so it
    /// has to be called in rising order from 0.
    /// </summary>
    private readonly List<Node> points = [];
    private UILineRenderer uiLineRenderer = null!;
    private Label naValue = null!;
    private Node firstRun = null!;

    /// <summary>
    /// Callers here pass the middle of the range as the mean. For values 10 and 20 with a long-run
    /// mean of 30, the middle is 20 and the scale 50 / 20 = 2.5, which gives heights of -25 and 0,
    /// or 25 and 0 when lower is better.
    /// </summary>
    public static float CalculateY(float value, float mean, float scale, bool inverse) => (value - mean) * (inverse ? -scale : scale);

    /// <summary>The heights span the values and their long-run mean, so a steady streak far from the mean looks steady.</summary>
    public static List<Vector2> CalculatePoints(AdvancedStoredPerformanceParameterData history, bool inverse)
    {
        // Including the mean also keeps Min and Max from failing when there are no runs yet.
        var range = history.values.Append(history.meanValue).ToList();
        var (low, high) = (range.Min(), range.Max());
        // When all are equal, a scale of 0 gives a flat line at height 0 and avoids a division by
        // zero.
        var scale = high > low ? DELTA_Y / (high - low) : 0;
        return [.. history.values.Select((value, run) =>
            new Vector2(START_X + DELTA_X * (run + 1), CalculateY(value, (high + low) / 2, scale, inverse)))];
    }

    public void Setup(PerformanceParameterData? entry, TaskSettings? task)
    {
        var line = entry is null || task is null || entry.parameter.Measure().NA
            ? null
            : CalculatePoints(entry.parameter.GetAdvancedStoredPerformanceParameterData(task), entry.reverseValue);
        naValue.Enabled = line is null;
        // A null line does not match, so this message and the not-applicable one are never shown
        // together.
        firstRun.SetActive(line is { Count: < 2 });
        Draw(line ?? []);
    }

    private void Draw(List<Vector2> line)
    {
        uiLineRenderer.ClearPoints();
        line.ForEach(uiLineRenderer.AddPoint);

        // The newest point goes unmarked. The lower bound keeps an empty line from giving -1.
        var marked = Math.Max(line.Count - 1, 0);
        for (var run = 0; run < marked; run++)
            SetPoint(run, line[run]);
        // Removes the markers left over from a longer line.
        ClearPoints(from: marked);
    }

    private void SetPoint(int index, Vector2 position)
    {
        if (index == points.Count)
            points.Add(PointTemplate.InstantiateNode(Node));
        points[index].LocalPosition = position.WithZ();
    }

    private void ClearPoints(int from)
    {
        foreach (var point in points[from..])
            point.Destroy();
        points.RemoveRange(from, points.Count - from);
    }
}
