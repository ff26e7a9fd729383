using System.Diagnostics;

namespace Tavrel.Pilot;

/// <summary>The server run alone, as its own process and on the real clock. It comes back on the port that it had.</summary>
public sealed class ServerProcess : IDisposable
{
    private const string Greeting = "Listening on ";

    private readonly string dataFolder;
    private Process? process;

    public ServerProcess(string dataFolder)
    {
        this.dataFolder = dataFolder;
        Start();
    }

    public Uri Address { get; private set; } = new("http://127.0.0.1:0");

    /// <summary>Returns once the server is listening.</summary>
    public void Start()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tavrel.Server.dll");
        string[] arguments = [program, "--data-dir", dataFolder, "--listen", Address.Authority];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        Address = process.StandardOutput.ReadLine() is { } line && line.StartsWith(Greeting, StringComparison.Ordinal)
            ? new(line[Greeting.Length..])
            : throw new PilotException("The server did not start.");
    }

    public void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    public void Dispose() => Kill();
}
