using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using MathNet.Numerics.Statistics;
using Tavrel.Desktop;

namespace Tavrel.Pilot;

/// <summary>
/// Moves the mouse of the real program in a drill, under Xvfb, and times how long the window's pixels take to change. The
/// program's own figures, from the same run, say what the wait should be: half a frame on average before the move is read,
/// and then the frame's work up to presenting.
/// </summary>
internal static partial class LatencyBench
{
    private const int Moves = 200, Counts = 12;
    private const double GiveUpMilliseconds = 250, LapseMilliseconds = 2;

    // Rows of the world between the readouts at the top and the weapon at the bottom, where only a turn changes anything.
    private const int FirstRow = 120, Rows = 200;

    public static void Run(Report report)
    {
        using var run = new WindowRun(wine: null);
        run.EnterDrill("101", "--developer");
        Thread.Sleep(3000);
        var loggedBefore = run.GameLog.Count();

        using var pointer = new FakePointer(run.Display.Name);
        using var screen = File.OpenHandle(run.Display.ScreenFile);
        var offset = RandomAccess.GetLength(screen) - (long)VirtualDisplay.Width * VirtualDisplay.Height * 4
            + (long)FirstRow * VirtualDisplay.Width * 4;
        byte[] before = new byte[Rows * VirtualDisplay.Width * 4], now = new byte[before.Length];
        var (random, delays, reads, takes) = (new Random(1), new List<double>(), new List<double>(), new List<double>());
        var (unsteady, lapses, sends) = (0, 0, 0);
        while (delays.Count < Moves)
        {
            // Leaves the last move's frames behind, and lands anywhere in a frame.
            Thread.Sleep(20 + random.Next(9));
            RandomAccess.Read(screen, before, offset);
            Thread.Sleep(25);
            RandomAccess.Read(screen, now, offset);
            if (!now.AsSpan().SequenceEqual(before))
            {
                if (++unsteady > Moves)
                    throw new PilotException("The world in the drill does not keep still without a move.");
                continue;
            }
            if (lapses > Moves)
                throw new PilotException("The bench was held up too often to watch the window.");

            var sent = Stopwatch.GetTimestamp();
            pointer.Move(sends++ % 2 == 0 ? Counts : -Counts);
            var (taken, lastRead, lapse) = (Stopwatch.GetElapsedTime(sent).TotalMilliseconds, Stopwatch.GetTimestamp(), 0.0);
            while (true)
            {
                var read = Stopwatch.GetTimestamp();
                RandomAccess.Read(screen, now, offset);
                reads.Add(Stopwatch.GetElapsedTime(read).TotalMilliseconds);

                // The picture changed after the last read began and before this one ended.
                (lapse, lastRead) = (Math.Max(lapse, Stopwatch.GetElapsedTime(lastRead).TotalMilliseconds), read);
                if (!now.AsSpan().SequenceEqual(before) || Stopwatch.GetElapsedTime(sent).TotalMilliseconds >= GiveUpMilliseconds)
                    break;
            }

            // The machine may keep the bench itself from looking for a while, and then it cannot tell when the picture changed.
            if (lapse > LapseMilliseconds)
            {
                lapses++;
                continue;
            }
            takes.Add(taken);
            delays.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
        }

        // The program logs its figures every few seconds: wait for those that cover the last moves.
        var figures = new List<Match>();
        for (var waited = 0; waited < 200 && figures.Count < 2; waited++)
        {
            Thread.Sleep(100);
            figures = [.. run.GameLog.Skip(loggedBefore).Select(line => Figures().Match(line)).Where(match => match.Success)];
        }
        if (figures.Count == 0)
            throw new PilotException("The program logged no frame figures.");
        var work = figures.Select(match => Number(match, "work")).Median();
        var interval = figures.Select(match => Number(match, "interval")).Median();
        var (slowest, longest) = (figures.Max(match => Number(match, "slowest")), figures.Max(match => Number(match, "longest")));
        var late = delays.Count(delay => delay > 2 * interval);

        var (median, expected) = (delays.Median(), interval / 2 + work);
        report.Line(
            "mouse to picture in a drill, at the 120 limit under Xvfb",
            $"median {median:0.0} ms, {delays.Min():0.0} to {delays.Max():0.0} ms over {Moves} moves; expected {expected:0.0} ms, "
            + $"half of {interval:0.00} ms between frames and {work:0.00} ms of work, missed by {median - expected:+0.0;-0.0} ms "
            + $"(target within 1.5 ms, and none over {2 * interval:0.0} ms); {late} over it, the slowest frame's work {slowest:0.0} ms, "
            + $"the longest time between frames {longest:0.0} ms; the X server took a move in {takes.Median():0.00} ms, "
            + $"a read of the window {reads.Median():0.00} ms; {unsteady} times the world moved by itself before a move, and {lapses} "
            + $"moves tried again because the bench was held up for over {LapseMilliseconds} ms while it watched",
            Math.Abs(median - expected) <= 1.5 && delays.Max() <= 2 * interval);

        static double Number(Match match, string group) => double.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(FrameWatch.Message + @": median (?<work>[\d.]+) ms, slowest (?<slowest>[\d.]+) ms; from one frame to the next, "
        + @"median (?<interval>[\d.]+) ms, slowest (?<longest>[\d.]+) ms")]
    private static partial Regex Figures();

    /// <summary>The X server's test extension, which moves the pointer as a mouse would, at a moment that we know.</summary>
    private sealed class FakePointer : IDisposable
    {
        private readonly nint display;

        public FakePointer(string name) =>
            display = XOpenDisplay(name) is var opened && opened != 0 ? opened : throw new PilotException($"No X display {name}.");

        /// <summary>Counts to the right. The server has taken them when this returns.</summary>
        public void Move(int right)
        {
            _ = XTestFakeRelativeMotionEvent(display, right, 0, 0);
            _ = XSync(display, discard: false);
        }

        public void Dispose() => XCloseDisplay(display);

        [DllImport("libX11.so.6", CharSet = CharSet.Ansi)]
        private static extern nint XOpenDisplay(string name);

        [DllImport("libX11.so.6")]
        private static extern int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

        [DllImport("libX11.so.6")]
        private static extern int XCloseDisplay(nint display);

        [DllImport("libXtst.so.6")]
        private static extern int XTestFakeRelativeMotionEvent(nint display, int x, int y, nuint delay);
    }
}
