/*
 * Measures the game's cost per frame by letting a bot play real drills, and reports each figure
 * with its target. Play gives one record per frame, and the measurements work on those records or
 * on lists that their own callbacks fill. MeasureAllDrills must come first: it subscribes the
 * handlers behind lastEventfulFrame, without which no frame could be told from a quiet one, and it
 * picks the drill that the logic and drawing measurements then use. MeasureCrowds changes the
 * settings of a drill and leaves them changed, so it comes last.
 */
using System.Diagnostics;
using MathNet.Numerics.Statistics;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Desktop;
using Tavrel.Managers;
using Tavrel.Rendering;
using Tavrel.Tasks;
using Tavrel.Tasks.Spawners;
using Tavrel.Weapons;

namespace Tavrel.Pilot;

/// <summary>Plays every drill for a moment to find the busiest, and then times that one's frames.</summary>
internal sealed class FrameBench(GameDriver game, Report report)
{
    private const int Rate = 120;
    private const double SampleSeconds = 8, LongSeconds = 40, DrawnSeconds = 10, LobbySeconds = 10;
    /// <summary>
    /// Written by the event handlers during a step and read by Play after it. A frame with the same
    /// number as the last event is not quiet; a later one can be.
    /// </summary>
    private long lastEventfulFrame;

    public static void Run(Report report)
    {
        using var game = Veteran.InLobby(new() { FramesPerSecond = Rate, Size = (1280, 720) });
        var graphics = DependencyManager.Get<GraphicsSetupManager>();
        graphics.LoadPreferredSetup("Low");
        graphics.UpdateGameSettings();
        var bench = new FrameBench(game, report);
        var busiest = bench.MeasureAllDrills();
        bench.MeasureLogic(busiest);
        bench.MeasureDrawing(busiest);
        bench.MeasureCrowds();
    }

