using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets;
using Tavrel.Weapons;

namespace Tavrel.Managers.DynamicParameters.Rules;

/// <summary>Counts the events of one kind that pass a test.</summary>
public abstract class EventRule<T>(Func<T, bool> counts) : Rule where T : EventArgs
{
    public override void Subscribe() => listeners.Add<T>(args =>
    {
        if (counts(args))
            Increment();
    });
}

/// <summary>Counts wounds to foes, though only the lethal ones.</summary>
public sealed class TargetEnemyDamagedRule()
    : EventRule<TargetDamagedEvent>(damaged => damaged is { IsPlayerAction: true, IsHostile: true, target.IsAlive: false });

/// <summary>Counts foes killed by the player.</summary>
public sealed class TargetEnemyDestroyedRule()
    : EventRule<TargetDestroyedEvent>(destroyed => destroyed is { IsPlayerAction: true, IsHostile: true, target.IsAlive: false });

/// <summary>Counts targets that expire.</summary>
public sealed class TargetDestroyedByLifetimeRule()
    : EventRule<TargetDestroyedEvent>(destroyed => destroyed.method == TargetDestructionMethod.Lifetime);

/// <summary>Counts friends shot dead.</summary>
public sealed class AlliedHitAndDestroyedRule()
    : EventRule<TargetDestroyedEvent>(lost => lost is { method: TargetDestructionMethod.Hit, IsHostile: false, target.IsAlive: false });

/// <summary>Counts missed shots.</summary>
public sealed class MissRule() : EventRule<MissEvent>(_ => true);

/// <summary>Counts seconds, depending on whether the crosshair is on a target.</summary>
public abstract class TargetAimBaseRule : Rule, IUpdatebleRule
{
    protected bool Aimed { get; private set; }

    protected abstract bool IsValid { get; }

    public override void Subscribe()
    {
        listeners.Add<TargetAimInEvent>(_ => Aimed = true);
        listeners.Add<TargetAimOutEvent>(_ => Aimed = false);
    }

    public void Update(float seconds)
    {
        if (IsValid)
            Increment(seconds);
    }
}

/// <summary>Counts seconds on a target.</summary>
public sealed class TargetAimedRule : TargetAimBaseRule
{
    protected override bool IsValid => Aimed;
}

/// <summary>Counts seconds off every target.</summary>
public sealed class TargetNotAimedRule : TargetAimBaseRule
{
    protected override bool IsValid => !Aimed;
}
