using static Tavrel.PerformanceTracking.AngleDirection;

namespace Tavrel.PerformanceTracking;

/// <summary>A side of the screen.</summary>
public enum WeaknessSide { None, Left, Right, Up, Down }

/// <summary>Compares the four sides of the screen by one measure, and names the one that falls clearly behind.</summary>
public abstract class BaseSideWeaknessValidator(SideWeaknessType type, bool lessIsBetter = false)
{
    protected const float NoData = -1;

    /// <summary>In the order of <see cref="WeaknessSide"/>.</summary>
    private static readonly AngleDirection[][] Sides =
        [[UpLeft, Left, DownLeft], [UpRight, Right, DownRight], [UpLeft, Up, UpRight], [DownLeft, Down, DownRight]];

    public SideWeaknessType WeaknessType => type;

    /// <summary>Left, right, up and down; below 0 for a side without data.</summary>
    public float[] GetComparisonArray(PerformanceData data) => Array.ConvertAll(Sides, side => Measure(data, side));

    /// <summary>Of sides that are equally weak, the first.</summary>
    public WeaknessSide ValidateWeakness(PerformanceData data, float margin)
    {
        var values = GetComparisonArray(data);
        var (least, most) = (values.Min(), values.Max());
        return least >= 0 && most - least > margin
            ? WeaknessSide.Left + values.IndexOf(lessIsBetter ? most : least)
            : WeaknessSide.None;
    }

    protected static PerformanceBin Merged(PerformanceData data, AngleDirection[] side) =>
        PerformanceData.MergeBins(side.SelectMany(way => new[] { data.GetBin(way, inner: true), data.GetBin(way, inner: false) }));

    protected abstract float Measure(PerformanceData data, AngleDirection[] side);
}

public sealed class AccuracySideWeaknessValidator() : BaseSideWeaknessValidator(SideWeaknessType.Accuracy)
{
    protected override float Measure(PerformanceData data, AngleDirection[] side) => Merged(data, side).Accuracy ?? NoData;
}

public sealed class TrackingSideWeaknessValidator() : BaseSideWeaknessValidator(SideWeaknessType.Tracking)
{
    protected override float Measure(PerformanceData data, AngleDirection[] side) =>
        data.rayTrackTicks > 0 ? 1 - (float)Merged(data, side).rayMissTicks / data.rayTrackTicks : NoData;
}

public sealed class ReactionTimeSideWeaknessValidator() : BaseSideWeaknessValidator(SideWeaknessType.ReactionTime, lessIsBetter: true)
{
    protected override float Measure(PerformanceData data, AngleDirection[] side) => Merged(data, side).MeanReactionTime ?? NoData;
}
