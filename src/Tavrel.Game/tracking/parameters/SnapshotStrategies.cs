/*
 * Takes one figure per class from the tracker's record at the moment of construction: the
 * constructor passes a number to a base class, and the base class decides how it is worded.
 * CreateStrategy finds each class by the figure's name followed by PerformanceParameterStrategy,
 * so a renamed class is no longer found for its figure. A class with no body gives a second figure
 * the number and wording of the class it derives from.
 */
namespace Tavrel.PerformanceTracking;

public sealed class TargetsPerformanceParameterStrategy() : IntOverallPerformanceParameterStrategy(Data.totalTargetsSpawn);

public class KillTotalPerformanceParameterStrategy() : IntOverallPerformanceParameterStrategy(Data.totalTargetsKilled);

public sealed class KillsPerformanceParameterStrategy : KillTotalPerformanceParameterStrategy;

public sealed class HitsPerformanceParameterStrategy() : IntOverallPerformanceParameterStrategy(Data.targetshots);

public sealed class HeadshotsPerformanceParameterStrategy() : IntOverallPerformanceParameterStrategy(Data.headshots);

public sealed class BodyshotsPerformanceParameterStrategy() : IntOverallPerformanceParameterStrategy(Data.bodyshots);

public sealed class FalseAlarmsPerformanceParameterStrategy() : IntOverallPerformanceParameterStrategy(Data.falseAlarms);

/// <summary>
/// DefaultIfEmpty turns an empty list into a single 0, because Average would throw on it. The mean
/// is rounded before it is stored, so 3, 4 and 4 give 4.
/// </summary>
public sealed class VisualCapacityPerformanceParameterStrategy()
    : IntOverallPerformanceParameterStrategy(Maths.RoundToInt(Data.visualCapacityList.DefaultIfEmpty().Average()));

public sealed class MissesPerformanceParameterStrategy()
    : IntAdvancedPerformanceParameterStrategy(TotalPerformance.shots - TotalPerformance.hits);

public sealed class KillsPerSecPerformanceParameterStrategy()
    : OverallPerformanceParameterStrategy((float)(Data.totalTargetsKilled / Data.totalGameTime));

/// <summary>
/// The cast makes this a float division: 12 shots for 5 kills give 2.4, not 2. Without kills the
/// result is not finite, which Set turns into not applicable.
/// </summary>
public sealed class ShotsPerKillPerformanceParameterStrategy()
    : AdvancedPerformanceParameterStrategy((float)TotalPerformance.shots / Data.totalTargetsKilled);

public sealed class GainPerformanceParameterStrategy() : AdvancedPerformanceParameterStrategy(ErrorUtility.Mean(TotalPerformance.shotGain));

public sealed class AVGTimeOnPerformanceParameterStrategy()
    : MillisecondsOverallPerformanceParameterStrategy(Data.trackHitList.DefaultIfEmpty().Average());

public sealed class MaxTimeOnTargetPerformanceParameterStrategy()
    : MillisecondsOverallPerformanceParameterStrategy(Data.trackHitList.DefaultIfEmpty().Max());

/// <summary>
/// Average is reached only when HasTrackingSpans holds. Otherwise the 0 is a placeholder and the
/// figure reads as not applicable, whereas an empty trackHitList counts as a real 0.
/// </summary>
public sealed class AVGTimeOffPerformanceParameterStrategy()
    : MillisecondsOverallPerformanceParameterStrategy(Data.HasTrackingSpans ? Data.trackMissList.Average() : 0, !Data.HasTrackingSpans);

public sealed class MaxTimeOffTargetPerformanceParameterStrategy()
    : MillisecondsOverallPerformanceParameterStrategy(Data.HasTrackingSpans ? Data.trackMissList.Max() : 0, !Data.HasTrackingSpans);

/// <summary>
/// With 20 shots and 4 foes left to expire, 18 hostile shots give 18 / 24, shown as 75%.
/// </summary>
public class DecisionAccuracyPerformanceParameterStrategy() : DecisionShareParameterStrategy(Data.hostileShots);

public sealed class MatchHitPerformanceParameterStrategy : DecisionAccuracyPerformanceParameterStrategy;

public sealed class MatchWaitPerformanceParameterStrategy() : DecisionShareParameterStrategy(Data.noResponse);

public sealed class PrecisionPerformanceParameterStrategy() : AdvancedPerformanceParameterStrategy(Tracker.CalculatePrecisionAvg())
{
    /// <summary>
    /// The value is already on a scale of 100, so the sign is only appended: 87.5 reads 87.50%
    /// where the decimal mark is a point.
    /// </summary>
    public override string GetStringFormatValue(float value) => $"{base.GetStringFormatValue(value)}%";
}

public sealed class ErrorSizePerformanceParameterStrategy() : MeanBinParameterStrategy(bin => bin.shotErrorMagnitude);

public class ReactionTimePerformanceParameterStrategy() : MeanBinParameterStrategy(bin => bin.reactionTimes)
{
    private const float LongestInMilliseconds = 9999;

    /// <summary>
    /// From 9999 up the text changes to whole seconds, so 12400 reads as 12. The stored value stays
    /// in milliseconds.
    /// </summary>
    public override string GetStringFormatValue(float value) => value < LongestInMilliseconds
        ? WithUnit(value, MillisecondsOverallPerformanceParameterStrategy.LOC_MS_KEY)
        : WithUnit(value / 1000, "LOC_UTILITY_SECOND");
}

public sealed class TimePerKillPerformanceParameterStrategy : ReactionTimePerformanceParameterStrategy;

public sealed class TimeToKillPerformanceParameterStrategy : ReactionTimePerformanceParameterStrategy;

public sealed class DetectionTimePerformanceParameterStrategy : ReactionTimePerformanceParameterStrategy;
