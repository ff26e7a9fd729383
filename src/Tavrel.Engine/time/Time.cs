namespace Tavrel.Engine;

/// <summary>The game's clocks, in seconds. All follow the host's clock, so a test can step them.</summary>
public static class Time
{
    public const float FixedDelta = 0.005f;
    public const float MaxDelta = 0.1f;
    private const double FixedStep = 0.005;

    private static readonly List<Sleeper> Sleepers = [];
    private static long startedAt;
    private static double lastFrameAt, frameNow;
    private static float frameDelta;
    private static long fixedSteps;

    /// <summary>The scaled length of this frame; inside a fixed step, of that step.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    /// <summary>Capped at <see cref="MaxDelta"/>, like <see cref="Delta"/>.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time at the start of this frame; inside a fixed step, of that step.</summary>
    public static double Now => InFixedStep ? FixedNow : frameNow;

    public static double FixedNow => fixedSteps * FixedStep;
    public static double UnscaledNow { get; private set; }

    /// <summary>Time since the start at this very moment, never capped or scaled.</summary>
    public static double RealNow => Platform.Host.Clock.GetElapsedTime(startedAt).TotalSeconds;

    public static float Scale { get; set; } = 1;
    public static long Frame { get; private set; }
    public static bool InFixedStep { get; private set; }
    public static DateTime UtcNow => Platform.Host.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => DateTime.SpecifyKind(Platform.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Completes at the start of the first frame after that much real time.</summary>
    public static Task Delay(TimeSpan duration, CancellationToken cancel = default) => Sleep(RealNow + duration.TotalSeconds, null, cancel);

    /// <inheritdoc cref="Delay(TimeSpan, CancellationToken)"/>
    public static Task Delay(int milliseconds, CancellationToken cancel = default) =>
        Delay(TimeSpan.FromMilliseconds(milliseconds), cancel);

    public static Task NextFrame(CancellationToken cancel = default) => Delay(TimeSpan.Zero, cancel);

    /// <summary>Completes at once if the condition holds, else in the first frame where it does.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default) =>
        condition() ? Task.CompletedTask : Sleep(0, condition, cancel);

    internal static void Restart()
    {
        Sleepers.Clear();
        startedAt = Platform.Host.Clock.GetTimestamp();
        (lastFrameAt, frameNow, frameDelta, fixedSteps, InFixedStep) = (0, 0, 0, 0, false);
        (UnscaledDelta, UnscaledNow, Scale, Frame) = (0, 0, 1, 0);
    }

    internal static void BeginFrame()
    {
        var now = RealNow;
        var delta = Math.Min(now - lastFrameAt, MaxDelta);
        lastFrameAt = now;
        (UnscaledDelta, frameDelta) = ((float)delta, (float)(delta * Scale));
        UnscaledNow += delta;
        frameNow += delta * Scale;
        Frame++;
    }

    /// <summary>Enters the next fixed step if this frame has room for one, else returns to frame time.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = (fixedSteps + 1) * FixedStep <= frameNow + 1e-6;
        if (InFixedStep)
            fixedSteps++;
        return InFixedStep;
    }

    internal static void WakeSleepers()
    {
        for (int i = 0, count = Sleepers.Count; i < count; i++)
            Sleepers[i].WakeIfDue();
        Sleepers.RemoveAll(static sleeper => sleeper.Task.IsCompleted);
    }

    private static Task Sleep(double due, Func<bool>? condition, CancellationToken cancel)
    {
        Sleepers.Add(new Sleeper(due, condition, cancel));
        return Sleepers[^1].Task;
    }

    private sealed class Sleeper(double due, Func<bool>? condition, CancellationToken cancel) : TaskCompletionSource
    {
        public void WakeIfDue()
        {
            try
            {
                if (cancel.IsCancellationRequested)
                    SetCanceled(cancel);
                else if (due <= lastFrameAt && (condition?.Invoke() ?? true))
                    SetResult();
            }
            catch (Exception fault)
            {
                TrySetException(fault);
            }
        }
    }
}