    private static double MillisecondsOf(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private TaskSettings MeasureAllDrills()
    {
        var events = DependencyManager.Get<IEventAggregator>();
        events.Subscribe<WeaponShotEvent>(_ => lastEventfulFrame = Time.Frame);
        events.Subscribe<TargetCreatedEvent>(_ => lastEventfulFrame = Time.Frame);
        events.Subscribe<TargetDestroyedEvent>(_ => lastEventfulFrame = Time.Frame);

        // ToList plays the drills here, once. Left lazy, the query would play them all again for
        // each of its later uses.
        var runs = Veteran.Drills.Where(drill => drill.difficulty == TaskDifficulty.Pro)
            .Select(drill => (Drill: drill, Frames: Play(drill, SampleSeconds))).ToList();
        var quiet = runs
            .SelectMany(run => run.Frames.Where(frame => frame.IsQuiet).Select(frame => (run.Drill.taskId, frame.Bytes))).ToList();
        var allocating = quiet.FindAll(frame => frame.Bytes > 0);
        // Allocating frames of 64, 96 and 128 bytes in drill 404 print as "404: 3 x 96 B".
        var where = allocating.GroupBy(frame => frame.taskId)
            .Select(drill => $"{drill.Key}: {drill.Count()} x {drill.Average(frame => frame.Bytes):0} B");
        report.Line(
            "allocation without a shot or spawn",
            $"{allocating.Count} of {quiet.Count} frames in {runs.Count} drills (target 0) {string.Join(", ", where)}",
            allocating.Count == 0);
        // Busiest means the highest median, so that one slow frame cannot decide the choice.
        return runs.MaxBy(run => run.Frames.Select(frame => frame.Milliseconds).Median()).Drill;
    }

    private void MeasureLogic(TaskSettings drill)
    {
        var frames = Play(drill, LongSeconds);
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        var (median, slow) = (times.Median(), times.Percentile(99));
        report.Line(
            $"game logic, {drill.ConfigName}",
            $"median {median:0.000} ms, 99th percentile {slow:0.000} ms (target 0.25 and 1)",
            median <= 0.25 && slow <= 1);
        // The runtime's count of full collections only grows, so the difference leaves out those
        // from before the first recorded frame.
        var collections = frames[^1].FullCollections - frames[0].FullCollections;
        report.Line("full collections in a drill", $"{collections} (target 0)", collections == 0);
    }

    private void MeasureDrawing(TaskSettings drill)
    {
        var renderer = game.Renderer;
        List<double> whole = [], ends = [];
        List<long> allocated = [];
        var draw = () => GameLoop.Draw(renderer);

        // A player's lobby has been drawn for a while before any drill, and by then the runtime has put the drawing code in its
        // final form. Until it has, the frame where a method changes form may allocate.
        for (var step = 0; step < LobbySeconds * Rate; step++)
        {
            game.Step();
            draw();
        }
        Play(drill, DrawnSeconds, () =>
        {
            // Only the drawing may allocate between the two readings. That is why the delegate is
            // made once, outside this callback, and why the lists grow only after the second
            // reading. The counter covers this thread alone.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var drawing = MillisecondsOf(draw);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            whole.Add(game.LastFrame.Milliseconds + drawing);
        });
        // The callback also ran during Play's four seconds of warm-up. Of about 480 + 1200
        // entries, the last 1200 are the measured ones.
        var allocating = allocated.TakeLast((int)(DrawnSeconds * Rate)).Count(bytes => bytes > 0);
        report.Line("allocation while drawing", $"{allocating} of {DrawnSeconds * Rate} frames (target 0)", allocating == 0);
        // The bare frame is a yardstick for the machine: the whole frame may cost eight times as
        // much, but must also fit into the 8.33 ms that 120 a second allow.
        var (frame, bare) = (whole.Median(), Enumerable.Range(0, 400).Select(_ => MillisecondsOf(renderer.DrawBareFrame)).Median());
        report.Line(
            $"whole frame at 1280x720 on Low, {renderer.Device}",
            $"median {frame:0.00} ms, {frame / bare:0.0} times a bare frame of {bare:0.00} ms, "
            + $"{1000 / frame:0} a second (target 8 times and 120)",
            frame <= 8 * bare && frame <= 1000.0 / Rate);

        var (limiter, watch) = (new FrameLimiter(), Stopwatch.StartNew());
        Play(drill, DrawnSeconds, () =>
        {
            GameLoop.Draw(renderer);
            limiter.Wait(Rate);
            ends.Add(watch.Elapsed.TotalMilliseconds);
        });
        // Neighbouring end times give the intervals, and averaging 100 for a hit and 0 for a miss
        // gives a percentage. An interval of 9.0 ms is 0.67 ms off and counts; 9.5 ms is 1.17 ms
        // off and does not. At most 12 misses in 1200 still reach 99 %.
        var even = ends.Zip(ends.Skip(1), (before, after) => after - before).TakeLast((int)(DrawnSeconds * Rate))
            .Average(interval => Math.Abs(interval - 1000.0 / Rate) <= 1 ? 100 : 0);
        report.Line("frame interval under the 120 limit", $"{even:0.0} % within 1 ms of 8.33 ms (target 99 %)", even >= 99);
    }

    // No shipped drill has that many targets, so the one with the most going on in each is filled up.
    private void MeasureCrowds()
    {
        var drill = Veteran.Drills.First(each => each.taskId == "404");
        var (few, many) = (CostWith(20), CostWith(200));
        report.Line(
            "logic from 20 to 200 live targets", $"{few:0.000} to {many:0.000} ms, {many / few:0.0} times (target 12)", many <= 12 * few);

        double CostWith(int targets)
        {
            // Both the drill's limit and its first group's count are raised, in the drill's own
            // settings. The calls run in order, 20 and then 200.
            drill.spawnerSettings.maxTargetsCount = drill.spawnerSettings.targetGeneratorSettings.targetGroups[0].count = targets;
            var live = 0;
            var frames = Play(drill, SampleSeconds, () => live = game.Drill.Targets!.Count);
            // live holds the count after the last frame. One target missing is accepted, so 199
            // passes for 200; with fewer, the time would belong to a smaller crowd, and the bench
            // stops.
            return live >= targets - 1
                ? frames.Select(frame => frame.Milliseconds).Median()
                : throw new PilotException($"{live} targets, not {targets}.");
        }
    }

    /// <summary>The frames of a run, after some seconds in which pools fill and code is compiled.</summary>
    private List<Frame> Play(TaskSettings drill, double seconds, Action? afterEachFrame = null)
    {
        var visit = new DrillVisit(game, drill);
        var bot = visit.Begin(BotProfile.Human, seed: 1);
        bot.Play(4, afterEachFrame);
        // Room for every expected frame, 961 for 8 seconds, keeps the list from growing during the
        // run. A drill that ends sooner gives fewer frames.
        List<Frame> frames = new((int)(seconds * Rate) + 1);
        bot.Play(seconds, () =>
        {
            // A press begins its shot, which leaves in the next frame.
            var isQuiet = Time.Frame > lastEventfulFrame && !Mouse.WasPressed(MouseButton.Left) && game.Drill.isInProgress;
            frames.Add(new Frame(game.LastFrame.Milliseconds, game.LastFrame.Bytes, isQuiet, GC.CollectionCount(2)));
            afterEachFrame?.Invoke();
        });
        visit.Leave();
        return frames;
    }

    private readonly record struct Frame(double Milliseconds, long Bytes, bool IsQuiet, int FullCollections);
}
