/*
 * Runs one session from start to exit. The data folder is claimed first, so a second start on it
 * fails before any server or window exists. The emblem is shown while the built-in server, if
 * there is one, may still be starting, and the game loop is built once the server's address is
 * known. Each turn of the loop then waits, polls input, runs a frame and applies the engine's
 * wishes. Leaving disposes everything in reverse order, so the loop goes before the audio and the
 * window, and the data folder is let go last.
 */
using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavrel.Desktop;

/// <summary>Puts the window, the devices, the server and the game together, and runs frames until the player leaves.</summary>
public static class DesktopGame
{
    public const string EmblemMessage = "The window is open and shows the emblem.";
    public const string FirstFrameMessage = "The first frame is drawn.";

    /// <summary>In the background nobody is aiming, and the machine has other work.</summary>
    private const int UnfocusedFrameRate = 30;

    public static void Play(LaunchOptions options)
    {
        using var folder = new DataFolder(options.DataFolder ?? LaunchOptions.DefaultDataFolder(options.Server));

        // The runtime notes what each start compiles, and next time compiles it ahead on another core.
        ProfileOptimization.SetProfileRoot(folder.Path);
        ProfileOptimization.StartProfile("startup.profile");
        Play(options, folder);
    }

    private static void Play(LaunchOptions options, DataFolder folder)
    {
        using var server = options.Server is null ? new EmbeddedServer(folder.Path, TimeProvider.System) : null;
        var wasToldToStop = false;
        // Cancel keeps the runtime from ending the process at the signal, so the loop can finish
        // its turn and everything is disposed. The handler runs on another thread, hence the
        // Volatile.Read below.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => signal.Cancel = wasToldToStop = true);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signal.Cancel = wasToldToStop = true);

        using var window = new GameWindow(options.Size);
        var renderer = new GlRenderer(window);
        ShowEmblem(window, renderer);
        folder.WriteToLog(new(LogLevel.Info, EmblemMessage));

        using var audio = new SdlAudio();
        // Reading Address blocks until the server listens, or throws a StartupException.
        // DamagedFiles comes after it in the initializer, so the list is complete by then.
        using var loop = new GameLoop(
            new Host
            {
                DataFolder = folder.Path,
                ServerAddress = options.Server ?? server!.Address,
                DamagedFiles = server?.DamagedFiles ?? [],
                IsDeveloper = options.IsDeveloper,
                SystemCulture = CultureInfo.CurrentUICulture,
                Renderer = renderer,
                GraphicsDevice = renderer.Device,
                MeasuresGraphics = true,
                HasAudioDevice = audio.IsOpen,
                Clipboard = window,
                OpenAddress = GameWindow.OpenInBrowser,
            },
            folder.WriteToLog);
        Log.Info($"Tavrel {Platform.Version} on {RuntimeInformation.OSDescription}, drawing with {renderer.Device}.");
        using var input = new SdlInput(window);
        window.ReportSize();
        audio.Start();
        TavrelGame.Launch();

        loop.Frame();
        Log.Info(FirstFrameMessage);

        var (limiter, watch) = (new FrameLimiter(), options.IsDeveloper ? new FrameWatch() : null);
        while (!Platform.IsQuitRequested && !Volatile.Read(ref wasToldToStop))
        {
            // In the background a target of 144 becomes 30, while one of 20 stays 20.
            limiter.Wait(Platform.IsFocused ? Platform.TargetFrameRate : Math.Min(Platform.TargetFrameRate, UnfocusedFrameRate));
            watch?.Start();
            input.Poll();
            loop.Frame();
            watch?.Stop();
            input.ApplyWishes();
        }
        loop.Quit();
    }

    // The server and the game need most of a second more, and an undrawn window shows whatever was behind it.
    private static void ShowEmblem(GameWindow window, GlRenderer renderer)
    {
        var emblem = WindowIcon.Draw();
        window.SetIcon(emblem);
        window.ReportSize();
        // Needs the size reported just above: a 1280x720 screen and the 128-pixel emblem give the
        // corner (576, 296).
        var corner = (Screen.Size - emblem.Size) / 2;
        renderer.DrawWorld().DrawImage(emblem.Image, corner.X, corner.Y, SKSamplingOptions.Default);
        renderer.Present();
    }
}
