namespace Tavrel.Tasks.Targets;

/// <summary>Ends a target when its time is up, or when its size crosses a threshold.</summary>
public sealed class TargetLifetimeManager : PausableBehaviour
{
    /// <summary>The lifetime that synchronised targets share. It outlives the drill.</summary>
    private static float? lastLifetime;

    private Target target = null!;
    private TargetLifetimeSettings lifetimeSettings;
    private double startTime;

    static TargetLifetimeManager() => StaticState.OnReset(ResetLifeTime);

    /// <summary>Seconds since the target appeared, pauses included.</summary>
    public float LifetimeDuration => (float)(Time.Now - startTime);

    public static void ResetLifeTime() => lastLifetime = null;

    public void Initialize(Target owner)
    {
        target = owner;
        lifetimeSettings = owner.TargetSettings.lifetimeSettings;
        StartLifetime();
    }

    public void StartLifetime()
    {
        startTime = Time.Now;
        if (ChooseLifetime() is { } lifetime)
            StartRoutine(CountDown(lifetime), suspendWhileInactive: true);
        if (lifetimeSettings.lifetimeConditions?.Contains(TargetLifetimeCondition.ConditionSize) == true)
            StartRoutine(WatchSize(lifetimeSettings.lifetimeScale), suspendWhileInactive: true);
    }

    private float? ChooseLifetime()
    {
        var (min, max) = (lifetimeSettings.minLifetimeDuration, lifetimeSettings.maxLifetimeDuration);
        return lifetimeSettings.lifetime switch
        {
            TargetLifetime.LimitedTimeDefined when lifetimeSettings.lifetimeDuration > 0 => lifetimeSettings.lifetimeDuration,
            TargetLifetime.LimitedTimeRandom when min > 0 && max > 0 => Rng.Range(min, max),
            TargetLifetime.SynchronizedRandomTime => lastLifetime ??= Rng.Range(min, max),
            _ => null,
        };
    }

    private IEnumerator<Wait> CountDown(float remaining)
    {
        do
        {
            if (!pauseManager.Value.IsPaused)
                remaining -= Time.Delta;
            yield return Wait.Frame;
        }
        while (remaining >= 0);

        target.targetDestructor.Expire();
    }

    // Starts before the scaler has set a size, so it is the template's scale that decides which way the threshold is crossed.
    private IEnumerator<Wait> WatchSize(float threshold)
    {
        var side = target.Scale.CompareTo(threshold);
        do
            yield return Wait.Frame;
        while (side != 0 && target.Scale.CompareTo(threshold) == side);

        target.targetDestructor.Expire();
    }
}
