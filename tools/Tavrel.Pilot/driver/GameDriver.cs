using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Tavrel.Desktop;
using Tavrel.Tutorial;

namespace Tavrel.Pilot;

/// <summary>
/// The real game and its server on a stepped clock, with no display. Each frame waits for the server's answers, so the same seed and
/// the same input give the same play. Use it from one thread, and do not await while it runs.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly Lazy<GameWindow> SharedWindow = new(() => new GameWindow((640, 360), hidden: true));
    private static GlRenderer? sharedRenderer;

    private readonly bool ownsFolder;
    private readonly List<string> problems = [];
    private readonly List<LogEntry> log = [];
    private EmbeddedServer? server;
    private GameLoop loop = null!;
    private bool holdsContext;

    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new();
        ownsFolder = Options.DataFolder is null;
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("tavrel-").FullName;
        Clock = Options.Clock ?? NewClock();
        FramesPerSecond = Options.FramesPerSecond;
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public DriverOptions Options { get; }
    public string DataFolder { get; }
    public FakeTimeProvider Clock { get; }
    public int FramesPerSecond { get; set; }

    /// <summary>How long, in real time, a frame waits for the server. Zero lets the game's clock run on past a stalled request.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>What the game's last frame cost, without the pilot's own work.</summary>
    public (double Milliseconds, long Bytes) LastFrame { get; private set; }

    /// <summary>How many of the requests under way will never be answered, so that no frame waits for them.</summary>
    public Func<int> StalledRequests { get; set; } = () => 0;

    /// <summary>The web pages that the game asked to have opened.</summary>
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Everything logged, over all restarts.</summary>
    public IReadOnlyList<LogEntry> LogEntries => Snapshot(log);

    /// <summary>Errors logged, and strings and assets found missing, that have not been taken yet.</summary>
    public IReadOnlyList<string> Problems => Snapshot(problems);

    /// <summary>The hidden window, ready for use on this thread.</summary>
    public GameWindow Window
    {
        get
        {
            if (!holdsContext)
                SharedWindow.Value.UseOnThisThread(holdsContext = true);
            return SharedWindow.Value;
        }
    }

    public GlRenderer Renderer => Window is var window && sharedRenderer is null ? sharedRenderer = new(window) : sharedRenderer!;

    public static FakeTimeProvider NewClock() => new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Http.RequestsUnderWay > 0)
                AwaitAnswers();
            Clock.Advance(TimeSpan.FromTicks((TimeSpan.TicksPerSecond + FramesPerSecond / 2) / FramesPerSecond));
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            loop.Frame();
            LastFrame = (Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds. If it has not within so much game time, the pilot is lost.</summary>
    public void Until(Func<bool> condition, string what, double seconds = 20)
    {
        for (var left = seconds * FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw Lost($"Waited {seconds} s for {what}.");
            Step();
        }
    }

    /// <summary>Steps until a task of the game's has finished, and gives its result.</summary>
    public T Finish<T>(Task<T> task, double seconds = 60)
    {
        Finish((Task)task, seconds);
        return task.Result;
    }

    /// <inheritdoc cref="Finish{T}"/>
    public void Finish(Task task, double seconds = 60)
    {
        Until(() => task.IsCompleted, "a task to finish", seconds);
        task.GetAwaiter().GetResult();
    }

    /// <summary>The frame as a player would see it, through the real renderer.</summary>
    public SKBitmap Picture()
    {
        GameLoop.Draw(Renderer);
        return Renderer.ReadPixels();
    }

    public void SavePicture(string pngPath)
    {
        using var picture = Picture();
        using var png = picture.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.ToArray());
    }

    /// <summary>Gives the problems so far and forgets them, for a test that expects some.</summary>
    public IReadOnlyList<string> TakeProblems()
    {
        var taken = Problems;
        lock (problems)
            problems.Clear();
        return taken;
    }

    /// <summary>Empties <see cref="LogEntries"/>, which would otherwise pass for a leak of the game's.</summary>
    public void ForgetLog()
    {
        lock (log)
            log.Clear();
    }

    public void ThrowOnProblems()
    {
        if (Problems.Count > 0)
            throw new PilotException(string.Join("\n", TakeProblems().Distinct().Take(8)));
    }

    /// <summary>Closes the window, or pulls the plug, and starts the program again on the same data folder.</summary>
    /// <param name="meanwhile">Runs while neither the game nor its server does.</param>
    public void Restart(bool orderly = true, Action? meanwhile = null)
    {
        if (orderly)
            loop.Quit();
        Stop();
        meanwhile?.Invoke();
        Start();
    }

    /// <summary>Closes the window. Only <see cref="Dispose"/> may follow.</summary>
    public void Quit() => loop.Quit();

    public void Dispose()
    {
        Stop();
        if (holdsContext)
            SharedWindow.Value.UseOnThisThread(holdsContext = false);
        if (ownsFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private static List<T> Snapshot<T>(List<T> list)
    {
        lock (list)
            return [.. list];
    }

    private static void Append<T>(List<T> list, T item)
    {
        lock (list)
            list.Add(item);
    }

    private void AwaitAnswers() => SpinWait.SpinUntil(() => Http.RequestsUnderWay <= StalledRequests(), Patience);

    private void Start()
    {
        server = Options.Server is null ? new EmbeddedServer(DataFolder, Clock) : null;
        loop = new GameLoop(
            new Host
            {
                DataFolder = DataFolder,
                Clock = Clock,
                Seed = Options.Seed,
                ServerAddress = Options.Server ?? server!.Address,
                DamagedFiles = server?.DamagedFiles ?? [],
                IsDeveloper = Options.IsDeveloper,
                SystemCulture = CultureInfo.GetCultureInfo(Options.Locale),
                Renderer = Options.DrawsEveryFrame ? Renderer : null,
                MeasuresGraphics = Options.MeasuresGraphics,
                OpenAddress = OpenedAddresses.Add,
                WrapHttp = WrapNetwork,
            },
            Hear);
        Assets.Missed += key => Append(problems, $"Missing asset: {key}");
        Localization.Missed += key => Append(problems, $"Missing string: {key}");
        Screen.Resize(Options.Size.Width, Options.Size.Height);
        if (!Options.OffersTutorial)
            Preferences.SetString(TutorialService.TUTORIAL_PASSED_PREF_KEY, TutorialService.TUTORIAL_PASSED_PREF_KEY);
        Options.Launch();
    }

    private HttpMessageHandler WrapNetwork(HttpMessageHandler network)
    {
        if (!Options.OffersStreak)
            network = new StreakTakenHandler(network);
        if (!Options.OffersBulletins)
            network = new NoBulletinsHandler(network);
        return Options.WrapHttp(network);
    }

    private void Stop()
    {
        loop?.Dispose();
        server?.Dispose();
        server = null;
    }

    private void Hear(LogEntry entry)
    {
        Append(log, entry);
        if (entry.IsError)
            Append(problems, entry.ToString());
    }

    internal PilotException Lost(string message) => new(string.Join("\n", [
        message, $"On screen: {string.Join(" | ", VisibleTexts().Take(40))}", .. Problems.Distinct().Take(5)]));
}

/// <summary>The game did not do what a player would expect.</summary>
public sealed class PilotException(string message) : Exception(message);
