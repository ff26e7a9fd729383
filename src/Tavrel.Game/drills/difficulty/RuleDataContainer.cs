namespace Tavrel.Managers.DynamicParameters;

/// <summary>The rules that move a drill's difficulty value, and the bounds it keeps to.</summary>
public sealed class RuleDataContainer
{
    /// <summary>When a rule triggers, rules of the other <see cref="RuleType"/> lose their progress.</summary>
    public bool resetOnOtherTypeTriggered = true;

    public float minValue;
    public float maxValue;
    public List<RuleData> rules = [];
}

/// <summary>Adds <see cref="value"/> to the difficulty after every <see cref="step"/> occurrences, or seconds of aiming.</summary>
public sealed class RuleData
{
    public RuleActionType action;
    public RuleType type;
    public float step;
    public float value;
}

/// <summary>What a difficulty rule counts.</summary>
public enum RuleActionType
{
    TargetEnemyDamaged,
    TargetEnemyDestroyed,
    TargetDestroyedByLifetime,
    AlliedHitAndDestroyed,
    Miss,
    TargetAimed,
    TargetNotAimed,
}

/// <summary>Which side a rule is on when progress is reset.</summary>
public enum RuleType { Positive, Negative }
