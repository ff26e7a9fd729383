namespace Tavrel.Engine;

internal enum WaitKind { Frame, StartOfFrame, FixedStep, EndOfFrame, Seconds, RealSeconds, Until, Routine, Nested }

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>After the next frame's updates.</summary>
    public static Wait Frame => default;

    /// <summary>Before the next frame's updates, while everything still stands where the player saw it.</summary>
    public static Wait StartOfFrame => new(WaitKind.StartOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    /// <summary>After this frame is drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(double seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tested at once, then after each frame's updates.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
