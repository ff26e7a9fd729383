using Tavrel.Managers;
using Tavrel.PerformanceTracking;

namespace Tavrel.Tasks.Targets.PostProcessors;

/// <summary>Holds the script for some seconds of play.</summary>
public abstract class WaitPostProcessor(float delay) : AbstractPostProcessor
{
    public override float PostProcess(List<Node> targets) => delay;
}

public sealed class Wait01Sec() : WaitPostProcessor(0.1f);

public sealed class WaitHalfSec() : WaitPostProcessor(0.5f);

public sealed class WaitOneSec() : WaitPostProcessor(1);

/// <summary>Does one thing and goes straight on.</summary>
public abstract class CommandPostProcessor(Action<List<Node>> command) : AbstractPostProcessor
{
    public override float PostProcess(List<Node> targets)
    {
        command(targets);
        return 0;
    }
}

/// <summary>Reorders the batch, so that a random target is the last for the steps that follow.</summary>
public sealed class ShuffleTargets() : CommandPostProcessor(targets => Rng.Shuffle(targets));

/// <summary>Makes the next batch draw a new shared lifetime.</summary>
public sealed class ResetLifetime() : CommandPostProcessor(_ => TargetLifetimeManager.ResetLifeTime());

/// <summary>Starts the reaction-time clock afresh.</summary>
public sealed class ResetReactionTime() : CommandPostProcessor(_ => DependencyManager.Get<IEventAggregator>()!.Invoke(Reset))
{
    // The event carries nothing, so one serves every batch.
    private static readonly ResetReactionTimeEvent Reset = new();
}
