/*
 * Shows reaction time and accuracy for the run as a whole and for each direction in an outer and
 * an inner ring. The template creates one block per bin and files it under its direction's number.
 * OnEnable then fills the blocks by position from the tracker's bins, so both sides must keep the
 * same order.
 */
using Tavrel.PerformanceTracking;
using Tavrel.Properties;
using static Tavrel.UI.Results.RawFigures;

namespace Tavrel.UI.Results;

/// <summary>The reaction time and accuracy in each of the tracker's sixteen bins.</summary>
public sealed class BinPerformanceTrackingResults : Component
{
    private readonly DependencyProperty<PerformanceTrackersManager> performanceManager = new();
    /// <summary>
    /// Indexed by the numeric value of AngleDirection, as is the inner array.
    /// </summary>
    private readonly BinInfoResults[] outerBins = new BinInfoResults[PerformanceData.BINS_COUNT];
    private readonly BinInfoResults[] innerBins = new BinInfoResults[PerformanceData.BINS_COUNT];
    private BinInfoResults totalBin = null!;

    public static Template<BinPerformanceTrackingResults> Template { get; } = new(panel => Panel("LOC_RAW_BINS",
        Block("LOC_RESULTS_DIAGRAM_TOTAL", out panel.totalBin),
        Ring("LOC_RAW_OUTER", panel.outerBins),
        Ring("LOC_RAW_INNER", panel.innerBins)));

    protected override void OnEnable()
    {
        var data = performanceManager.Value.data;
        totalBin.UpdateValues(data.GetTotalPerformance());
        // Outer comes before inner on both sides. Swapping one side alone would raise no error but
        // would show the figures in the wrong ring.
        foreach (var (block, bin) in outerBins.Concat(innerBins).Zip(data.outerBins.Concat(data.innerBins)))
            block.UpdateValues(bin);
    }

    private static RectNode Block(string caption, out BinInfoResults block) =>
        Kit.Row(Kit.Text(caption, TextStyle.Muted).Grow(), BinInfoResults.Template.Embed(out block));

    /// <summary>
    /// Each direction's value serves as an index, so the values must be distinct and fill the range
    /// from 0 to BINS_COUNT - 1. A gap would leave a null block for OnEnable to trip over.
    /// </summary>
    private static RectNode Ring(string caption, BinInfoResults[] blocks) =>
        Kit.Section(caption, [.. Enum.GetValues<AngleDirection>().Select(way => Block(KeyOf(way), out blocks[(int)way]))])
            .Gap(Space.Tiny).Padding(Space.None, Space.Tiny);
}

/// <summary>The two figures of one bin.</summary>
public sealed class BinInfoResults : Component
{
    private Label avgReactionTime = null!;
    private Label accuracy = null!;

    public static Template<BinInfoResults> Template { get; } = new(block =>
        Kit.Row(
            Kit.Label(out block.avgReactionTime, TextStyle.Strong),
            Kit.Label(out block.accuracy, TextStyle.Strong).Justify(Alignment.Right).Width(Sizes.LargeIcon)));

    /// <summary>
    /// Used for the total as well as for single bins, since both are a PerformanceBin.
    /// </summary>
    public void UpdateValues(PerformanceBin bin)
    {
        // A bin without reactions has no mean, which is passed on as NaN; an absent accuracy is
        // shown as zero percent.
        avgReactionTime.Text = Number(bin.MeanReactionTime ?? float.NaN);
        accuracy.Text = Percent(bin.Accuracy ?? 0);
    }
}
