/*
 * Connects the badges to the drills for as long as this component lives. Waking restarts and
 * subscribes the strategies, and destruction unsubscribes them. In between, each task state change
 * decides whether strategies get frame updates and whether the drill's claims are kept, saved or
 * undone.
 */
using Tavrel.Managers;
using Tavrel.Tasks;

namespace Quillbrook.Badges;

/// <summary>Lets the badges follow the drills of its scene.</summary>
public sealed class BadgeStateController : PausableBehaviour
{
    private readonly BadgesManager badges = DependencyManager.Get<BadgesManager>();
    private readonly IEventAggregator events = DependencyManager.Get<IEventAggregator>();
    private bool isReplaying;
    private bool isUpdateSuspend;

    protected override void OnWake()
    {
        // The badges subscribe before this class does, so with delivery in that order they have
        // judged a completed drill before its claims are kept and saved.
        badges.ResetStrategies();
        badges.Subscribe();
        events.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        events.Subscribe<PlayMoreIntentEvent>(OnPlayMoreIntent);
    }

    protected override void OnDestroy()
    {
        badges.Unsubscribe();
        events.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        events.Unsubscribe<PlayMoreIntentEvent>(OnPlayMoreIntent);
    }

    protected override void ProcessPausableUpdate()
    {
        if (isUpdateSuspend)
            return;

        for (var i = 0; i < badges.BadgesStrategies.Count; i++)
        {
            // A badge that is already claimed or failed gets no more updates until it is
            // restarted.
            if (badges.BadgesStrategies[i] is { State: BadgeStateType.Updating } strategy)
                strategy.Update(Time.Delta);
        }
    }

    private void OnPlayMoreIntent(PlayMoreIntentEvent intent) => isReplaying = !intent.playNextTask;

    private void OnTaskStateChanged(TaskStateChangedEvent change)
    {
        // Any change other than Updated halts the frame updates until an Updated one arrives.
        isUpdateSuspend = change.state != TaskState.Updated;
        switch (change.state)
        {
            case TaskState.Started:
                badges.ResetStrategies();
                isReplaying = false;
                break;
            case TaskState.Completed:
                badges.KeepClaimed();
                // On a replay the claims are kept in memory, but no save is requested here.
                if (!isReplaying)
                    badges.Save();
                break;
            case TaskState.Aborted:
                // Undo has to come first: ResetStrategies begins by keeping all claims, which
                // clears the tally that the undo subtracts.
                badges.UndoClaimed();
                badges.ResetStrategies();
                break;
        }
    }
}
