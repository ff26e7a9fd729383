/*
 * Shows what share of the tracking steps the aim stayed on the target, and what share it slipped
 * off in each direction. The template fills the label fields while it builds the panel; each
 * enabling then reads the current record, so the figures stand still while the panel remains
 * enabled.
 */
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using static Tavrel.UI.Results.RawFigures;

namespace Tavrel.UI.Results;

/// <summary>The shares of the tracking steps on which the aim had slipped off, by direction.</summary>
public sealed class ErbPerformanceResults : Component
{
    /// <summary>By <see cref="AngleDirection"/>.</summary>
    private readonly Label[] misses = new Label[PerformanceData.BINS_COUNT];

    private Label hitsPercentage = null!;

    public static Template<ErbPerformanceResults> Template { get; } = new(panel => Panel("LOC_RAW_SLIPS",
    [
        Line("LOC_RAW_NO_SLIP", out panel.hitsPercentage),
        .. Enum.GetValues<AngleDirection>().Select(way => Line(KeyOf(way), out panel.misses[(int)way])),
    ]));

    protected override void OnEnable()
    {
        var data = DependencyManager.Get<PerformanceTrackersManager>()!.data;
        // The cast makes the division fractional: 30 misses in 120 steps give 1 - 0.25, shown as
        // 75%.
        hitsPercentage.Text = Percent(1 - (float)data.totalMissTicks / data.rayTrackTicks);
        foreach (var (label, bin) in misses.Zip(data.outerBins))
            label.Text = Percent((float)bin.rayMissTicks / data.rayTrackTicks);
    }
}
