/*
 * Awards badges for targets destroyed within one drill. BadgeDestroyAtLeastStrategy holds the
 * common path: a kill that passes its checks and Counts raises destroyedCount, and
 * OnEnoughDestroyed acts once the required number is reached. Subclasses narrow Counts, or listen
 * to a second event that breaks the run or judges the drill at its end. StartStrategy sets the
 * counter back to zero.
 */
using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Tasks;
using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets;
using Tavrel.Weapons;

namespace Quillbrook.Badges;

/// <summary>Claims as soon as the player has destroyed enough targets in one drill. Its subclasses say which of them count.</summary>
public class BadgeDestroyAtLeastStrategy(BadgeCountingSetting settings) : BadgeEventStrategy<TargetDestroyedEvent>(settings)
{
    protected const float StandstillSpeed = 0.1f;

    protected int destroyedCount;

    /// <summary>
    /// Tested only after a kill on the common path, so a Count of 0 needs one kill, just as 1 does.
    /// </summary>
    protected bool HasEnough => destroyedCount >= settings.Count;

    public override void StartStrategy()
    {
        base.StartStrategy();
        destroyedCount = 0;
    }

    protected virtual bool Counts(TargetDestroyedEvent kill) => true;

    protected virtual void OnEnoughDestroyed() => Claim();

    protected sealed override void OnEventHandler(TargetDestroyedEvent kill)
    {
        // Claiming ends the updating state, so later kills in the same drill cannot claim again.
        if (!IsUpdating || !kill.IsByDamage || !Counts(kill))
            return;

        destroyedCount++;
        if (HasEnough)
            OnEnoughDestroyed();
    }
}

/// <summary>Counts targets destroyed by tracking.</summary>
public sealed class BadgeDestroyByFollowingStrategy(BadgeDestroyByFollowingSetting settings) : BadgeDestroyAtLeastStrategy(settings)
{
    protected override bool Counts(TargetDestroyedEvent kill) => kill.method == TargetDestructionMethod.Follow;
}

/// <summary>Counts targets that were moving.</summary>
public sealed class BadgeDestroyMoveableStrategy(BadgeDestroyMoveableSetting settings) : BadgeDestroyAtLeastStrategy(settings)
{
    /// <summary>
    /// A speed of exactly 0.1 counts here, whereas the player's input has to exceed that value in
    /// BadgeDestroyWhileMovingStrategy.
    /// </summary>
    protected override bool Counts(TargetDestroyedEvent kill) => kill.target.Speed >= StandstillSpeed;
}

/// <summary>Counts targets destroyed while the player walks.</summary>
public sealed class BadgeDestroyWhileMovingStrategy(BadgeDestroyWhileMovingSetting settings) : BadgeDestroyAtLeastStrategy(settings)
{
    private readonly InputsReader input = DependencyManager.Get<InputsReader>();

    /// <summary>
    /// The input is read while the kill event is handled, so what matters is the stick or keys at
    /// that moment, not earlier movement.
    /// </summary>
    protected override bool Counts(TargetDestroyedEvent kill) => input.GetMoveInput().Length() > StandstillSpeed;
}

/// <summary>Starts over at every miss.</summary>
public sealed class BadgeDestroyConsecutiveStrategy(BadgeDestroyConsecutiveSetting settings) : BadgeDestroyAtLeastStrategy(settings)
{
    protected override void OnSubscribe()
    {
        // The base call attaches the kill handler; without it only misses would be heard and
        // nothing would be counted.
        base.OnSubscribe();
        eventAggregator.Subscribe<MissEvent>(OnMiss);
    }

    protected override void OnUnsubscribe()
    {
        base.OnUnsubscribe();
        eventAggregator.Unsubscribe<MissEvent>(OnMiss);
    }

    /// <summary>
    /// With a Count of 5, four kills, a miss and four more kills end at 4 and claim nothing. A miss
    /// after the claim clears the counter but leaves the state Claimed.
    /// </summary>
    private void OnMiss(MissEvent _) => destroyedCount = 0;
}

/// <summary>Waits for the end of the drill, and asks for an accuracy as well.</summary>
public sealed class BadgeDestroyWithAccuracyStrategy(BadgeDestroyWithAccuracySetting settings) : BadgeDestroyAtLeastStrategy(settings)
{
    /// <summary>
    /// Left empty so that reaching the number does not claim; the badge stays updating and goes on
    /// counting until the drill completes.
    /// </summary>
    protected override void OnEnoughDestroyed() { }

    protected override void OnSubscribe()
    {
        base.OnSubscribe();
        eventAggregator.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    protected override void OnUnsubscribe()
    {
        base.OnUnsubscribe();
        eventAggregator.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    private void OnTaskStateChanged(TaskStateChangedEvent change)
    {
        // A drill that does not measure accuracy is skipped, so it neither claims nor fails the
        // badge here. Otherwise both demands must be met: with a Count of 20 and an Accuracy of 1,
        // 25 kills at 0.98 fail.
        if (change.state == TaskState.Completed && PerformanceParameter.Accuracy.IsActive(change.task.settings))
            ClaimOrFail(HasEnough && PerformanceParameter.Accuracy.GetParameterValue() >= settings.Accuracy);
    }
}
