/*
 * Holds one small rule per insight, each comparing a measure of the finished run with thresholds
 * set by the drill. The base class extracts the measures, and a derived class names its insight
 * type and picks the comparison. The type is the key by which the manager finds a validator.
 */
namespace Tavrel.PerformanceTracking;

/// <summary>Decides whether a finished run has one particular strength or weakness.</summary>
public abstract class BaseInsightValidator(InsightType type)
{
    public InsightType InsightType => type;

    /// <summary>From 0 to 100.</summary>
    protected static float Precision(PerformanceData data) =>
        ErrorUtility.CalculatePrecisionAvg(data.GetTotalPerformance().shotErrorMagnitude);

    /// <summary>
    /// A missing accuracy counts as 0 here, unlike the measures below: it meets a low-accuracy
    /// threshold of 0 or more, and cannot exceed such a threshold for perfect accuracy.
    /// </summary>
    protected static float Accuracy(PerformanceData data) => data.GetTotalPerformance().Accuracy ?? 0;

    // These three are null when the run gave nothing to measure, which makes every comparison false.
    protected static float? ReactionTime(PerformanceData data) => data.GetTotalPerformance().MeanReactionTime;

    /// <summary>
    /// The pattern lets through only a list with at least one entry, as the average of an empty one
    /// would throw.
    /// </summary>
    protected static float? Gain(PerformanceData data) => data.GetTotalPerformance().shotGain is [_, ..] gains ? gains.Average() : null;

    /// <summary>
    /// A run without tracking steps has no share to judge, so neither tracking insight can hold for
    /// it.
    /// </summary>
    protected static float? Tracking(PerformanceData data) => data.rayTrackTicks > 0 ? data.TimeOnShare : null;

    /// <summary>
    /// Both thresholds come from the drill's condition. The secondary one matters to perfect
    /// accuracy alone; the other validators ignore it.
    /// </summary>
    public abstract bool ValidateCondition(PerformanceData data, float main, float secondary);
}

public sealed class PerfectAccuracyInsightValidator() : BaseInsightValidator(InsightType.PerfectAccuracy)
{
    /// <summary>
    /// Both comparisons are strict, so a run exactly on either threshold fails. The other
    /// validators accept a value equal to theirs.
    /// </summary>
    public override bool ValidateCondition(PerformanceData data, float main, float secondary) =>
        Accuracy(data) > main && Precision(data) > secondary;
}

public sealed class LowPrecisionInsightValidator() : BaseInsightValidator(InsightType.LowPrecision)
{
    public override bool ValidateCondition(PerformanceData data, float main, float secondary) => Precision(data) <= main;
}

public sealed class LowAccuracyInsightValidator() : BaseInsightValidator(InsightType.LowAccuracy)
{
    public override bool ValidateCondition(PerformanceData data, float main, float secondary) => Accuracy(data) <= main;
}

public sealed class QuickReactionInsightValidator() : BaseInsightValidator(InsightType.QuickReaction)
{
    /// <summary>
    /// Less is better for a time, so the quick run is the one at or below the threshold.
    /// </summary>
    public override bool ValidateCondition(PerformanceData data, float main, float secondary) => ReactionTime(data) <= main;
}

public sealed class SlowReactionInsightValidator() : BaseInsightValidator(InsightType.SlowReaction)
{
    public override bool ValidateCondition(PerformanceData data, float main, float secondary) => ReactionTime(data) >= main;
}

public sealed class OvershootInsightValidator() : BaseInsightValidator(InsightType.Overshoot)
{
    /// <summary>
    /// Judges the mean and not single shots: gains of 1.0 and 1.3 average 1.15, which meets a
    /// threshold of 1.1.
    /// </summary>
    public override bool ValidateCondition(PerformanceData data, float main, float secondary) => Gain(data) >= main;
}

public sealed class UndershootInsightValidator() : BaseInsightValidator(InsightType.Undershoot)
{
    public override bool ValidateCondition(PerformanceData data, float main, float secondary) => Gain(data) <= main;
}

public sealed class LowTrackingInsightValidator() : BaseInsightValidator(InsightType.LowTracking)
{
    /// <summary>
    /// Compares a share from 0 to 1, so the threshold must be a share too and not a percentage.
    /// </summary>
    public override bool ValidateCondition(PerformanceData data, float main, float secondary) => Tracking(data) <= main;
}

public sealed class HighTrackingInsightValidator() : BaseInsightValidator(InsightType.HighTracking)
{
    public override bool ValidateCondition(PerformanceData data, float main, float secondary) => Tracking(data) >= main;
}
