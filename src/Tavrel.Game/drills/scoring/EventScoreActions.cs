using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets;
using Tavrel.Weapons;

namespace Tavrel.Scoring;

/// <summary>Scores each foe that the player kills.</summary>
public sealed class ScoreActionEnemyDestroy(ScoreData data) : ScoreActionBase(data)
{
    public override void Subscribe() => listeners.Add<TargetDestroyedEvent>(destroyed =>
    {
        if (destroyed is not { IsPlayerAction: true, IsHostile: true, target.IsAlive: false })
            return;

        UpdateMultiplier(destroyed.target);
        InvokeScoreEvent();
    });
}

/// <summary>Scores each wound that the player gives a foe.</summary>
public sealed class ScoreActionEnemyDamaged(ScoreData data) : ScoreActionBase(data)
{
    public override void Subscribe() => listeners.Add<TargetDamagedEvent>(damaged =>
    {
        if (damaged is not { IsPlayerAction: true, IsHostile: true })
            return;

        UpdateMultiplier(damaged.target);
        InvokeScoreEvent();
    });
}

/// <summary>Scores each target that expires.</summary>
public sealed class ScoreActionDestroyedByLifetime(ScoreData data) : ScoreActionBase(data)
{
    public override void Subscribe() => listeners.Add<TargetDestroyedEvent>(destroyed =>
    {
        if (destroyed.method == TargetDestructionMethod.Lifetime)
            InvokeScoreEvent();
    });
}

/// <summary>Scores each friend that the player shoots dead.</summary>
public sealed class ScoreActionAlliedHitAndDestroy(ScoreData data) : ScoreActionBase(data)
{
    public override void Subscribe() => listeners.Add<TargetDestroyedEvent>(destroyed =>
    {
        if (destroyed is { method: TargetDestructionMethod.Hit, IsHostile: false, target.IsAlive: false })
            InvokeScoreEvent();
    });
}

/// <summary>Scores each shot that hits nothing.</summary>
public sealed class ScoreActionShotMiss(ScoreData data) : ScoreActionBase(data)
{
    public override void Subscribe() => listeners.Add<MissEvent>(_ => InvokeScoreEvent());
}

/// <summary>Stands in for a rule of an unknown kind, and never scores.</summary>
public sealed class NullScoreAction(ScoreData data) : ScoreActionBase(data);
