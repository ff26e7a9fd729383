using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks.Spawners;

/// <summary>A new target has been set up and placed.</summary>
public sealed class TargetCreatedEvent(Node target) : EventArgs
{
    public readonly Node target = target;
}

/// <summary>Something was done to a target by one of its destruction methods.</summary>
public abstract class TargetHarmedEvent(Target target, TargetDestructionMethod method) : EventArgs
{
    public readonly Target target = target;
    public TargetDestructionMethod method = method;

    public bool IsHostile => target.Alliance == TargetAlliance.Hostile;

    public bool IsPlayerAction => method is TargetDestructionMethod.Hit or TargetDestructionMethod.Follow;
}

/// <summary>A target has lost health. Tracking raises this every frame, so each target reuses one object.</summary>
public sealed class TargetDamagedEvent(Target target, TargetDestructionMethod method, float damage) : TargetHarmedEvent(target, method)
{
    public float damage = damage;
}

/// <summary>A target was killed or has expired.</summary>
public sealed class TargetDestroyedEvent(Target target, TargetDestructionMethod method) : TargetHarmedEvent(target, method)
{
    public bool IsByDamage => IsPlayerAction || method == TargetDestructionMethod.Fire;
}
