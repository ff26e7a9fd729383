using Tavrel.Models;

namespace Tavrel.Analytics.Utilities;

/// <summary>Sends analytics events, for services that take their collaborators from the locator.</summary>
public interface IAnalyticsUtility
{
    bool SendEvent(AnalyticsData? analyticsData, Dictionary<string, object?> body);
}

/// <summary>Hands each event to <see cref="AnalyticsUtility"/>.</summary>
public sealed class AnalyticsUtilityWrapper : IAnalyticsUtility
{
    public bool SendEvent(AnalyticsData? analyticsData, Dictionary<string, object?> body) =>
        AnalyticsUtility.SendEvent(analyticsData, body);
}
