using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets;
using Tavrel.Weapons;

namespace Tavrel.Scoring;

/// <summary>Judges each shot by whether any target was there, wherever the shot went.</summary>
public abstract class ScoreActionTargetPresentBase(ScoreData data) : ScoreActionBase(data)
{
    protected readonly List<Target> targets = [];

    public override void Subscribe()
    {
        listeners.Add<MissEvent>(_ => TryApplyRule());
        listeners.Add<TargetShootedEvent>(_ => TryApplyRule());
        listeners.Add<TargetCreatedEvent>(created => targets.Add(created.target.Require<Target>()));
        listeners.Add<TargetDestroyedEvent>(destroyed => targets.Remove(destroyed.target));
    }

    protected abstract void TryApplyRule();
}

/// <summary>Scores a shot fired while a target stands.</summary>
public sealed class ScoreActionShotWhileTargetPresent(ScoreData data) : ScoreActionTargetPresentBase(data)
{
    protected override void TryApplyRule()
    {
        if (targets.Count == 0)
            return;

        UpdateMultiplier(targets);
        InvokeScoreEvent();
    }
}

/// <summary>Scores a shot fired into an empty arena.</summary>
public sealed class ScoreActionShotWhileTargetNotPresent(ScoreData data) : ScoreActionTargetPresentBase(data)
{
    protected override void TryApplyRule()
    {
        if (targets.Count == 0)
            InvokeScoreEvent();
    }
}
