using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Tavrel.Pilot;

/// <summary>An X server of our own, whose screen can be read and whose mouse and keyboard are worked by xdotool.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;
    private readonly string folder = Directory.CreateTempSubdirectory("tavrel-display-").FullName;
    private readonly Process server;

    public VirtualDisplay()
    {
        server = Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder], display: null);
        Name = $":{server.StandardOutput.ReadLine() ?? throw new PilotException("Xvfb did not start.")}";
    }

    public string Name { get; }

    /// <summary>An X window dump that the server keeps up to date, which ends with the pixels.</summary>
    public string ScreenFile => Path.Combine(folder, "Xvfb_screen0");

    /// <summary>Starts a program with its output captured, on that display or on none, and with these variables besides.</summary>
    public static Process Start(string program, string[] arguments, string? display, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["SDL_VIDEO_DRIVER"] = null;
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    public string Xdotool(string arguments)
    {
        using var tool = Start("xdotool", arguments.Split(' '), Name);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Row by row from the top. The server keeps its screen in a file, as an X window dump that ends with the pixels.</summary>
    public SKColor[] ReadScreen()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var first = dump.Length - Width * Height * 4;
        return [.. Enumerable.Range(0, Width * Height)
            .Select(i => new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(first + i * 4))))];
    }

    public void Dispose()
    {
        Signals.Send(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>Asks a process to stop as a shell would.</summary>
internal static class Signals
{
    public static void Send(Process process, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        shell.WaitForExit();
    }
}
