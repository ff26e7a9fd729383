/*
 * Matches a drill's conditions with the validators that can judge them, and runs these on the
 * current performance record. Insights give yes or no, while the weakness check names one side or
 * None.
 */
using Tavrel.Properties;

namespace Tavrel.PerformanceTracking;

/// <summary>Checks a drill's insights against the record of the finished run.</summary>
public sealed class InsightsValidationManager
{
    private readonly DependencyProperty<PerformanceTrackersManager> performanceManager = new();

    /// <summary>
    /// Searched by insight type, so a new validator takes effect only once it is listed here.
    /// </summary>
    private readonly List<BaseInsightValidator> validators =
    [
        new PerfectAccuracyInsightValidator(),
        new LowPrecisionInsightValidator(),
        new LowAccuracyInsightValidator(),
        new QuickReactionInsightValidator(),
        new SlowReactionInsightValidator(),
        new OvershootInsightValidator(),
        new UndershootInsightValidator(),
        new LowTrackingInsightValidator(),
        new HighTrackingInsightValidator(),
    ];

    private readonly List<BaseSideWeaknessValidator> weaknessValidators =
        [new AccuracySideWeaknessValidator(), new TrackingSideWeaknessValidator(), new ReactionTimeSideWeaknessValidator()];

    /// <summary>
    /// A type without a validator, None among them, is logged as an error and counts as not met.
    /// </summary>
    public bool ValidateInsight(InsightConditionCheck condition)
    {
        if (validators.Find(validator => validator.InsightType == condition.insightType) is { } found)
            return found.ValidateCondition(performanceManager.Value.data, condition.mainThresholdValue, condition.secondaryThresholdValue);

        Logger.Error("PerformanceTracking", $"No insight validators found for insight :{condition.insightType}");
        return false;
    }

    /// <summary>
    /// A drill whose weakness type is None matches no validator and gets None without an error. The
    /// margin is in the unit of the chosen measure, such as a share for accuracy.
    /// </summary>
    public WeaknessSide ValidateWeakness(TaskInsights insights) =>
        weaknessValidators.Find(validator => validator.WeaknessType == insights.sideWeaknessType)
            ?.ValidateWeakness(performanceManager.Value.data, insights.sideWeaknessErrorMargin) ?? WeaknessSide.None;
}
