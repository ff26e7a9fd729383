/*
 * Gives a test a running engine of its own: a temporary folder is filled with the given files, a
 * host is pointed at it, and a game loop is built on that host. Time stands still until Step
 * advances the fake clock and runs a frame. Restart swaps the loop but keeps the host. Probe
 * writes its lifecycle callbacks into the caller's list, so that a test can compare their order
 * across nodes.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tavrel.Engine.Tests;

/// <summary>The bare engine on a stepped clock, in a folder of its own.</summary>
internal sealed class EngineRun : IDisposable
{
    private readonly FakeTimeProvider clock = new();
    private readonly Host host;

    /// <param name="files">Written under the folder first; assets go under "assets/".</param>
    public EngineRun(params (string Path, string Text)[] files)
        : this(handler => handler, files)
    {
    }

    public EngineRun(Func<HttpMessageHandler, HttpMessageHandler> wrapHttp, params (string Path, string Text)[] files)
    {
        Folder = Directory.CreateTempSubdirectory("tavrel-engine-").FullName;
        // The files are written before the loop is built, so that whatever it reads at its start
        // is already there.
        foreach (var (path, text) in files)
            SafeFile.WriteText(Path.Combine(Folder, path), text);
        host = new Host
        {
            DataFolder = Folder,
            AssetFolder = Path.Combine(Folder, "assets"),
            Clock = clock,
            Seed = 1,
            WrapHttp = wrapHttp,
        };
        Loop = new GameLoop(host, Logged.Add);
    }

    public string Folder { get; }
    public GameLoop Loop { get; private set; }
    public List<LogEntry> Logged { get; } = [];

    public void Step(int frames = 1, double seconds = 0.01)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves before the frame, which then sees the time as passed. Step(100)
            // makes one second of 0.01 s frames.
            clock.Advance(TimeSpan.FromSeconds(seconds));
            Loop.Frame();
        }
    }

    public void Restart()
    {
        // The new loop shares folder, clock and log with the old one, so what it still knows of
        // earlier values must come from disk.
        Loop.Quit();
        Loop = new GameLoop(host, Logged.Add);
    }

    public void Dispose()
    {
        Loop.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>Writes its callbacks into a shared list.</summary>
internal sealed class Probe(string name, List<string> heard, int order = 0) : Component
{
    public override int UpdateOrder => order;
    public Action? Updating { get; init; }

    protected override void OnWake() => heard.Add($"{name} wake");

    protected override void OnEnable() => heard.Add($"{name} enable");

    protected override void OnStart() => heard.Add($"{name} start");

    protected override void OnDisable() => heard.Add($"{name} disable");

    protected override void OnDestroy() => heard.Add($"{name} destroy");

    protected override void OnUpdate()
    {
        heard.Add($"{name} update");
        // Runs after the entry is added, so what the action sets off is heard after this update.
        Updating?.Invoke();
    }
}

/// <summary>A component to run routines on.</summary>
internal sealed class Runner : Component;
