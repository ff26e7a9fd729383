/*
 * Feeds hand-made PerformanceData to the insight validators, with no game running. One test covers
 * the low and high tracking verdicts, the other the three measures that name a weak side. Both
 * include empty data, which must give no verdict.
 */
using Tavrel.PerformanceTracking;
using static Tavrel.PerformanceTracking.AngleDirection;

namespace Tavrel.Tests.Tracking;

public sealed class InsightTests
{
    /// <summary>
    /// Nothing tracked is neither low nor high. Otherwise the share of time on target decides: 0 of
    /// 10 s is below 0.4, and 8 of 10 s is above 0.7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 10, true, false)]
    [InlineData(8, 2, false, true)]
    public void Tracking_is_judged_by_the_time_on_target(int on, int off, bool isLow, bool isHigh)
    {
        var data = new PerformanceData { totalTimeOn = on, totalTimeOff = off, rayTrackTicks = 200 * (on + off) };

        Assert.Equal(isLow, new LowTrackingInsightValidator().ValidateCondition(data, 0.4f, 0));
        Assert.Equal(isHigh, new HighTrackingInsightValidator().ValidateCondition(data, 0.7f, 0));
    }

    [Theory]
    [InlineData(UpLeft, DownLeft, WeaknessSide.Left)]
    [InlineData(UpRight, DownRight, WeaknessSide.Right)]
    [InlineData(UpLeft, UpRight, WeaknessSide.Up)]
    [InlineData(DownLeft, DownRight, WeaknessSide.Down)]
    public void Every_measure_names_the_side_that_missed_slipped_or_was_slow(AngleDirection near, AngleDirection far, WeaknessSide side)
    {
        BaseSideWeaknessValidator[] measures =
            [new AccuracySideWeaknessValidator(), new ReactionTimeSideWeaknessValidator(), new TrackingSideWeaknessValidator()];
        var data = new PerformanceData();
        Assert.All(measures, measure => Assert.Equal(WeaknessSide.None, measure.ValidateWeakness(data, 0)));

        data.rayTrackTicks = 100;
        foreach (var way in new[] { UpRight, DownRight, UpLeft, DownLeft })
        {
            // The near way fills an inner bin and the far way an outer one, so a side is found
            // only if both rings count. Weak ways hit 5 of 10 against 9 of 10.
            var (bin, isWeak) = (data.GetBin(way, inner: way != far), way == near || way == far);
            (bin.shots, bin.hits, data.GetBin(way, inner: false).rayMissTicks) = isWeak ? (10, 5, 20) : (10, 9, 0);
            bin.reactionTimes.Add(isWeak ? 900 : 400);
        }

        Assert.All(measures, measure => Assert.Equal(side, measure.ValidateWeakness(data, 0.3f)));
        Assert.All(measures, measure => Assert.Equal(WeaknessSide.None, measure.ValidateWeakness(data, 500)));
    }
}
