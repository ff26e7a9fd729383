/*
 * Connects concrete goals to the events that advance them, with IncrementCount as the common end
 * of the path. EventAchievement handles the subscription to one bus event and leaves the reaction
 * to OnEvent. CompleteTask seals that reaction and opens IsGoodEnough for stricter variants, while
 * KillTarget adds a second event and gathers kills until the drill completes. The recoil and
 * weapon goals listen to their managers directly instead of the bus.
 */
using Newtonsoft.Json;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.DailyChallenges;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;
using Tavrel.Tasks;
using Tavrel.Tasks.Spawners;
using Tavrel.Weapons;

namespace Quillbrook.Achievements;

/// <summary>An achievement that follows one event of the bus.</summary>
public abstract class EventAchievement<T> : Achievement where T : EventArgs
{
    public override void Subscribe() => Events.Subscribe<T>(OnEvent);

    public override void Unsubscribe() => Events?.Unsubscribe<T>(OnEvent);

    protected abstract void OnEvent(T e);
}

/// <summary>Counts daily challenges.</summary>
public sealed class CompleteDailyChallenge : EventAchievement<DailyChallengeCompleted>
{
    protected override void OnEvent(DailyChallengeCompleted e) => IncrementCount();
}

/// <summary>Counts completed drills.</summary>
public class CompleteTask : EventAchievement<TaskStateChangedEvent>
{
    [JsonProperty] public TaskConditions taskConditions = new();

    protected virtual bool IsGoodEnough(TaskSettings drill) => true;

    protected sealed override void OnEvent(TaskStateChangedEvent change)
    {
        // The order has an effect: under ListCondition.Each, CheckTask records the drill as
        // played, even if IsGoodEnough then refuses it. Drills that have not been completed do not
        // reach it.
        if (change.state == TaskState.Completed && taskConditions.CheckTask(change.task.settings) && IsGoodEnough(change.task.settings))
            IncrementCount();
    }
}

/// <summary>Counts drills completed with enough accuracy.</summary>
public sealed class CompleteTaskWithoutMiss : CompleteTask
{
    /// <summary>Per cent.</summary>
    [JsonProperty] public float accuracy = 100;

    protected override bool IsGoodEnough(TaskSettings drill)
    {
        // Drills tagged as tracking are judged by their own accuracy figure.
        var figure = drill.HasTag(PredefinedTags.Tracking) ? PerformanceParameter.TrackingAccuracy : PerformanceParameter.Accuracy;
        // Compares whole per cents, so 0.996 becomes 100 and meets the default, while 0.994
        // becomes 99 and does not.
        return MathF.Round(figure.GetParameterValue() * 100) >= accuracy;
    }
}

/// <summary>Counts the kills of completed drills.</summary>
public sealed class KillTarget : EventAchievement<TaskStateChangedEvent>
{
    [JsonProperty] public TaskConditions taskConditions = new();

    /// <summary>All the kills must be made in one drill.</summary>
    [JsonProperty] public bool singleTask;

    private readonly PlaylistProperty playlist = new();
    /// <summary>
    /// Kills of the current drill, held apart from CurrentCount so that a drill which never
    /// completes adds nothing.
    /// </summary>
    private int kills;

    public override void Subscribe()
    {
        base.Subscribe();
        Events.Subscribe<TargetDestroyedEvent>(OnTargetDestroyed);
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        Events?.Unsubscribe<TargetDestroyedEvent>(OnTargetDestroyed);
    }

    protected override void OnEvent(TaskStateChangedEvent change)
    {
        // With singleTask and 50 required, 49 kills add nothing and 60 fill the count at once, as
        // IncrementCount caps it. Without it drills add up: 30 and 30 give 30, then 50. The drill
        // filter is not repeated here because it has already decided which kills were counted.
        if (change.state == TaskState.Started)
            kills = 0;
        else if (change.state == TaskState.Completed && (!singleTask || kills >= RequiredCount))
            IncrementCount(kills);
    }

    private void OnTargetDestroyed(TargetDestroyedEvent kill)
    {
        // CheckTask returns false for null settings, so kills without a current drill are not
        // counted.
        if (kill.IsByDamage && taskConditions.CheckTask(playlist.Value.CurrentTaskSettings))
            kills++;
    }
}

/// <summary>Counts new recoil patterns.</summary>
public sealed class CreateCustomRecoil : Achievement
{
    /// <summary>
    /// Needs the manager to exist already, whereas Unsubscribe passes over a null one.
    /// </summary>
    public override void Subscribe() => DependencyManager.Get<CustomRecoilPatternsManager>().NewRecoilPatternCreated += OnCreated;

    public override void Unsubscribe() => DependencyManager.Get<CustomRecoilPatternsManager>()?.NewRecoilPatternCreated -= OnCreated;

    private void OnCreated() => IncrementCount();
}

/// <summary>Counts new custom weapons.</summary>
public sealed class CreateCustomWeapon : Achievement
{
    public override void Subscribe() => DependencyManager.Get<WeaponSettingsManager>().NewWeaponCreated += OnCreated;

    public override void Unsubscribe() => DependencyManager.Get<WeaponSettingsManager>()?.NewWeaponCreated -= OnCreated;

    private void OnCreated() => IncrementCount();
}
