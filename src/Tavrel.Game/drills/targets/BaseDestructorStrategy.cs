using Tavrel.Managers;

namespace Tavrel.Tasks.Targets;

/// <summary>One way in which the player's actions harm a target.</summary>
public abstract class BaseDestructorStrategy
{
    protected TargetDestructor targetDestructor = null!;
    protected TargetDestructionSettings destructionSettings = null!;
    protected IEventAggregator? eventAggregator;

    public virtual void Initialize(TargetDestructor destructor, TargetDestructionSettings settings, IEventAggregator events)
    {
        targetDestructor = destructor;
        destructionSettings = settings;
        eventAggregator = events;
        Subscribe();
    }

    public abstract void Unsubscribe();

    protected abstract void Subscribe();
}

/// <summary>A strategy that answers one kind of event for as long as its target lives.</summary>
public abstract class GenericDestructorStrategy<T> : BaseDestructorStrategy where T : EventArgs
{
    public override void Unsubscribe() => eventAggregator?.Unsubscribe<T>(OnEventHandler);

    protected override void Subscribe() => eventAggregator?.Subscribe<T>(OnEventHandler);

    protected abstract void HandleEvent(T args);

    /// <summary>Whether the node is this target, or a part of it.</summary>
    protected bool CanProcessTarget(Node hit) =>
        hit == targetDestructor.Node || hit.Get<TargetBodyPart>()?.BodyOwner.Node == targetDestructor.Node;

    protected float GetDamageMultiplier(Node hit) => hit.Get<TargetBodyPart>() is { } part
        ? targetDestructor.TargetSettings.bodyPartDamageMultipliers?.GetMultiplier(part.type) ?? 1
        : 1;

    private void OnEventHandler(T args)
    {
        if (targetDestructor.IsAlive)
            HandleEvent(args);
    }
}
