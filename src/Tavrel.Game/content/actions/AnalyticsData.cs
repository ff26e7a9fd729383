using System.Text.RegularExpressions;

namespace Tavrel.Models;

/// <summary>The names under which one event is reported to the analytics platforms. Without a name it is not reported.</summary>
public sealed class AnalyticsData(string? eventName, Dictionary<string, object?>? context) : ActiveData
{
    public AnalyticsData() : this("") { }

    public AnalyticsData(string? eventName) : this(eventName, []) { }

    public string? PlayfabEventId { get; set; } = ValidatePlayfabEventName(eventName);
    public string? SegmentEventId { get; set; } = eventName;
    public string? EngineAnalyticsId { get; set; } = eventName;

    /// <summary>Sent along with every event of this description.</summary>
    public Dictionary<string, object?>? Context { get; set; } = context;

    public bool IsValid =>
        !string.IsNullOrEmpty(PlayfabEventId) || !string.IsNullOrEmpty(SegmentEventId) || !string.IsNullOrEmpty(EngineAnalyticsId);

    public static string? ValidatePlayfabEventName(string? name) =>
        string.IsNullOrEmpty(name) ? name : Regex.Replace(name.Replace('-', '_'), @"\W", "");
}
