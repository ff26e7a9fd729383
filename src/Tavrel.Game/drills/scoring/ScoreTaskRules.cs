namespace Tavrel.Scoring;

/// <summary>What can earn or cost points.</summary>
public enum ScoreActionType
{
    TargetEnemyDestroyed,
    TargetDestroyedByLifetime,
    Miss,
    AlliedHitAndDestroyed,
    ShotFiredWhileTargetPresent,
    ShotFiredWhileTargetNotPresent,
    TargetAimed,
    TargetNotAimed,
    TargetEnemyDamaged,
}

/// <summary>A drill's scoring rules.</summary>
public sealed class ScoreTaskRules
{
    public List<ScoreData> scoreRules = [];
}

/// <summary>One scoring rule.</summary>
public sealed class ScoreData
{
    public ScoreActionType actionType;

    /// <summary>Points each time, or each second for the two aiming rules. Negative for a penalty.</summary>
    public int scoreForAction;

    public bool useTargetMultiplier = true;
}

/// <summary>Whether, and how strongly, accuracy weights a drill's score.</summary>
public sealed class ScoreAccuracyRules
{
    public float accuracyWeight = 1;
    public bool useAccuracy;
}
