namespace Tavrel.Engine;

public enum LogLevel { Info, Warning, Error, Assert, Exception }

/// <summary>One message of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => StackTrace.Length == 0 ? Message : $"{Message}\n{StackTrace}";
}

/// <summary>The log console. Any thread may write to it.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    static Log()
    {
        StaticState.OnReset(() => (Written, Enabled) = (null, true));
        TaskScheduler.UnobservedTaskException += (_, unobserved) => Exception(unobserved.Exception.GetBaseException());
    }

    /// <summary>Raised on the thread that wrote, one message at a time.</summary>
    public static event Action<LogEntry>? Written;

    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception fault) =>
        Write(new(LogLevel.Exception, $"{fault.GetType().Name}: {fault.Message}", $"{fault.InnerException}\n{fault.StackTrace}".Trim()));

    public static void Write(LogEntry entry)
    {
        if (!Enabled)
            return;
        lock (Gate)
            Written?.Invoke(entry);
    }

    /// <summary>
    /// The text whole, or, when it is longer than so many characters, its beginning and its end with the count of those left out
    /// between them. A character that takes two is kept or left out whole.
    /// </summary>
    public static string Shorten(string text, int most)
    {
        if (text.Length <= most)
            return text;
        var (head, tail) = (WholeCharacter(text, most * 3 / 4), WholeCharacter(text, text.Length - most / 4));
        return $"{text[..head]}… ({tail - head} characters left out) …{text[tail..]}";
    }

    /// <summary>Runs someone else's code, and logs its fault instead of passing it on.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            Exception(fault);
        }
    }

    private static int WholeCharacter(string text, int index) =>
        index > 0 && index < text.Length && char.IsLowSurrogate(text[index]) ? index - 1 : index;
}
