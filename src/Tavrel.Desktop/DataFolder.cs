using Serilog;
using Serilog.Events;

namespace Tavrel.Desktop;

/// <summary>The folder with a player's files, held against a second start for as long as the game runs, and the log in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private const long MaxLogBytes = 2 << 20;

    /// <summary>The cap counts whole files, so one entry must not hold a server's huge reply and push out all the others.</summary>
    private const int LongestEntry = 4 << 10;

    private readonly FileStream hold;
    private readonly Serilog.Core.Logger log;

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var lockFile = System.IO.Path.Combine(Path, "running.lock");
        try
        {
            Directory.CreateDirectory(Path);
            hold = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            throw fault is IOException && File.Exists(lockFile)
                ? new StartupException($"Tavrel is already running with the data folder {Path}.")
                : new StartupException($"Tavrel cannot write to its data folder {Path}.") { IsAboutFiles = true };
        }
        log = new LoggerConfiguration().WriteTo.File(
            System.IO.Path.Combine(Path, "logs", "tavrel.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
            fileSizeLimitBytes: MaxLogBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 3).CreateLogger();
    }

    public string Path { get; }

    public void WriteToLog(LogEntry entry) => log.Write(
        entry.IsError ? LogEventLevel.Error : entry.Level == LogLevel.Warning ? LogEventLevel.Warning : LogEventLevel.Information,
        "{Text:l}",
        Engine.Log.Shorten(entry.ToString(), LongestEntry));

    public void Dispose()
    {
        log.Dispose();
        hold.Dispose();
    }
}
