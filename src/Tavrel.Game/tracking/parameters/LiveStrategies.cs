/*
 * Figures that keep up with a run in progress. Each constructor takes the current value first and
 * then subscribes to its source, so the figure is right before the first event. Release must be
 * called when the figure is no longer needed, or the source goes on holding and updating it. The
 * figures measured by direction also give a value for each bin, with a flag for those without
 * data.
 */
using Tavrel.Managers;

namespace Tavrel.PerformanceTracking;

/// <summary>The weighted score. Follows the run until released.</summary>
public sealed class ScorePerformanceParameterStrategy : PerformanceParameterStrategy
{
    private readonly ScoreManager scores = DependencyManager.Get<ScoreManager>()!;

    public ScorePerformanceParameterStrategy()
        : base(0)
    {
        // The event tells only of later changes, so the score reached so far is read here.
        OnScoreChanged(scores.FinalScore);
        scores.FinishScoreChanged += OnScoreChanged;
    }

    public override void Release() => scores.FinishScoreChanged -= OnScoreChanged;

    public override string GetStringFormatValue(float value) => Whole(value);

    private void OnScoreChanged(int score) => Value = score;
}

/// <summary>The share of shots that hit. Follows the run until released.</summary>
public sealed class AccuracyPerformanceParameterStrategy : PerformanceBinParameterStrategy
{
    private readonly AccuracyManager accuracy = DependencyManager.Get<AccuracyManager>()!;

    public AccuracyPerformanceParameterStrategy()
        : base(0)
    {
        OnAccuracyChanged();
        accuracy.AccuracyChanged += OnAccuracyChanged;
    }

    public override void Release() => accuracy.AccuracyChanged -= OnAccuracyChanged;

    public override string GetStringFormatValue(float value) => Percent(value);

    /// <summary>
    /// A bin without an accuracy gives 0 and sets the flag, which tells it from a bin where every
    /// shot missed.
    /// </summary>
    public override float BinValue(AngleDirection direction, bool inner, out bool notApplicable)
    {
        var share = GetPerformanceBin(direction, inner).Accuracy;
        notApplicable = share is null;
        return share ?? 0;
    }

    private void OnAccuracyChanged() => Value = accuracy.Accuracy;
}

/// <summary>The share of the time for which the aim had slipped off a tracked target. Follows the run until released.</summary>
public class ErrorBiasPerformanceParameterStrategy : PerformanceBinParameterStrategy
{
    /// <summary>
    /// Kept so that Release unsubscribes from the same object that the constructor subscribed to.
    /// </summary>
    private readonly PerformanceTrackersManager tracker = Tracker;

    public ErrorBiasPerformanceParameterStrategy()
        : base(0)
    {
        // A virtual call: in the derived class its override runs here, before that class's own
        // constructor body, and so must not rely on anything set there.
        UpdateValue();
        tracker.TrackProcessed += UpdateValue;
    }

    /// <summary>
    /// The time on target, the opposite of Value and of this class's bins, which hold the time off
    /// it.
    /// </summary>
    public override float TotalValue => Data.TimeOnShare;

    /// <summary>
    /// Tells the diagram to colour the total the other way round from the bins.
    /// </summary>
    public override bool TotalInvert => true;

    public override void Release() => tracker.TrackProcessed -= UpdateValue;

    public override string GetStringFormatValue(float value) => Percent(value);

    public override float BinValue(AngleDirection direction, bool inner, out bool notApplicable)
    {
        notApplicable = NA || Data.rayTrackTicks == 0;
        // Without data the value is the largest there is, which the colour scale cuts to its
        // maximum. Otherwise 30 misses in 120 steps give 0.25, measured against all steps and not
        // those of the bin.
        return notApplicable ? float.MaxValue : (float)GetPerformanceBin(direction, inner).rayMissTicks / Data.rayTrackTicks;
    }

    /// <summary>
    /// Without tracking spans the value is 1, as if the aim had been off throughout, and no
    /// division is made.
    /// </summary>
    protected virtual void UpdateValue() =>
        Set(Data.HasTrackingSpans ? (float)Data.totalMissTicks / Data.rayTrackTicks : 1, !Data.HasTrackingSpans);
}

/// <summary>The share of the time spent on a target. Follows the run until released.</summary>
public sealed class TrackingAccuracyPerformanceParameterStrategy : ErrorBiasPerformanceParameterStrategy
{
    public override float BinValue(AngleDirection direction, bool inner, out bool notApplicable)
    {
        // The flag must be checked before subtracting, because the base gives float.MaxValue for a
        // bin without data. A bias of 0.25 becomes 0.75.
        var bias = base.BinValue(direction, inner, out notApplicable);
        return notApplicable ? 0 : 1 - bias;
    }

    protected override void UpdateValue() => Value = Data.TimeOnShare;
}
