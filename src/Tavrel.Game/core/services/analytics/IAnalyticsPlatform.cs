using Tavrel.GraphQL;
using Tavrel.Models;

namespace Tavrel.Analytics;

/// <summary>A place that analytics events go to.</summary>
public interface IAnalyticsPlatform
{
    /// <summary>For a platform that needs setting up.</summary>
    void Initialize() { }

    void SetUserMetadata(TavrelProfile? profile, string? userId);

    /// <summary>Adds a value that every later event carries.</summary>
    void AddContext(string key, object? value);

    bool SendEvent(AnalyticsData analyticsData, Dictionary<string, object?> body);

    bool SendScreenEvent(AnalyticsData analyticsData, Dictionary<string, object?> body);
}
