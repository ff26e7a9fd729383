using System.Globalization;
using System.Runtime.InteropServices;

namespace Tavrel.Desktop;

/// <summary>Puts the window, the devices, the server and the game together, and runs frames until the player leaves.</summary>
internal static class DesktopGame
{
    /// <summary>In the background nobody is aiming, and the machine has other work.</summary>
    private const int UnfocusedFrameRate = 30;

    public static void Play(LaunchOptions options)
    {
        using var folder = new DataFolder(options.DataFolder);
        using var server = options.Server is null ? new EmbeddedServer(folder.Path, TimeProvider.System) : null;
        var wasToldToStop = false;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => signal.Cancel = wasToldToStop = true);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signal.Cancel = wasToldToStop = true);

        using var window = new GameWindow(options.Size);
        using var audio = new SdlAudio();
        var renderer = new GlRenderer(window);
        using var loop = new GameLoop(
            new Host
            {
                DataFolder = folder.Path,
                ServerAddress = options.Server ?? server!.Address,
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
        window.SetIcon(WindowIcon.Draw());
        audio.Start();
        TavrelGame.Launch();

        var limiter = new FrameLimiter();
        while (!Platform.IsQuitRequested && !Volatile.Read(ref wasToldToStop))
        {
            limiter.Wait(Platform.IsFocused ? Platform.TargetFrameRate : Math.Min(Platform.TargetFrameRate, UnfocusedFrameRate));
            input.Poll();
            loop.Frame();
            input.ApplyWishes();
        }
        loop.Quit();
    }
}
