/*
 * StartTask places the player, builds the spawner and raises OnTaskStarted; unpaused frames then
 * age and step the spawner. A timed drill ends in StepTimer, while a target-count drill counts
 * TargetDestroyedEvent and ends in OnLateUpdate. These ends, like aborts and restarts, go through
 * StopTask, which raises OnTaskFinished and tears the spawner down. The settings survive the
 * finish, so ReplayTask can use them again.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Common;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;
using Tavrel.Rewarding;
using Tavrel.Scoring;
using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks;

/// <summary>Runs one drill from start to finish. Targets are made under its node, which must stand unturned at the origin.</summary>
public sealed class Task : PausableBehaviour
{
    private readonly PlayerProperty player = new();
    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly WeaponSettingsManagerProperty weaponSettingsManager = new();
    private BaseSpawner? spawner;
    private bool firstFrame;
    private bool isLastTargetGone;

    public event Action? OnTaskStarted;
    public event Action<TaskState>? OnTaskFinished;
    public event Action? OnTaskUpdated;

    /// <summary>The drill being run; null until the first one starts.</summary>
    public TaskSettings settings { get; private set; } = null!;

    public bool isInProgress { get; private set; }

    /// <summary>Targets still to go.</summary>
    public int TargetCounter { get; private set; }

    /// <summary>Seconds left.</summary>
    public float Timer { get; private set; }

    public TaskSchema? Schema => settings?.schema;
    public EndCondition EndCondition => settings.endCondition;
    public int TargetsTotal => settings.targets;
    public List<Target>? Targets => spawner?.Targets;
    public ScoreTaskRules Rules => settings.scoringRules;
    public ScoreAccuracyRules AccuracyRules => settings.accuracyRules;
    public Skill Skill => settings.skill;
    public BinCalculationType BinCalculationType => settings.binCalculationType;
    public float ScoreXpMultiplier => settings.scoreXpMultiplier;
    public SpawnerSettings SpawnerSettings => settings.spawnerSettings;

    // After the weapons, so that a replacement can be placed by the target just killed while that is still there.
    public override int UpdateOrder => 100;

    /// <summary>
    /// Stop a running drill first, as RestartTask does, because the old spawner is replaced here
    /// without Teardown.
    /// </summary>
    public void StartTask(TaskSettings taskSettings, string? taskWeapon = null)
    {
        if (!string.IsNullOrEmpty(taskWeapon))
            weaponSettingsManager.Value.ChangeWeapon(taskWeapon);

        player.Value.SetInitialPositionAndRotation(taskSettings.spawnPosition, taskSettings.spawnViewDirection);
        settings = taskSettings;
        InitSpawner(settings.spawnerSettings);

        TargetCounter = settings.targets;
        if (EndCondition == EndCondition.TargetsCount)
            eventAggregator.Value.Subscribe<TargetDestroyedEvent>(OnTargetDestroyed);

        isInProgress = true;
        Timer = settings.duration;
        firstFrame = true;
        // Raised last, so that listeners find the settings, spawner, counter and timer ready.
        OnTaskStarted?.Invoke();
    }

    public void StopTask(TaskState state, bool force = false)
    {
        StopCounting();
        // Left set, it would freeze the next run and complete it at once.
        isLastTargetGone = false;
        if (state is not (TaskState.Aborted or TaskState.Restarted) && !force)
            settings.rewardCollection.GiveRewards(RewardContext.Task, null, false);

        isInProgress = false;
        // Listeners see isInProgress as false but can still read Targets, as the spawner goes
        // afterwards. A new drill must wait until StopTask returns, or its spawner would be the
        // one dropped.
        OnTaskFinished?.Invoke(state);
        DropSpawner();
    }

    public void RestartTask()
    {
        StopTask(TaskState.Restarted);
        ReplayTask();
    }

    /// <summary>
    /// No weapon is passed, so the one in hand stays.
    /// </summary>
    public void ReplayTask() => StartTask(settings);

    /// <summary>Puts up the first targets while the countdown still holds the game.</summary>
    protected override void ProcessPausableByCountdownUpdate()
    {
        if (!isInProgress || !firstFrame)
            return;

        // Steps without IncreaseLifetime, so targets do not age during the countdown; firstFrame
        // limits this to one step.
        spawner?.Step();
        firstFrame = false;
    }

    protected override void ProcessPausableUpdate()
    {
        if (!isInProgress || isLastTargetGone)
            return;

        spawner?.IncreaseLifetime(Time.Delta);
        spawner?.Step();
        if (EndCondition == EndCondition.Duration)
            StepTimer();
    }

    // The last kill happens in the middle of a shot. Completing only now lets that kill and its shot into the results.
    protected override void OnLateUpdate()
    {
        if (isLastTargetGone)
            StopTask(TaskState.Completed);
    }

    protected override void OnDestroy()
    {
        StopCounting();
        DropSpawner();
    }

    /// <summary>
    /// The enum value's name must match a spawner class in BaseSpawner's namespace whose
    /// constructor takes these three arguments in this order.
    /// </summary>
    private void InitSpawner(SpawnerSettings spawnerSettings) => spawner = InstanceCreator.CreateInstance<BaseSpawner>(
        typeof(BaseSpawner).Namespace!, spawnerSettings.spawnerType.ToString(), spawnerSettings, Node, player.Value.Node);

    private void DropSpawner()
    {
        spawner?.Teardown();
        spawner = null;
    }

    private void StepTimer()
    {
        // Tested before subtracting: from 1 second at 0.4 a frame, listeners see 0.6, 0.2 and
        // -0.2, and the fourth frame completes the drill.
        if (Timer <= 0)
        {
            StopTask(TaskState.Completed);
            return;
        }

        Timer -= Time.Delta;
        OnTaskUpdated?.Invoke();
    }

    private void OnTargetDestroyed(TargetDestroyedEvent destroyed)
    {
        // Any destroyed target counts, expired ones included. With 3 targets, the first two raise
        // OnTaskUpdated and the third only marks the end.
        if (--TargetCounter > 0)
        {
            OnTaskUpdated?.Invoke();
            return;
        }

        // Further kills in the same frame must not push the counter below 0.
        StopCounting();
        isLastTargetGone = true;
    }

    private void StopCounting() => eventAggregator.Value?.Unsubscribe<TargetDestroyedEvent>(OnTargetDestroyed);
}
