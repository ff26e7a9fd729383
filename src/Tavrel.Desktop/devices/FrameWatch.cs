using System.Diagnostics;

namespace Tavrel.Desktop;

/// <summary>
/// Times each frame of a development run from reading the input to presenting the picture, and the time from one start to the
/// next, and logs their medians every few seconds.
/// </summary>
public sealed class FrameWatch
{
    public const string Message = "Frame work, from reading input to presenting";
    private const int Frames = 600;

    private readonly double[] work = new double[Frames], intervals = new double[Frames];
    private long started, lastStarted;
    private int count;

    /// <summary>Just before the input is read.</summary>
    public void Start() => (lastStarted, started) = (started, Stopwatch.GetTimestamp());

    /// <summary>Once the picture is presented.</summary>
    public void Stop()
    {
        if (lastStarted == 0)
            return;
        work[count] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        intervals[count] = Stopwatch.GetElapsedTime(lastStarted, started).TotalMilliseconds;
        if (++count < Frames)
            return;
        count = 0;
        Array.Sort(work);
        Array.Sort(intervals);
        Log.Info($"{Message}: median {work[Frames / 2]:0.000} ms, slowest {work[^1]:0.000} ms; from one frame to the next, "
            + $"median {intervals[Frames / 2]:0.000} ms, slowest {intervals[^1]:0.000} ms, over {Frames} frames.");
    }
}
