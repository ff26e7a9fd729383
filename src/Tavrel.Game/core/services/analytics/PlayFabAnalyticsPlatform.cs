using System.Text.RegularExpressions;
using Tavrel.GraphQL;
using Tavrel.Models;
using Tavrel.PlayerServices;

namespace Tavrel.Analytics;

/// <summary>Writes an event's id and context to the server as a player event. The body stays on this device.</summary>
public sealed partial class PlayFabAnalyticsPlatform : IAnalyticsPlatform
{
    public Dictionary<string, object?> PlayFabContext { get; } = [];

    public static string ValidatePlayfabEventName(string name) => NonWord().Replace(name.Replace('-', '_'), "");

    public void AddContext(string key, object? value) => PlayFabContext[key] = value;

    public void SetUserMetadata(TavrelProfile? profile, string? userId)
    {
        foreach (var (key, value) in AnalyticsUtility.CreateDefaultTraits(profile))
            AddContext(key, value);
    }

    public bool SendEvent(AnalyticsData analyticsData, Dictionary<string, object?> body)
    {
        body["playfabContext"] = PlayFabContext;
        SendScreenEvent(analyticsData, body);
        return true;
    }

    public bool SendScreenEvent(AnalyticsData analyticsData, Dictionary<string, object?> body)
    {
        if (analyticsData.playfabEventId is not { Length: > 0 } id || !PlayerServicesClient.IsLoggedIn)
            return false;

        Write(id, analyticsData.Context).Forget();
        return true;
    }

    private async Task Write(string page, object? data)
    {
        var result = await PlayerServicesClient.WritePlayerEvent(ValidatePlayfabEventName(page), new { page, data, context = PlayFabContext });
        if (!result.IsSuccess)
            Logger.Error("Analytics", "Playfab error when sending request " + result.Error.GenerateErrorReport());
    }

    [GeneratedRegex(@"\W")]
    private static partial Regex NonWord();
}
