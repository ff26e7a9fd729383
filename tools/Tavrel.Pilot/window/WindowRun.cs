using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tavrel.Pilot;

/// <summary>
/// Starts the real program on a virtual display, and plays it from outside with only its pixels to go by. Either the build
/// that the pilot runs on, or a Windows package under Wine.
/// </summary>
internal sealed partial class WindowRun(WineBuild? wine) : IDisposable
{
    private const int Width = VirtualDisplay.Width, Height = VirtualDisplay.Height;
    private const float DefaultFieldOfView = 70, DefaultDegreesPerCount = 0.022f * 1.2f;

    private readonly VirtualDisplay display = new();
    private readonly string data = Directory.CreateTempSubdirectory("tavrel-window-").FullName;
    private Process? game;
    private int logLinesBeforeDrill;
    private Vector2 sentCounts;

    public static Command Verb()
    {
        var windows = new Option<DirectoryInfo>("--wine") { Description = "Plays this Windows package, a win-x64 publish, under Wine." };
        var verb = new Command("window", "Plays the real program in a real window. Needs Xvfb and xdotool, and Wine for --wine.") { windows };
        verb.SetAction(given =>
        {
            var report = new Report(Console.Out);
            using var run = new WindowRun(given.GetValue(windows) is { } folder ? new WineBuild(folder.FullName) : null);
            run.Check(report);
            return report.Close();
        });
        return verb;
    }

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        wine?.Dispose();
        display.Dispose();
        Directory.Delete(data, recursive: true);
    }

    private static void Until(Func<bool> condition, string what, int seconds)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (watch.Elapsed.TotalSeconds > seconds)
                throw new PilotException($"Waited {seconds} s for {what}.");
        }
    }

    private static bool IsTarget(SKColor pixel) => pixel.Red > 170 && pixel.Red - pixel.Blue > 110 && pixel.Red - pixel.Green > 60;

    /// <summary>The middle of the target nearest to the crosshair, in pixels right and down from it.</summary>
    private static Vector2? NearestTarget(SKColor[] screen)
    {
        // The weapon has an orange line too, but nothing on it is orange for this far around.
        const int Inside = 6;
        var points = Enumerable.Range(Width * Inside, Width * (Height - 2 * Inside))
            .Where(i => IsTarget(screen[i]) && IsTarget(screen[i - Inside]) && IsTarget(screen[i + Inside])
                && IsTarget(screen[i - Width * Inside]) && IsTarget(screen[i + Width * Inside]))
            .Select(i => new Vector2(i % Width - Width / 2, i / Width - Height / 2)).ToList();
        if (points.Count == 0)
            return null;
        var nearest = points.MinBy(point => point.Length());
        var blob = points.FindAll(point => Vector2.Distance(point, nearest) < 40);
        return blob.Aggregate(Vector2.Add) / blob.Count;
    }

    private void Check(Report report)
    {
        if (wine is not null && !report.Item("A Wine prefix", wine.Prepare))
            return;
        report.Item("An unknown option", () => Refusal(Launch(display.Name, "--nonsense"), "--nonsense"));
        if (wine is null)
            report.Item("No display", () => Refusal(Launch(null), "needs a display"));
        else
        {
            report.Skip("No display", "not under Wine: Windows has no start without a display, and Wine without one no OpenGL");
        }
        _ = report.Item("The window opens", Open)
            && report.Item("A second start", () => Refusal(Launch(display.Name), "already running"))
            && report.Item("From the login to a drill", () => Replay(Rehearsal.Record(driver =>
            {
                driver.EnterLobby();
                driver.StartDrill("101");
            })))
            // Under Wine one mouse event in some thousands goes missing on its way from X to the Windows input that the game
            // reads, so the counts are added up on this build only. The aim in the drill watches the screen and needs no sum.
            && (wine is null ? report.Item("A full turn of the mouse", TurnRound) : Uncounted("A full turn of the mouse"))
            && report.Item("A drill played with the mouse", Shoot)
            && (wine is null ? report.Item("Every count arrives", CountsArrived) : Uncounted("Every count arrives"))
            && report.Item(wine is null ? "SIGTERM" : "Alt+F4", () => Stop(wine is null ? "TERM" : null))
            && report.Item("The window opens again", Open)
            && report.Item(wine is null ? "Ctrl+C" : "Alt+F4 again", () => Stop(wine is null ? "INT" : null));

        bool Uncounted(string item)
        {
            report.Skip(item, "not under Wine, which loses a mouse event in some thousands on its way to the game");
            return true;
        }
    }

    private Process Launch(string? onDisplay, params string[] more) => wine is null
        ? VirtualDisplay.Start(
            "env",
            ["--default-signal", "dotnet", Path.Combine(AppContext.BaseDirectory, "Tavrel.Desktop.dll"), .. Options(data, more)],
            onDisplay)
        : wine.Start(Options(WineBuild.WindowsPath(data), more), onDisplay);

    private static string[] Options(string dataFolder, string[] more) => ["--data-dir", dataFolder, "--size", $"{Width}x{Height}", .. more];

    private static string Refusal(Process process, string expected)
    {
        using (process)
        {
            if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
                process.Kill();
            var said = process.StandardError.ReadToEnd().Trim();
            return process.ExitCode == 1 && said.Contains(expected)
                ? said
                : throw new PilotException($"Exit code {process.ExitCode}: {said}");
        }
    }

    private string Open()
    {
        game = Launch(display.Name);
        var window = "";
        Until(() => (window = display.Xdotool("search --onlyvisible --name ^Tavrel$")) != "", "a window named Tavrel", 60);
        display.Xdotool($"windowmove {window} 0 0 windowfocus {window}");
        Until(() => display.ReadScreen().Any(IsTarget), "the first picture", 60);
        return "";
    }

    private string Replay(List<Cue> cues)
    {
        foreach (var (index, cue) in cues.Index())
        {
            Until(() => StillRunning() && display.Xdotool($"mousemove {cue.X} {cue.Y}") is not null && cue.IsDue(display.ReadScreen()),
                $"screen {index + 1} of {cues.Count}", 60);
            Thread.Sleep(500);
            display.Xdotool(cue.Control is Key key ? $"key {key}" : "click 1");
        }
        return $"{cues.Count} presses";
    }

    /// <summary>True while the program runs; once it has ended, its exit code and the end of what it said.</summary>
    private bool StillRunning() => game!.HasExited
        ? throw new PilotException(
            $"The program ended with exit code {game.ExitCode}.\n{string.Join('\n', game.StandardError.ReadToEnd().Trim().Split('\n').TakeLast(8))}")
        : true;

    /// <summary>Turns by the counts of one full turn, and finds the target where it was, to a pixel or two.</summary>
    private string TurnRound()
    {
        const int Chunk = 100;
        var counts = (int)MathF.Round(360 / DefaultDegreesPerCount);
        Thread.Sleep(3000);
        logLinesBeforeDrill = LogLines().Count();
        sentCounts = Vector2.Zero;
        Vector2? before = null;
        Until(
            () =>
            {
                if ((before = NearestTarget(display.ReadScreen())) is { } offset && offset.Length() >= 2)
                {
                    var aim = Vector2.Round(Counts(offset));
                    MoveMouse((int)aim.X, (int)aim.Y);
                    Thread.Sleep(200);
                }
                return before is { } settled && settled.Length() < 2;
            },
            "the crosshair to rest on a target",
            seconds: 20);

        // Half way round, the target is behind.
        Move(counts / 2);
        if (NearestTarget(display.ReadScreen()) is { } behind && Vector2.Distance(behind, before!.Value) < 100)
            throw new PilotException("Half a turn left the target where it was.");
        Move(counts - counts / 2);
        var after = NearestTarget(display.ReadScreen()) ?? throw new PilotException("The target is gone after the turn.");
        var error = Vector2.Distance(after, before!.Value);
        return error < 3
            ? $"{counts} counts, and the target is {error:0.0} px from where it was"
            : throw new PilotException($"After {counts} counts the target is {error:0.0} px from where it was.");

        void Move(int right)
        {
            for (var left = right; left > 0; left -= Chunk)
                MoveMouse(Math.Min(Chunk, left), 0);
            Thread.Sleep(300);
        }
    }

    /// <summary>The mouse counts that bring a point of the screen, in pixels right and down from the middle, under the crosshair.</summary>
    private static Vector2 Counts(Vector2 offset)
    {
        var focalLength = Height / 2 / MathF.Tan(DefaultFieldOfView / 2 * Maths.DegToRad);
        return new Vector2(MathF.Atan(offset.X / focalLength), MathF.Atan(offset.Y / focalLength)) * Maths.RadToDeg
            / DefaultDegreesPerCount;
    }

    private string Shoot()
    {
        var clicks = 0;
        Thread.Sleep(3000);

        // A thousand counts one at a time: acceleration, smoothing or a lost event would show in the total.
        display.Xdotool(string.Join(' ', Enumerable.Repeat("mousemove_relative -- 1 0", 1000)));
        sentCounts += new Vector2(1000, 0);
        Until(
            () =>
            {
                if (clicks < 40 && NearestTarget(display.ReadScreen()) is { } offset)
                {
                    var counts = Counts(offset);
                    clicks += offset.Length() < 12 ? 1 : 0;
                    if (offset.Length() < 12)
                        display.Xdotool("click 1");
                    else
                    {
                        MoveMouse((int)counts.X, (int)counts.Y);
                    }
                    Thread.Sleep(200);
                }
                return ServerRecords.Scores(data).Count > 0;
            },
            "the play to reach the server",
            seconds: 240);
        var score = ServerRecords.Scores(data)[0];
        return score > 0
            ? $"{clicks} clicks, score {score} in the server's database"
            : throw new PilotException($"{clicks} clicks destroyed no target.");
    }

    /// <summary>Moves the mouse by counts right and down, and keeps the tally in the game's terms: right and up.</summary>
    private void MoveMouse(int right, int down)
    {
        display.Xdotool($"mousemove_relative -- {right} {down}");
        sentCounts += new Vector2(right, -down);
    }

    /// <summary>The game logs how far the mouse moved whenever it lets go of it, as the results come up.</summary>
    private string CountsArrived()
    {
        var said = Vector2.Zero;
        Until(
            () =>
            {
                said = LogLines().Skip(logLinesBeforeDrill).Select(line => CapturedTravel().Match(line))
                    .Where(match => match.Success)
                    .Aggregate(Vector2.Zero, (sum, match) => sum + new Vector2(Count(match, "right"), Count(match, "up")));
                return said != Vector2.Zero;
            },
            "the game to let go of the mouse",
            30);
        return said == sentCounts
            ? $"a full turn, 1,000 single counts and the aim's: {sentCounts.X} right and {sentCounts.Y} up, all seen"
            : throw new PilotException(
                $"{sentCounts.X} right and {sentCounts.Y} up were sent, and {said.X} right and {said.Y} up seen.");

        static float Count(Match match, string group) => float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"the mouse moved (?<right>-?[\d.]+) counts right and (?<up>-?[\d.]+) up")]
    private static partial Regex CapturedTravel();

    private IEnumerable<string> LogLines() => File.ReadLines(Path.Combine(data, "logs", "tavrel.log"));

    /// <summary>Asks the program to end by a signal, or with no signal as a Windows player would: Alt+F4.</summary>
    private string Stop(string? signal)
    {
        if (signal is null)
            display.Xdotool("key alt+F4");
        else
        {
            Signals.Send(game!, signal);
        }
        Until(() => game!.HasExited, "the program to end", 30);
        var errors = File.ReadLines(Path.Combine(data, "logs", "tavrel.log")).Where(line => line.Contains(" ERR ")).Take(5).ToList();
        return game!.ExitCode == 0 && errors.Count == 0
            ? "exit code 0, no error in the log"
            : throw new PilotException($"Exit code {game.ExitCode}. {game.StandardError.ReadToEnd()}\n{string.Join('\n', errors)}");
    }
}
