/*
 * Follows the drill's state and, during a run, the target and weapon events, and writes what they
 * report into one PerformanceData. A start empties that record and subscribes the run's handlers;
 * completion or abort unsubscribes them. In between, fixed steps advance the reaction clock and
 * let RaycastTrackProcessor, which shares the record, log time on and off target. Hits and misses
 * pass through CalculateHitInfo, which moves on to the bin for that target; shots and reaction
 * times land in whichever bin is current, so the order of events matters.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Properties;
using Tavrel.Tasks;
using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets;
using Tavrel.Weapons;
using Tools;

namespace Tavrel.PerformanceTracking;

/// <summary>Records how the player aims and shoots during a run. The record stays as it is from the finish to the next start.</summary>
public sealed class PerformanceTrackersManager : PausableBehaviour
{
    private const float DEFAULT_RAYCAST_RANGE = 500;
    private const float AUDIO_REACTION_TIME_DELAY = 0.11f;
    private const float MaxGain = 10;

    public readonly PerformanceData data = new();
    public bool showRatedLabel = true;

    /// <summary>Whether the next completed run counts towards skills and leaderboards.</summary>
    public bool isRated = true;

    private readonly EventListeners stateListener = new();
    /// <summary>
    /// Filled at the start of a run and emptied at its end, while stateListener lasts as long as
    /// the component.
    /// </summary>
    private readonly EventListeners runListeners = new();
    private readonly PlayerProperty player = new();
    private readonly RaycastTrackProcessor raycastTrackProcessor;
    private readonly BinPlacementCalculator binPlacementCalculator = new();
    private readonly TaskPerformanceRegistrationProcessor performanceRegistrator = new();
    /// <summary>
    /// Living foes only. Misses are measured against one of them, and a miss with none left is a
    /// false alarm.
    /// </summary>
    private readonly List<Target> availableTargets = [];
    /// <summary>
    /// Living targets of every alliance; their count feeds visualCapacityList.
    /// </summary>
    private readonly List<Target> targets = [];
    private bool isTracking;
    private bool isDetectionTask;
    private float reactionTimeDelay;
    /// <summary>
    /// Seconds since the last restart of the reaction clock. It grows by fixed steps, so it stands
    /// still while tracking is paused.
    /// </summary>
    private double currentRT;
    /// <summary>
    /// Where the aim ended at the last measured hit or miss, which is where the next shot's travel
    /// starts.
    /// </summary>
    private Vector3 previousHitPos;
    private long lastTargetFrame;

    public PerformanceTrackersManager() => raycastTrackProcessor = new RaycastTrackProcessor(data);

    /// <summary>Raised after every fixed step of a run.</summary>
    public event Action? TrackProcessed;

    public bool IsRated
    {
        get => isRated;
        set => isRated = value;
    }

    /// <summary>
    /// Looked up anew at each use, so the same expression gives another bin once the calculator has
    /// moved on.
    /// </summary>
    private PerformanceBin ActiveBin => data.GetBin(binPlacementCalculator.binDirection, inner: !binPlacementCalculator.isOuter);

    private Camera Camera => player.Value.currentCamera;

    /// <summary>
    /// Pools the errors of the inner and outer bins, so the scatter is taken over the whole run and
    /// not per direction.
    /// </summary>
    public float CalculatePrecisionAvg() => ErrorUtility.CalculatePrecisionAvg(data.GetTotalPerformance().shotErrorMagnitude);

    public void OnTaskPaused(bool paused) => isTracking = !paused;

    protected override void OnStart() => stateListener.Add<TaskStateChangedEvent>(OnTaskStatusChanged);

    protected override void ProcessPausableFixedStep()
    {
        // A scene can be left without its drill being stopped.
        if (!isTracking || !player.Value.IsAlive())
            return;

        currentRT += Time.FixedDelta;
        data.totalGameTime += Time.FixedDelta;
        raycastTrackProcessor.ProcessRaycastTracking();
        TrackProcessed?.Invoke();
    }

    protected override void OnDestroy()
    {
        stateListener.Clear();
        StopTracking();
    }

    private void OnTaskStatusChanged(TaskStateChangedEvent change)
    {
        showRatedLabel = true;
        switch (change.state)
        {
            case TaskState.Started:
                StartTracking(change.task.settings);
                break;
            case TaskState.Completed:
                if (isRated)
                    performanceRegistrator.RegisterTaskResults(data);
                raycastTrackProcessor.OnTaskFinished();
                StopTracking();
                break;
            case TaskState.Aborted:
                raycastTrackProcessor.OnTaskAborted();
                StopTracking();
                break;
        }
    }

    private void StartTracking(TaskSettings task)
    {
        isTracking = true;
        // A run can start again without having ended, and handlers left from it would count each
        // event twice.
        runListeners.Clear();
        runListeners.Add<TargetDestroyedEvent>(OnTargetDestroyed);
        runListeners.Add<TargetCreatedEvent>(OnTargetCreated);
        runListeners.Add<MissEvent>(OnMiss);
        runListeners.Add<TargetShootedEvent>(OnTargetShooted);
        runListeners.Add<TargetHitEvent>(OnTargetHit);
        runListeners.Add<WeaponShotEvent>(OnWeaponShot);
        runListeners.Add<ResetReactionTimeEvent>(OnResetReactionTime);

        currentRT = 0;
        data.ResetValues();
        availableTargets.Clear();
        targets.Clear();
        raycastTrackProcessor.OnTaskStarted();

        binPlacementCalculator.GenerateCenterLookPoint();
        binPlacementCalculator.UpdateBinCalculationType(task.binCalculationType);
        // Until a first hit or miss picks a bin, shots are booked under inner right.
        binPlacementCalculator.binDirection = AngleDirection.Right;
        binPlacementCalculator.isOuter = false;

        var isHeard = task.HasTag(PredefinedTags.DetectionAudio);
        isDetectionTask = isHeard || task.HasTag(PredefinedTags.DetectionVisio);
        // Taken off each reaction time in OnTargetDestroyed, for drills where the target is heard.
        reactionTimeDelay = isHeard ? AUDIO_REACTION_TIME_DELAY : 0;
    }

    private void StopTracking()
    {
        isTracking = false;
        runListeners.Clear();
    }

    private void OnTargetCreated(TargetCreatedEvent created)
    {
        var target = created.target.Require<Target>();
        if (target.Alliance == TargetAlliance.Hostile)
        {
            data.totalTargetsSpawn++;
            availableTargets.Add(target);
        }

        binPlacementCalculator.lastTargetSpawnPos = binPlacementCalculator.GetCenterBasedScreenMousePos();
        targets.Add(target);

        // Targets that appear in one frame share one entry. With 2 alive and 3 more created
        // together, the entry is added as 3 and then overwritten with 4 and 5. The count check
        // covers a list that was emptied earlier in the same frame.
        if (Time.Frame == lastTargetFrame && data.visualCapacityList.Count > 0)
            data.visualCapacityList[^1] = targets.Count;
        else
            data.visualCapacityList.Add(targets.Count);
        lastTargetFrame = Time.Frame;

        // In detection drills the clock runs from the appearance of the newest target; in others
        // it runs on from the last kill or reset.
        if (isDetectionTask)
            currentRT = 0;
    }

    private void OnTargetDestroyed(TargetDestroyedEvent destroyed)
    {
        // From both, whatever it is now: a target can be made a friend after it was counted as a foe.
        availableTargets.Remove(destroyed.target);
        targets.Remove(destroyed.target);
        if (!destroyed.IsHostile)
            return;

        // A foe removed by a miss or by friendly fire counts neither as expired nor as killed, yet
        // its reaction time is still recorded below.
        if (destroyed.method == TargetDestructionMethod.Lifetime)
            data.noResponse++;
        else if (destroyed.method is not (TargetDestructionMethod.Miss or TargetDestructionMethod.FriendlyFire))
            data.totalTargetsKilled++;

        // Seconds become milliseconds, and never go below 0. In an audio drill 0.35 s gives 240
        // ms, and 0.08 s gives 0.
        ActiveBin.reactionTimes.Add((float)(Math.Max(currentRT - reactionTimeDelay, 0) * 1000));
        currentRT = 0;
    }

    private void OnResetReactionTime(ResetReactionTimeEvent reset) => currentRT = 0;

    private void OnWeaponShot(WeaponShotEvent shot)
    {
        ActiveBin.shots++;
        binPlacementCalculator.lastShotMousePos = binPlacementCalculator.GetCenterBasedScreenMousePos();
    }

    private void OnTargetShooted(TargetShootedEvent shot)
    {
        data.targetshots++;
        // The discard only turns the choice between two counters into a statement; targets without
        // a body part raise neither.
        if (shot.Target.Get<TargetBodyPart>() is { } part)
            _ = part.type == BodyPartType.Head ? data.headshots++ : data.bodyshots++;
        if (shot.Target.Get<Target>()?.Alliance == TargetAlliance.Hostile)
            data.hostileShots++;
    }

    private void OnTargetHit(TargetHitEvent hit)
    {
        // Has to come before the hit is counted, since it selects the bin that ActiveBin returns.
        CalculateHitInfo(hit.Target);
        ActiveBin.hits++;
    }

    private void OnMiss(MissEvent miss)
    {
        // A miss names no target, so the foe nearest to the crosshair is taken as the one meant.
        // Without one, no gain or error is recorded.
        if (NearestTarget() is { } meant)
            CalculateHitInfo(meant);
        if (availableTargets.Count == 0)
            data.falseAlarms++;
    }

    /// <summary>
    /// Nearest on the screen, not in the world: the distance is measured in viewport units from the
    /// middle, (0.5, 0.5). Null when no foe is active.
    /// </summary>
    private Node? NearestTarget() => availableTargets
        .Select(target => target.Node)
        .Where(node => node.ActiveSelf)
        .MinBy(node => Vector2.Distance(Camera.WorldToViewport(node.Position).XY(), new Vector2(0.5f)));

    private void CalculateHitInfo(Node target)
    {
        var center = target.Position;
        // When the ray meets nothing, the target's own centre is used, which makes the error 0.
        var aimed = RaycastTools.RaycastHittable(Camera, DEFAULT_RAYCAST_RANGE, out var hit) ? hit.Point : center;
        binPlacementCalculator.CalculateNextBin(center);

        var needed = Vector3.Distance(center, previousHitPos);
        var error = (Camera.WorldToViewport(aimed) - Camera.WorldToViewport(center)).XY();
        // Aim travel over needed travel: 5 units where 4 were needed gives 1.25. The cap keeps a
        // tiny needed distance from swamping the averages, and a distance of 0 gives 0 instead of
        // a division by zero.
        ActiveBin.shotGain.Add(needed > 0 ? MathF.Min(Vector3.Distance(aimed, previousHitPos) / needed, MaxGain) : 0);
        ActiveBin.shotErrorMagnitude.Add(MathF.Min(error.Length(), 1));
        // Atan2 gives -180 to 180, so a shot straight below the centre is -90, not 270.
        ActiveBin.shotErrorAngle.Add(float.RadiansToDegrees(MathF.Atan2(error.Y, error.X)));
        previousHitPos = aimed;
    }
}
