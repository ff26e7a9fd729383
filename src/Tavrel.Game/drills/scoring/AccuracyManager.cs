using Tavrel.Tasks;
using Tavrel.Tasks.Targets;
using Tavrel.Weapons;

namespace Tavrel.Managers;

/// <summary>Counts the shots of a drill that hit and those that missed.</summary>
public sealed class AccuracyManager
{
    private bool isCompleted;

    public AccuracyManager()
    {
        var events = DependencyManager.Get<IEventAggregator>()!;
        events.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        events.Subscribe<TargetHitEvent>(_ => Count(hits: 1, misses: 0));
        events.Subscribe<MissEvent>(_ => Count(hits: 0, misses: 1));
    }

    public event Action? AccuracyChanged;

    public int hitCount { get; private set; }

    public int missCount { get; private set; }

    /// <summary>From 0 to 1; 0 before the first shot.</summary>
    public float Accuracy => hitCount == 0 ? 0 : (float)hitCount / (hitCount + missCount);

    public void Reset()
    {
        hitCount = missCount = 0;
        AccuracyChanged?.Invoke();
    }

    private void OnTaskStateChanged(TaskStateChangedEvent change)
    {
        if (change.state == TaskState.Completed)
        {
            isCompleted = true;
        }
        else if (change.state == TaskState.Started)
        {
            isCompleted = false;
            Reset();
        }
    }

    private void Count(int hits, int misses)
    {
        // A projectile that lands after the end must not change results that are already stored and sent.
        if (isCompleted)
            return;

        hitCount += hits;
        missCount += misses;
        AccuracyChanged?.Invoke();
    }
}
