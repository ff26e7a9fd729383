using Quillbrook.ConfigSystem.Configs;
using Tavrel.Rewarding;

namespace Quillbrook.GameEventsSystem;

/// <summary>Where an event stands in its schedule. Lists of events are sorted in this order.</summary>
public enum EventState { Unavailable, Ongoing, Upcoming }

/// <summary>A timed series of drills, with the player's progress in it. Times are UTC, on the server's clock.</summary>
public class BaseGameEvent(GameEventSettings settings)
{
    private readonly GameEventTimestamp? schedule;

    public BaseGameEvent(GameEventSettings settings, GameEventTimestamp timestamp, DateTime now) : this(settings)
    {
        schedule = timestamp;
        UpdateState(now);
    }

    public event Action? StateChanged;
    public event Action<BaseGameEvent>? RewardsClaimed;

    public GameEventSettings Settings { get; } = settings;
    public GameEventTimestamp Timestamp => schedule ?? new() { eventId = Settings.eventId };
    public bool IsScheduled => schedule is not null;
    public List<EventTask> EventTasks { get; } = settings.tasks.ConvertAll(_ => new EventTask());

    /// <summary>Whether each stage is claimed; stage N is element N - 1.</summary>
    public List<bool> StagesStatus { get; } = settings.stages.ConvertAll(_ => false);

    public EventState State
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            StateChanged?.Invoke();
        }
    }

    /// <summary>The time until the start, and from then on until the end.</summary>
    public TimeSpan EventTime { get; private set; }

    /// <summary>0 until every task has a score.</summary>
    public int OverallScore
    {
        get
        {
            var sum = 0;
            foreach (var task in EventTasks)
            {
                if (!task.IsPlayed)
                    return 0;
                sum += task.score;
            }

            return sum;
        }
    }

    public bool CompletedAndClaimed => !StagesStatus.Contains(false);

    public bool HasUnclaimedRewards
    {
        get
        {
            foreach (var stage in Settings.stages)
            {
                if (IsClaimable(stage) && OverallScore > 0)
                    return true;
            }

            return false;
        }
    }

    public void UpdateState(DateTime now) => State =
        !(Platform.IsDeveloper ? Timestamp.isDevelopment : Timestamp.isProduction) || Timestamp.previewDate > now ? EventState.Unavailable
        : Timestamp.startDate > now ? EventState.Upcoming
        : Timestamp.endDate > now ? EventState.Ongoing
        : EventState.Unavailable;

    /// <summary>Counts down. True when the countdown had run out, so that the state was worked out anew.</summary>
    public bool UpdateEventTime(DateTime now)
    {
        if (State == EventState.Unavailable)
            return false;

        var hasRunOut = EventTime <= TimeSpan.Zero;
        if (hasRunOut)
            UpdateState(now);
        EventTime = (State == EventState.Ongoing ? Timestamp.endDate : Timestamp.startDate) - now;
        return hasRunOut;
    }

    public List<TaskSettings> GetTasks() => [.. Settings.tasks.OrderBy(entry => entry.index).Select(entry => entry.TaskSettings!)];

    public DateTime GetTaskStartTime(int position) => Timestamp.startDate.AddHours(Settings.tasks[position].startOffsetInHours);

    public string? GetWeaponForTask(TaskSettings task) => Settings.tasks.Find(entry => ReferenceEquals(entry.TaskSettings, task))?.weaponId;

    /// <summary>A task can be reached once the one before it has a score.</summary>
    public bool IsReachable(int position) => position == 0 || EventTasks[position - 1].IsPlayed;

    public void UpdateTaskScore(int position, int score) => EventTasks[position].score = Math.Max(EventTasks[position].score, score);

    public bool HasUnseenTask(DateTime now) => OpenTasks(now).Any(task => !task.seen);

    public void MarkTasksAsSeen(DateTime now)
    {
        foreach (var task in OpenTasks(now))
            task.seen = true;
    }

    public bool IsClaimed(GameEventRewardStage stage) => StagesStatus.ElementAtOrDefault(stage.stageNumber - 1);

    public void ClaimRewards()
    {
        foreach (var stage in Settings.stages.Where(IsClaimable))
        {
            StagesStatus[stage.stageNumber - 1] = true;
            stage.rewardCollection.GiveRewards(RewardContext.Event, [$"{stage.stageNumber}"]);
        }

        RewardsClaimed?.Invoke(this);
    }

    /// <summary>Takes over saved progress. Scores saved for more tasks than the event has are not its own.</summary>
    public void Restore(GameEventSaveSettings saved)
    {
        for (var i = 0; i < saved.tasksScore.Count && saved.tasksScore.Count <= EventTasks.Count; i++)
            EventTasks[i] = saved.tasksScore[i];
        for (var i = 0; i < Math.Min(saved.rewardStageClaimed.Count, StagesStatus.Count); i++)
            StagesStatus[i] = saved.rewardStageClaimed[i];
    }

    // A stage whose number has no flag could be claimed over and over.
    private bool IsClaimable(GameEventRewardStage stage) =>
        stage.stageNumber >= 1 && stage.stageNumber <= StagesStatus.Count && !IsClaimed(stage) && OverallScore >= stage.lowerBoundary;

    private IEnumerable<EventTask> OpenTasks(DateTime now) =>
        EventTasks.TakeWhile((_, position) => IsReachable(position)).Where((_, position) => GetTaskStartTime(position) < now);
}

/// <summary>An event that the player plays alone.</summary>
public sealed class SoloGameEvent : BaseGameEvent
{
    public SoloGameEvent(GameEventSettings settings) : base(settings) { }

    public SoloGameEvent(GameEventSettings settings, GameEventTimestamp timestamp, DateTime now) : base(settings, timestamp, now) { }
}
