/*
 * Turns events of the bus into progress on daily challenges. DailyChallengeState creates the
 * strategy whose class name fits its type and calls Initialize, which subscribes to one kind of
 * event. The abstract classes decide which events count, the sealed ones supply just a method or a
 * skill, and matches go to the manager. Release ends the subscription when the challenge is
 * completed or its day stops counting.
 */
using Tavrel.Managers;
using Tavrel.Tasks;
using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets;

namespace Tavrel.DailyChallenges;

/// <summary>Counts for one challenge. Its class is named after the challenge's type.</summary>
public interface IDailyChallengeStrategy
{
    /// <summary>
    /// Called once per instance, straight after its creation.
    /// </summary>
    void Initialize(DailyChallengeState state, DailyChallengesManager manager, IEventAggregator events);

    /// <summary>
    /// Can run inside the strategy's own event handler, as the count that reaches the goal
    /// completes the state, and completing stops the strategy.
    /// </summary>
    void Release();
}

/// <summary>A challenge that follows one event of the bus.</summary>
public abstract class BaseDailyChallengeStrategy<T> : IDailyChallengeStrategy where T : EventArgs
{
    private DailyChallengeState state = null!;
    private DailyChallengesManager manager = null!;
    private IEventAggregator? events;

    public virtual void Initialize(DailyChallengeState state, DailyChallengesManager manager, IEventAggregator events)
    {
        (this.state, this.manager, this.events) = (state, manager, events);
        events.Subscribe<T>(OnEventHandler);
    }

    /// <summary>
    /// Must name the same handler and event type as Subscribe, or the strategy would go on
    /// counting. Before Initialize it does nothing.
    /// </summary>
    public virtual void Release() => events?.Unsubscribe<T>(OnEventHandler);

    protected abstract void OnEventHandler(T e);

    /// <summary>
    /// Goes through the manager and not straight to the state, so that the count is also marked for
    /// saving and shown.
    /// </summary>
    protected void IncreaseDailyChallengeProgress() => manager.IncreaseDailyChallengeProgress(state);
}

/// <summary>Counts foes that went in any way but by expiring.</summary>
public sealed class DestroyEnemyTargetDailyChallengeStrategy : BaseDailyChallengeStrategy<TargetDestroyedEvent>
{
    protected override void OnEventHandler(TargetDestroyedEvent kill)
    {
        // A hostile target that was hit counts; one that ran out of lifetime, or was not hostile,
        // does not.
        if (kill is { IsHostile: true, method: not (TargetDestructionMethod.Lifetime or TargetDestructionMethod.None) })
            IncreaseDailyChallengeProgress();
    }
}

/// <summary>Counts foes destroyed by one method.</summary>
public abstract class DestroyEnemyTargetByMethodDailyChallengeStrategy(TargetDestructionMethod method)
    : BaseDailyChallengeStrategy<TargetDestroyedEvent>
{
    public TargetDestructionMethod Method => method;

    protected override void OnEventHandler(TargetDestroyedEvent kill)
    {
        // One kill can advance this challenge and the one that takes nearly all methods, if the
        // day has both.
        if (kill.IsHostile && kill.method == Method)
            IncreaseDailyChallengeProgress();
    }
}

/// <summary>Counts completed drills of one skill.</summary>
public abstract class PlayTaskDailyChallengeStrategy(Skill skill) : BaseDailyChallengeStrategy<TaskStateChangedEvent>
{
    public Skill Skill => skill;

    protected override void OnEventHandler(TaskStateChangedEvent change)
    {
        // Aborted and restarted drills add nothing. The skill must match exactly, so Skill.All
        // would not act as a wildcard here.
        if (change.state == TaskState.Completed && change.task.Skill == Skill)
            IncreaseDailyChallengeProgress();
    }
}

/// <summary>
/// The classes from here on are found by name: DestroyTargetByShooting plus
/// "DailyChallengeStrategy" gives this one. Renaming a class or its enum member alone breaks the
/// lookup without a compile error.
/// </summary>
public sealed class DestroyTargetByShootingDailyChallengeStrategy()
    : DestroyEnemyTargetByMethodDailyChallengeStrategy(TargetDestructionMethod.Hit);
public sealed class DestroyTargetByTrackingDailyChallengeStrategy()
    : DestroyEnemyTargetByMethodDailyChallengeStrategy(TargetDestructionMethod.Follow);
/// <summary>
/// The constructor takes no arguments because the instance is created from its name alone; the
/// skill is fixed here instead.
/// </summary>
public sealed class PlayCognitionTaskDailyChallengeStrategy() : PlayTaskDailyChallengeStrategy(Skill.Cognition);
public sealed class PlayFlickingTaskDailyChallengeStrategy() : PlayTaskDailyChallengeStrategy(Skill.Flicking);
public sealed class PlayPerceptionTaskDailyChallengeStrategy() : PlayTaskDailyChallengeStrategy(Skill.Perception);
public sealed class PlayPrecisionTaskDailyChallengeStrategy() : PlayTaskDailyChallengeStrategy(Skill.Precision);
public sealed class PlaySpeedTaskDailyChallengeStrategy() : PlayTaskDailyChallengeStrategy(Skill.Speed);
public sealed class PlayTrackingTaskDailyChallengeStrategy() : PlayTaskDailyChallengeStrategy(Skill.Tracking);
