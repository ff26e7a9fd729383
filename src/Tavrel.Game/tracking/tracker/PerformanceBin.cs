namespace Tavrel.PerformanceTracking;

/// <summary>What was measured in one direction.</summary>
public sealed class PerformanceBin
{
    /// <summary>Milliseconds.</summary>
    public readonly List<float> reactionTimes = [];

    /// <summary>How far the aim travelled, over how far it had to: above 1 is an overshoot.</summary>
    public readonly List<float> shotGain = [];

    /// <summary>From the target's centre to the shot, as a share of the view.</summary>
    public readonly List<float> shotErrorMagnitude = [];

    /// <summary>Degrees; 0 is right of the target and 90 above it.</summary>
    public readonly List<float> shotErrorAngle = [];

    public int shots;
    public int hits;
    public int rayMissTicks;

    /// <summary>From 0 to 1; null without shots.</summary>
    public float? Accuracy => shots > 0 ? (float)hits / shots : null;

    public float? MeanReactionTime => reactionTimes.Count > 0 ? reactionTimes.Average() : null;

    public void Reset()
    {
        reactionTimes.Clear();
        shotGain.Clear();
        shotErrorMagnitude.Clear();
        shotErrorAngle.Clear();
        shots = hits = rayMissTicks = 0;
    }
}
