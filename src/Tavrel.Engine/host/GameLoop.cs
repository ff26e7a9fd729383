using System.Globalization;
using Tavrel.Engine.UI;

namespace Tavrel.Engine;

/// <summary>One run of the engine, from start to disposal. A process has one at a time, on one thread.</summary>
public sealed class GameLoop : IDisposable
{
    private static bool isRunning, hasRunBefore;
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly MainThread mainThread = new();
    private bool isDisposed;

    /// <param name="listener">Hears the log from the first message on.</param>
    public GameLoop(Host host, Action<LogEntry>? listener = null)
    {
        if (isRunning)
            throw new InvalidOperationException("The engine is already running.");
        if (hasRunBefore)
        {
            // The fault of a task that nobody awaited is logged when the task is collected, and an old run's are not this one's.
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        isRunning = hasRunBefore = true;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(MainThread.Instance = mainThread);
        Platform.Host = host;
        Time.Restart();
        StaticState.Reset();
        Log.Written += listener;
        Directory.CreateDirectory(host.DataFolder);
        Rng.Seed(host.Seed);
        foreach (var path in host.DamagedFiles)
            FileTroubles.Add(FileTroubleKind.Damaged, path);
        Preferences.Load();
        Assets.Index(host.AssetFolder);
    }

    /// <summary>Runs one frame on the input fed since the last.</summary>
    public void Frame()
    {
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Time.BeginFrame();
        InputFeed.BeginFrame();
        mainThread.Pump();
        Time.WakeSleepers();
        Scenes.Advance();
        Lifecycle.RunStarts();
        while (Time.NextFixedStep())
        {
            Lifecycle.RunFixedUpdates();
            Routines.Resume(WaitKind.FixedStep);
        }
        Routines.Resume(WaitKind.StartOfFrame);
        Log.Guard(UIEvents.Update);
        Lifecycle.RunUpdates();
        Routines.Resume(WaitKind.Frame);
        Tweens.Advance();
        Lifecycle.RunLateUpdates();
        Lifecycle.RunStarts();
        Log.Guard(Canvases.Settle);
        if (Platform.Host.Renderer is { } renderer)
            Draw(renderer);
        Routines.Resume(WaitKind.EndOfFrame);
        Lifecycle.DestroyDoomed();
        AudioMixer.EndFrame();
    }

    /// <summary>Draws the scene as it stands. A host without a renderer of its own can call this for a single picture.</summary>
    public static void Draw(IRenderer renderer)
    {
        Canvases.Draw(renderer.DrawWorld());
        renderer.Present();
    }

    /// <summary>The orderly end: everyone may save, requests under way may finish, and the preferences are written.</summary>
    public void Quit()
    {
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Platform.AnnounceQuit();
        Http.WaitUntilIdle(TimeSpan.FromSeconds(2));
        mainThread.Pump();
        Scenes.DestroyAll();
        Preferences.Flush();
        Dispose();
    }

    /// <summary>Ends the run as a power cut would: nobody is told and nothing is written.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        StaticState.Reset();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        isRunning = false;
    }
}
