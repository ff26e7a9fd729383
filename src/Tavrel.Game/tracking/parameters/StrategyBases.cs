using Tavrel.Managers;

namespace Tavrel.PerformanceTracking;

/// <summary>A figure read from the tracker's record.</summary>
public abstract class OverallPerformanceParameterStrategy(float value, bool notApplicable = false)
    : PerformanceParameterStrategy(value, notApplicable)
{
    protected static PerformanceTrackersManager Tracker => DependencyManager.Get<PerformanceTrackersManager>()!;

    protected static PerformanceData Data => Tracker.data;
}

/// <summary>A count.</summary>
public abstract class IntOverallPerformanceParameterStrategy(int count) : OverallPerformanceParameterStrategy(count)
{
    public override string GetStringFormatValue(float value) => Whole(value);
}

/// <summary>A time in milliseconds.</summary>
public abstract class MillisecondsOverallPerformanceParameterStrategy(float value, bool notApplicable = false)
    : OverallPerformanceParameterStrategy(value, notApplicable)
{
    public const string LOC_MS_KEY = "LOC_UTILITY_MS";

    public override string GetStringFormatValue(float value) => WithUnit(value, LOC_MS_KEY);
}

/// <summary>A figure that needs all the direction bins taken together.</summary>
public abstract class AdvancedPerformanceParameterStrategy(float value, bool notApplicable = false)
    : OverallPerformanceParameterStrategy(value, notApplicable)
{
    protected static PerformanceBin TotalPerformance => Data.GetTotalPerformance();
}

/// <summary>A count over all the direction bins.</summary>
public abstract class IntAdvancedPerformanceParameterStrategy(int count) : AdvancedPerformanceParameterStrategy(count)
{
    public override string GetStringFormatValue(float value) => Whole(value);
}

/// <summary>A count as a share of all decisions: the shots fired and the foes left to expire.</summary>
public abstract class DecisionShareParameterStrategy(int count)
    : AdvancedPerformanceParameterStrategy((float)count / (TotalPerformance.shots + Data.noResponse))
{
    public override string GetStringFormatValue(float value) => Percent(value);
}

/// <summary>A figure that can also be given direction by direction.</summary>
public abstract class PerformanceBinParameterStrategy(float value, bool notApplicable = false)
    : AdvancedPerformanceParameterStrategy(value, notApplicable)
{
    public virtual string StringTotalValue => GetStringValue(TotalValue, NA);

    public virtual float TotalValue => Value;

    /// <summary>The total runs the other way from the bins.</summary>
    public virtual bool TotalInvert => false;

    public abstract float BinValue(AngleDirection direction, bool inner, out bool notApplicable);

    public virtual string BinStringValue(AngleDirection direction, bool inner) =>
        GetStringValue(BinValue(direction, inner, out var notApplicable), notApplicable);

    protected static PerformanceBin GetPerformanceBin(AngleDirection direction, bool inner) => Data.GetBin(direction, inner);
}

/// <summary>The mean of one kind of sample, of which less is better. Without samples it is the worst value there is.</summary>
public abstract class MeanBinParameterStrategy : PerformanceBinParameterStrategy
{
    private readonly Func<PerformanceBin, List<float>> samples;

    protected MeanBinParameterStrategy(Func<PerformanceBin, List<float>> samples)
        : base(MeanOf(samples(TotalPerformance), out var isEmpty), isEmpty) => this.samples = samples;

    public override float BinValue(AngleDirection direction, bool inner, out bool notApplicable) =>
        MeanOf(samples(GetPerformanceBin(direction, inner)), out notApplicable);

    private static float MeanOf(List<float> values, out bool isEmpty) => (isEmpty = values.Count == 0) ? float.MaxValue : values.Average();
}
