/*
 * Turns a drill's rules into a running score. When a task starts, the old score and rules are
 * cleared and each ScoreData becomes an action whose Triggered event leads to OnScoreUpdated. Most
 * actions react to events by themselves, while those in actionsUpdateable are driven from
 * ProcessPausableUpdate. Completion detaches the actions but leaves the score. Only the raw score
 * is stored; accuracy is applied on each read of FinalScore.
 */
using Tavrel.Properties;
using Tavrel.Scoring;
using Tavrel.Tasks;

namespace Tavrel.Managers;

/// <summary>Keeps the running drill's score by its rules. The score stays readable until the next drill starts.</summary>
public sealed class ScoreManager : PausableBehaviour
{
    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly AccuracyManagerProperty accuracyManager = new();
    private readonly List<IScoreAction> actions = [];
    /// <summary>
    /// Holds the same objects as actions, narrowed to those that need a call in each frame; both
    /// lists are filled and cleared together.
    /// </summary>
    private readonly List<IScoreActionUpdateable> actionsUpdateable = [];
    private float accuracyWeight;
    private bool useAccuracy;

    /// <summary>Carries the weighted score, whenever the raw one changes.</summary>
    public event Action<int>? FinishScoreChanged;

    /// <summary>Carries the points of one occurrence, even a penalty that the floor of 0 swallowed.</summary>
    public event Action<int>? ScoreUpdated;

    /// <summary>The score before accuracy weights it.</summary>
    public int currentScore { get; private set; }

    /// <summary>Reads the weighted score; writes the raw one.</summary>
    public int FinalScore
    {
        get => ApplyAccuracy(currentScore);
        set
        {
            // Compares raw with raw, so writing back a value read from FinalScore can change the
            // score when accuracy is in use.
            if (value == currentScore)
                return;

            currentScore = value;
            FinishScoreChanged?.Invoke(FinalScore);
        }
    }

    /// <summary>
    /// The cast cuts off the fraction: 101 points at accuracy 0.75 and weight 1 give 75.75, hence
    /// 75. A score of 0 or less passes unchanged.
    /// </summary>
    public int ApplyAccuracy(int score) =>
        score > 0 && useAccuracy ? (int)(accuracyManager.Value.Accuracy * accuracyWeight * score) : score;

    public void Reset()
    {
        FinalScore = 0;
        DeinitializeRules();
    }

    protected override void OnWake() => eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    protected override void ProcessPausableUpdate()
    {
        foreach (var action in actionsUpdateable)
            action.Update();
    }

    protected override void OnDestroy()
    {
        // The aggregator may already be gone at this point, hence the null check.
        eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        Reset();
    }

    /// <summary>
    /// A new ScoreActionType needs an arm here; otherwise it falls to NullScoreAction and its rule
    /// earns nothing.
    /// </summary>
    private static IScoreAction CreateAction(ScoreData data) => data.actionType switch
    {
        ScoreActionType.TargetEnemyDestroyed => new ScoreActionEnemyDestroy(data),
        ScoreActionType.TargetDestroyedByLifetime => new ScoreActionDestroyedByLifetime(data),
        ScoreActionType.Miss => new ScoreActionShotMiss(data),
        ScoreActionType.AlliedHitAndDestroyed => new ScoreActionAlliedHitAndDestroy(data),
        ScoreActionType.ShotFiredWhileTargetPresent => new ScoreActionShotWhileTargetPresent(data),
        ScoreActionType.ShotFiredWhileTargetNotPresent => new ScoreActionShotWhileTargetNotPresent(data),
        ScoreActionType.TargetAimed => new ScoreActionTargetAimed(data),
        ScoreActionType.TargetNotAimed => new ScoreActionTargetNotAimed(data),
        ScoreActionType.TargetEnemyDamaged => new ScoreActionEnemyDamaged(data),
        _ => new NullScoreAction(data),
    };

    private void OnTaskStateChanged(TaskStateChangedEvent change)
    {
        if (change.state == TaskState.Started)
        {
            // A drill can start again without having completed. Without this reset the earlier
            // actions would stay subscribed and score alongside the new ones.
            Reset();
            InitializeRules(change.task);
        }
        else if (change.state == TaskState.Completed)
        {
            // Detaches the rules without touching currentScore, so late events no longer count and
            // the result can still be read.
            DeinitializeRules();
        }
    }

    private void InitializeRules(Drill task)
    {
        (accuracyWeight, useAccuracy) = (task.AccuracyRules.accuracyWeight, task.AccuracyRules.useAccuracy);
        foreach (var action in task.Rules.scoreRules.Select(CreateAction))
        {
            action.Subscribe();
            action.Triggered += OnScoreUpdated;
            actions.Add(action);
        }

        // Runs after the loop, since it filters the finished list.
        actionsUpdateable.AddRange(actions.OfType<IScoreActionUpdateable>());
    }

    private void DeinitializeRules()
    {
        foreach (var action in actions)
        {
            action.Unsubscribe();
            action.Triggered -= OnScoreUpdated;
        }

        actions.Clear();
        actionsUpdateable.Clear();
    }

    private void OnScoreUpdated(int points)
    {
        // The floor applies at each step, so order counts: from 3, a penalty of 5 and then a gain
        // of 5 end at 5, while the reverse order ends at 3.
        FinalScore = Math.Max(0, currentScore + points);
        // Raised after the score is stored, so a handler that reads FinalScore sees the new value.
        ScoreUpdated?.Invoke(points);
    }
}
