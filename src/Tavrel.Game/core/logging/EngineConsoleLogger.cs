/*
 * Turns each message into text and passes it to the engine's static Log, which also holds the
 * Enabled switch, so that setting is shared by all instances.
 */
namespace Tavrel;

/// <summary>Writes to the engine's log.</summary>
public sealed class EngineConsoleLogger : ILogger
{
    public bool Enabled
    {
        get => Log.Enabled;
        set => Log.Enabled = value;
    }

    public void Assert(object? message) => Write(LogLevel.Assert, message);

    public void Info(object? message) => Write(LogLevel.Info, message);

    public void Warning(object? message) => Write(LogLevel.Warning, message);

    public void Error(object? message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Skips Write, so the log receives the exception object itself.
    /// </summary>
    public void Exception(Exception exception) => Log.Exception(exception);

    private static void Write(LogLevel level, object? message) => Log.Write(new LogEntry(level, message?.ToString() ?? "null"));
}
