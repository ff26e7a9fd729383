using System.Reflection;

namespace Tavrel.Models;

/// <summary>The authored data of one screen: the events its controls report, and any texts and templates it needs.</summary>
public abstract class ScreenData : Standard
{
    /// <summary>Writes the fixed names into the event descriptions. This is a step of authoring the asset.</summary>
    public void FillAnalytics()
    {
        foreach (var property in GetType().GetProperties())
        {
            if (property.GetCustomAttribute<ReportsAttribute>() is { } report && property.GetValue(this) is AnalyticsData description)
                description.PlayfabEventId = description.SegmentEventId = report.EventName;
        }
    }
}

/// <summary>The fixed name of the analytics event that a property describes.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ReportsAttribute(string eventName) : Attribute
{
    public string EventName => eventName;
}
