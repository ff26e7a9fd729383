/*
 * Runs iterators one stretch at a time. Routines.Begin takes a routine to its first unmet wait at
 * once, and Routines.Resume later lets on those whose wait belongs to the given moment. Step tests
 * whether that wait is over, and RunToNextWait then moves the iterator until it yields another
 * unmet one. A fault in the steps is logged and ends only that routine.
 */
namespace Tavrel.Engine;

/// <summary>A piece of work spread over frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double secondsLeft;
    private long yieldedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool suspendsWhileInactive) =>
        (this.owner, this.steps, SuspendsWhileInactive) = (owner, steps, suspendsWhileInactive);

    public bool IsRunning { get; private set; } = true;

    internal bool SuspendsWhileInactive { get; }

    /// <summary>Takes effect at once, and is harmless on a routine that has ended.</summary>
    public void Stop()
    {
        IsRunning = false;
        owner.RunningRoutines?.Remove(this);
    }

    internal void Resume(WaitKind moment)
    {
        // IsReady is not reached while the node is inactive, so a timed wait stands still for that
        // time.
        if (IsRunning && owner.Node.ActiveInHierarchy && IsWaitingFor(moment))
            Step(onlyIfReady: true);
    }

    internal void Step(bool onlyIfReady)
    {
        try
        {
            if (!onlyIfReady || IsReady())
                RunToNextWait();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            Stop();
        }
    }

    /// <summary>
    /// A wait for FixedStep or EndOfFrame has no frame test, so a routine can go on at several
    /// fixed steps of one frame. Others yielded in frame 7 are first looked at in frame 8.
    /// </summary>
    private bool IsWaitingFor(WaitKind moment) => wait.Kind switch
    {
        WaitKind.FixedStep or WaitKind.EndOfFrame => moment == wait.Kind,
        WaitKind.StartOfFrame => moment == wait.Kind && Time.Frame > yieldedInFrame,
        _ => moment == WaitKind.Frame && Time.Frame > yieldedInFrame,
    };

    /// <summary>
    /// Counts down as it tests, so call it once per frame for timed waits: Seconds(0.05) with
    /// deltas of 0.02 leaves 0.03, 0.01, then -0.01, and ends on the third call.
    /// </summary>
    private bool IsReady() => wait.Kind switch
    {
        WaitKind.Seconds => (secondsLeft -= Time.Delta) <= 1e-5,
        WaitKind.RealSeconds => (secondsLeft -= Time.UnscaledDelta) <= 1e-5,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                // Nested steps have run out, so the steps that yielded them go on within the same
                // call.
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
                continue;
            }
            (wait, secondsLeft, yieldedInFrame) = (steps.Current, steps.Current.Duration, Time.Frame);
            if (wait.Kind == WaitKind.Nested)
            {
                (callers ??= []).Push(steps);
                steps = (IEnumerator<Wait>)wait.Subject!;
            }
            else if (wait.Kind is not (WaitKind.Until or WaitKind.Routine) || !IsReady())
                return;
        }
    }
}

/// <summary>All running routines, resumed in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> All = [];

    static Routines() => StaticState.OnReset(All.Clear);

    public static void Begin(Routine routine)
    {
        routine.Step(onlyIfReady: false);
        if (routine.IsRunning)
            All.Add(routine);
    }

    public static void Resume(WaitKind moment)
    {
        // With the count taken first, a routine begun during the pass waits for a later one.
        // Stopped routines stay listed until the end of the frame, which keeps the indexes steady.
        for (int i = 0, count = All.Count; i < count; i++)
            All[i].Resume(moment);
        if (moment == WaitKind.EndOfFrame)
            All.RemoveAll(static routine => !routine.IsRunning);
    }
}
