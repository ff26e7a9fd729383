/*
 * Collects context values in one dictionary and writes them with each event to the player's event
 * stream. SendEvent goes through SendScreenEvent, which starts Write without waiting for it. A
 * failed write therefore shows only in the log.
 */
using Tavrel.GraphQL;
using Tavrel.Models;
using Tavrel.PlayerServices;

namespace Tavrel.Analytics;

/// <summary>Writes an event's id and context to the server as a player event. The body stays on this device.</summary>
public sealed class PlayFabAnalyticsPlatform : IAnalyticsPlatform
{
    public Dictionary<string, object?> PlayFabContext { get; } = [];

    public void AddContext(string key, object? value) => PlayFabContext[key] = value;

    /// <summary>
    /// The user id parameter is not read; the traits come from the profile alone.
    /// </summary>
    public void SetUserMetadata(TavrelProfile? profile, string? userId)
    {
        foreach (var (key, value) in AnalyticsUtility.CreateDefaultTraits(profile))
            AddContext(key, value);
    }

    public bool SendEvent(AnalyticsData analyticsData, Dictionary<string, object?> body)
    {
        // Lets listeners see the context in the recorded event. It is the live dictionary, so
        // values added later appear there as well.
        body["playfabContext"] = PlayFabContext;
        SendScreenEvent(analyticsData, body);
        return true;
    }

    public bool SendScreenEvent(AnalyticsData analyticsData, Dictionary<string, object?> body)
    {
        // Needs both a PlayFab event id in the definition and a logged-in player.
        if (analyticsData.PlayfabEventId is not { Length: > 0 } id || !PlayerServicesClient.IsLoggedIn)
            return false;

        Write(id, analyticsData.Context).Forget();
        return true;
    }

    private async Task Write(string page, object? data)
    {
        var name = AnalyticsData.ValidatePlayfabEventName(page)!;
        var result = await PlayerServicesClient.WritePlayerEvent(name, new { page, data, context = PlayFabContext });
        if (!result.IsSuccess)
            Logger.Error("Analytics", "Playfab error when sending request " + result.Error.GenerateErrorReport());
    }
}
