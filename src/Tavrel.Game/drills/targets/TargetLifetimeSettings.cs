namespace Tavrel.Tasks.Targets;

/// <summary>How a target's time limit is chosen.</summary>
public enum TargetLifetime { LimitedTimeDefined, LimitedTimeRandom, SynchronizedRandomTime }

/// <summary>What else ends a target's life. Only the size condition has an effect.</summary>
public enum TargetLifetimeCondition { ConditionDestinationPoint, ConditionSize }

/// <summary>How long a target lives, in seconds of play.</summary>
public struct TargetLifetimeSettings
{
    public TargetLifetime lifetime;
    public float lifetimeDuration;
    public float minLifetimeDuration;
    public float maxLifetimeDuration;
    public TargetLifetimeCondition[]? lifetimeConditions;

    /// <summary>The scale at which the size condition ends the target.</summary>
    public float lifetimeScale;
}
