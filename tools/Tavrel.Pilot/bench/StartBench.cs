/*
 * Times two waits of a player: from Play to the prompt in a drill, and from launching the program
 * to its lobby. TimeLoading drives the game inside this process and adds up frame times, while
 * TimeStart launches the built program and reads its moments from the log. Both use one temporary
 * data folder, and TimeLoading goes first, so the launches find a folder that has been used.
 */
using System.Diagnostics;
using System.Globalization;
using Content.Localization.Runtime;
using MathNet.Numerics.Statistics;
using Tavrel.Desktop;

namespace Tavrel.Pilot;

/// <summary>Times a returning player's start of the built program by its log, and the way from Play into a drill.</summary>
internal static class StartBench
{
    private const int Starts = 5;
    private const string LobbyMessage = "SceneStartupLoader is done";

    public static void Run(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("tavrel-bench-");
        TimeLoading(folder.FullName, report);

        // The first start measures the graphics and fills the driver's caches, which a returning player has behind them.
        var starts = Enumerable.Range(0, Starts + 1).Select(_ => TimeStart(folder.FullName)).ToList()[1..];
        // Each median is taken on its own over the five starts kept, so the figures may come from
        // different starts.
        var (first, lobby) = (starts.Select(start => start.FirstFrame).Median(), starts.Select(start => start.Lobby).Median());
        report.Line(
            "start to the loading screen's first frame",
            $"{first:0.00} s (target 1); the window shows the emblem after {starts.Select(start => start.Emblem).Median():0.00} s",
            first <= 1);
        report.Line("start to the lobby", $"{lobby:0.00} s (target 3)", lobby <= 3);
        folder.Delete(recursive: true);
    }

    private static void TimeLoading(string folder, Report report)
    {
        using var game = new GameDriver(
            new() { DataFolder = folder, Size = (1280, 720), Clock = new(DateTimeOffset.UtcNow.AddMinutes(-1)) });
        game.EnterLobby();
        game.PickDrill("101");
        game.Click("LOC_PLAY");

        // On the stepped clock a frame takes its share of a second; a real one takes that or its work, whichever is longer.
        var milliseconds = 0.0;
        var prompt = game.WaitFor<Label>(label => label.ShownText == LocalizationUtility.Localize("LOC_LOADING_TASK_CLICK"));
        game.Until(
            () =>
            {
                // At 60 frames a second, a frame with 5 ms of work counts as 16.7 ms, and one with
                // 40 ms counts as 40.
                milliseconds += Math.Max(game.LastFrame.Milliseconds, 1000.0 / game.FramesPerSecond);
                // The prompt counts as shown once it has faded in halfway.
                return prompt.Color.A >= 0.5f;
            },
            "the prompt to click");
        report.Line("Play to \"click to start\"", $"{milliseconds / 1000:0.00} s (target 1)", milliseconds <= 1000);
        game.Restart();
    }

    private static (double Emblem, double FirstFrame, double Lobby) TimeStart(string folder)
    {
        var log = Path.Combine(folder, "logs", "tavrel.log");
        // An old log would hold the same messages, and When takes the first match, so it would
        // report an earlier start.
        if (File.Exists(log))
            File.Delete(log);
        var program = Path.Combine(AppContext.BaseDirectory, "Tavrel.Desktop.dll");
        var launch = new ProcessStartInfo("dotnet", [program, "--data-dir", folder, "--size", "1280x720"]);
        // These drivers let the program run without a display or a sound device.
        if (OperatingSystem.IsLinux())
            (launch.Environment["SDL_VIDEO_DRIVER"], launch.Environment["SDL_AUDIO_DRIVER"]) = ("offscreen", "dummy");

        var started = DateTime.Now;
        using var process = Process.Start(launch)!;
        // Looking only every 250 ms costs no precision, since the times come from the log lines.
        // After 30 seconds the wait ends, and the program is still stopped before the missing
        // message raises the exception.
        while (When(LobbyMessage) is null && (DateTime.Now - started).TotalSeconds < 30)
            Thread.Sleep(250);
        Signals.Send(process, "TERM");
        process.WaitForExit();
        var lobby = When(LobbyMessage) ?? throw new PilotException("The lobby did not open.");
        return (When(DesktopGame.EmblemMessage)!.Value, When(DesktopGame.FirstFrameMessage)!.Value, lobby);

        // Gives the seconds from launch to the first line with the message, or null while there is
        // none. The line's first 23 characters must be its local time, as started is local too: a
        // line stamped 2.4 seconds after started gives 2.4.
        double? When(string message) => File.Exists(log) && File.ReadLines(log).FirstOrDefault(line => line.Contains(message)) is { } found
            ? (DateTime.Parse(found[..23], CultureInfo.InvariantCulture) - started).TotalSeconds
            : null;
    }
}
