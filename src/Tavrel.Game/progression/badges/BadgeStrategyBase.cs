/*
 * Keeps the count and state of one badge and lets a drill's claims be taken back. StartStrategy
 * opens the badge as Updating, and subclasses then move it to Claimed or Failed. Claim adds to
 * both the count and a tally for the drill; KeepClaim clears the tally and so makes the claims
 * final, while UndoClaim subtracts it. BadgeEventStrategy ties a subclass's handler to one bus
 * event between Subscribe and Unsubscribe.
 */
using Tavrel.Managers;

namespace Quillbrook.Badges;

/// <summary>The count and the state that every badge has.</summary>
public abstract class BadgeStrategyBase(BadgeSettings settings) : IBadgeStrategy, IBadgeMemento
{
    protected readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();

    /// <summary>What the running drill has added to the count, and what quitting it takes away again.</summary>
    private int claimedInDrill;

    public string Id => settings.Id;
    public int Count { get; private set; }
    public BadgeStateType State { get; protected set; }
    public BadgeSettings Settings => settings;

    protected bool IsUpdating => State == BadgeStateType.Updating;

    public void Subscribe() => OnSubscribe();

    public void Unsubscribe() => OnUnsubscribe();

    public virtual void StartStrategy() => State = BadgeStateType.Updating;

    /// <summary>
    /// A claimed badge keeps its state; any other state, Idle included, becomes Failed.
    /// </summary>
    public void StopStrategy()
    {
        if (State != BadgeStateType.Claimed)
            State = BadgeStateType.Failed;
    }

    public virtual void Update(float deltaTime) { }

    /// <summary>
    /// From a count of 4, one claim gives 5 with a tally of 1. UndoClaim then returns to 4, but
    /// after KeepClaim it would leave 5.
    /// </summary>
    public void Claim(int count = 1)
    {
        Count += count;
        claimedInDrill += count;
        State = BadgeStateType.Claimed;
    }

    public void KeepClaim() => claimedInDrill = 0;

    /// <summary>
    /// The tuple reads the tally before clearing it, so a second undo changes nothing. State is not
    /// touched.
    /// </summary>
    public void UndoClaim() => (Count, claimedInDrill) = (Count - claimedInDrill, 0);

    public void ResetCount() => Count = claimedInDrill = 0;

    public BadgeMemento GetMemento() => new() { id = Id, count = Count, state = State };

    public void SetMemento(BadgeMemento memento)
    {
        (Count, claimedInDrill) = (memento.count, 0);
        // Only Claimed is restored, since Updating and Failed describe a drill in progress. The
        // tally was set to zero above, so an undo cannot reach the restored count.
        if (memento.state == BadgeStateType.Claimed)
            State = memento.state;
    }

    protected virtual void OnSubscribe() { }

    protected virtual void OnUnsubscribe() { }

    protected void ClaimOrFail(bool isDone)
    {
        if (isDone)
            Claim();
        else
            State = BadgeStateType.Failed;
    }
}

/// <summary>A badge that follows one event of the bus.</summary>
public abstract class BadgeEventStrategy<T>(BadgeSettings settings) : BadgeStrategyBase(settings) where T : EventArgs
{
    /// <summary>
    /// An override that listens to more events must still call this one, or OnEventHandler is never
    /// attached.
    /// </summary>
    protected override void OnSubscribe() => eventAggregator.Subscribe<T>(OnEventHandler);

    protected override void OnUnsubscribe() => eventAggregator.Unsubscribe<T>(OnEventHandler);

    protected abstract void OnEventHandler(T e);
}
