/*
 * Lets a test drive the engine by hand, with canned HTTP replies and assets written to a temporary
 * folder. The constructor writes the assets before Start creates the loop, and Run then moves the
 * clock and the loop together. Errors and Warnings collect the log across restarts, and Dispose
 * deletes the folder.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Managers;

namespace Tavrel.Tests.Core;

/// <summary>The engine on a stepped clock with an event bus and nothing else of the game, in a folder of its own.</summary>
internal sealed class BareEngine : IDisposable
{
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2030, 5, 17, 12, 0, 0, TimeSpan.Zero));
    private readonly Host host;
    private GameLoop loop = null!;

    public BareEngine(Func<HttpRequestMessage, HttpResponseMessage>? server = null, params (string Path, string Text)[] assets)
    {
        var folder = Directory.CreateTempSubdirectory("tavrel-core").FullName;
        // The fixed start time and seed keep runs repeatable.
        host = new Host { DataFolder = folder, AssetFolder = Path.Join(folder, "assets"), Clock = clock, Seed = 1 };
        // The handler ignores the one it is offered, so requests are answered in memory.
        if (server is not null)
            host = host with { WrapHttp = _ => new Handler(server) };

        foreach (var (path, text) in assets)
        {
            var file = new FileInfo(Path.Join(host.AssetFolder, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }

        Start();
    }

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public IEventAggregator Events => DependencyManager.Get<IEventAggregator>();

    /// <summary>Ends the run as a power cut would, and starts another on the same folder.</summary>
    public void Restart()
    {
        // Only the loop is replaced. The folder, clock and collected messages carry over.
        loop.Dispose();
        Start();
    }

    public void Run(double seconds = 0.05)
    {
        const double Frame = 0.05;
        // Rounds to whole frames: 0.2 seconds gives four, and 0.02 gives none.
        for (var frames = (int)Math.Round(seconds / Frame); frames > 0; frames--)
        {
            // Replies arrive in real time while the clock stands still, so waiting first lets the
            // coming frame see them.
            Http.WaitUntilIdle(TimeSpan.FromSeconds(5));
            clock.Advance(TimeSpan.FromSeconds(Frame));
            loop.Frame();
        }
    }

    public void Dispose()
    {
        // The loop must end before its folder is deleted.
        loop.Dispose();
        Directory.Delete(host.DataFolder, recursive: true);
    }

    private void Start()
    {
        // Messages below a warning go into a throwaway list.
        loop = new GameLoop(host, entry => (entry.IsError ? Errors : entry.Level == LogLevel.Warning ? Warnings : []).Add(entry.Message));
        // Each run registers a new event bus, so subscriptions from before a Restart do not carry
        // over.
        DependencyManager.AddInstance<IEventAggregator>(new EventAggregator());
    }

    private sealed class Handler(Func<HttpRequestMessage, HttpResponseMessage> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(answer(request));
    }
}
