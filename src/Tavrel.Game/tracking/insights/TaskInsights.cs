namespace Tavrel.PerformanceTracking;

/// <summary>The strengths and weaknesses that a run can be found to have.</summary>
public enum InsightType
{
    PerfectAccuracy,
    LowPrecision,
    LowAccuracy,
    QuickReaction,
    SlowReaction,
    Overshoot,
    Undershoot,
    LowTracking,
    HighTracking,
    None,
}

/// <summary>The measure by which the four sides of the screen are compared.</summary>
public enum SideWeaknessType { None, Accuracy, ReactionTime, Tracking }

/// <summary>The insights that a drill may show.</summary>
public sealed class TaskInsights
{
    public List<InsightConditionCheck> insights = [];
    public SideWeaknessType sideWeaknessType;

    /// <summary>How far the best and the worst side must differ for one to be called weak.</summary>
    public float sideWeaknessErrorMargin;
}

/// <summary>One insight, with its thresholds.</summary>
public sealed class InsightConditionCheck
{
    public InsightType insightType;
    public float mainThresholdValue;
    public float secondaryThresholdValue;
}
