namespace Quillbrook.GameEventsSystem;

/// <summary>When a solo event is announced, starts and ends, in UTC, and in which builds it may run.</summary>
public sealed class GameEventTimestamp
{
    public string eventId = "";
    public DateTime previewDate;
    public DateTime startDate;
    public DateTime endDate;
    public bool isDevelopment;
    public bool isProduction;
}
