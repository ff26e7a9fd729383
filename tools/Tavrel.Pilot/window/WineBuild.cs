using System.Diagnostics;

namespace Tavrel.Pilot;

/// <summary>A Windows package of the program, started under Wine in a prefix of its own that goes when the run ends.</summary>
internal sealed class WineBuild(string folder) : IDisposable
{
    private readonly string prefix = Directory.CreateTempSubdirectory("tavrel-wine-").FullName;

    /// <summary>Makes the prefix. Without Wine's Mono and Gecko, which would offer to download themselves and wait for an answer.</summary>
    public string Prepare()
    {
        var watch = Stopwatch.StartNew();
        using (var boot = Start("wine", ["wineboot", "--init"], display: null, new() { ["WINEDLLOVERRIDES"] = "mscoree,mshtml=" }))
            Finish(boot, "wineboot");
        WaitForServer();
        return $"{prefix}, made in {watch.Elapsed.TotalSeconds:0.0} s";
    }

    /// <summary>
    /// The program with these arguments. Wine cannot run the runtime's code with write-xor-execute, which it turns on by
    /// default on Windows, so it is turned off here and not in the package.
    /// </summary>
    public Process Start(string[] arguments, string? display) =>
        Start("wine", [Path.Combine(folder, "Tavrel.Desktop.exe"), .. arguments], display, new() { ["DOTNET_EnableWriteXorExecute"] = "0" });

    /// <summary>The name that Windows programs in the prefix give a file: all of the machine is on drive Z.</summary>
    public static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    public void Dispose()
    {
        using (var kill = Start("wineserver", ["-k"], display: null, []))
            kill.WaitForExit();
        WaitForServer();
        Directory.Delete(prefix, recursive: true);
    }

    private Process Start(string program, string[] arguments, string? display, Dictionary<string, string?> environment) =>
        VirtualDisplay.Start(program, arguments, display, new(environment) { ["WINEPREFIX"] = prefix, ["WINEDEBUG"] = "-all" });

    private void WaitForServer()
    {
        using var wait = Start("wineserver", ["-w"], display: null, []);
        Finish(wait, "wineserver -w");
    }

    /// <summary>
    /// Waits for the process itself, not for the end of its output: the programs that it starts in the prefix keep that open
    /// until the prefix's server ends.
    /// </summary>
    private static void Finish(Process process, string what)
    {
        var said = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            process.Kill();
            throw new PilotException($"{what} did not end in 120 s.");
        }
        if (process.ExitCode != 0)
            throw new PilotException($"{what}: exit code {process.ExitCode}. {(said.Wait(TimeSpan.FromSeconds(10)) ? said.Result : "")}");
    }
}
