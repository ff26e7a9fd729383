/*
 * Implementers supply the untagged methods; the tagged ones are default bodies that build the text
 * and call them.
 */
namespace Tavrel;

/// <summary>Where log messages go. A tagged message reads "tag: message".</summary>
public interface ILogger
{
    bool Enabled { get; set; }

    void Assert(object? message);

    void Info(object? message);

    void Warning(object? message);

    void Error(object? message);

    void Exception(Exception exception);

    /// <summary>
    /// A null message leaves nothing after the colon, as in "Net: ".
    /// </summary>
    void Assert(string tag, object? message) => Assert($"{tag}: {message}");

    void Info(string tag, object? message) => Info($"{tag}: {message}");

    void Warning(string tag, object? message) => Warning($"{tag}: {message}");

    void Error(string tag, object? message) => Error($"{tag}: {message}");
}
