namespace Tavrel.Scoring;

/// <summary>A straight line from a target's distance, age, size or speed to a multiplier, level beyond its two ends.</summary>
public sealed class ScoreSettings
{
    public ScoreSettingsParameter min = new();
    public ScoreSettingsParameter max = new();

    public float GetScoreMultiplier(float value) =>
        float.Lerp(min.scoreMultiplier, max.scoreMultiplier, Maths.InverseLerp(min.parameterValue, max.parameterValue, value));
}

/// <summary>One end of a multiplier curve.</summary>
public sealed class ScoreSettingsParameter
{
    public float parameterValue;
    public float scoreMultiplier;
}
