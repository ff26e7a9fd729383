namespace Tavrel;

/// <summary>The game's way to the log, with an optional tag that names the area a message comes from.</summary>
public static class Logger
{
    private static readonly ILogger logger = new EngineConsoleLogger();

    static Logger() => StaticState.OnReset(() => Logged = null);

    /// <summary>Every message of the engine's log: its level, text and stack trace.</summary>
    public static event Action<LogLevel, string, string>? Logged;

    public static bool Enabled
    {
        get => logger.Enabled;
        set => logger.Enabled = value;
    }

    public static void Init()
    {
        Log.Written -= OnLogMessageReceived;
        Log.Written += OnLogMessageReceived;
    }

    public static void Assert(object? message) => logger.Assert(message);

    public static void Info(object? message) => logger.Info(message);

    public static void Warning(object? message) => logger.Warning(message);

    public static void Error(object? message) => logger.Error(message);

    public static void Exception(Exception exception) => logger.Exception(exception);

    public static void Assert(string tag, object? message) => logger.Assert(tag, message);

    public static void Info(string tag, object? message) => logger.Info(tag, message);

    public static void Warning(string tag, object? message) => logger.Warning(tag, message);

    public static void Error(string tag, object? message) => logger.Error(tag, message);

    private static void OnLogMessageReceived(LogEntry entry) => Logged?.Invoke(entry.Level, entry.Message, entry.StackTrace);
}
