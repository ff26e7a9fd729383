/*
 * Names the analytics events for opening the playlists screen, selecting a playlist and starting
 * one, which are separate steps; ScreenDataAssets registers it without further values.
 */
namespace Tavrel.Models;

/// <summary>The authored data of the playlists screen.</summary>
public sealed class PlaylistsScreenData : ScreenData
{
    [Reports("playlists_access")] public AnalyticsData PlaylistsAccessAnalytics { get; set; } = new();
    [Reports("playlists_selected_playlist")] public AnalyticsData PlaylistSelectedAnalytics { get; set; } = new();
    [Reports("playlists_started_playlist")] public AnalyticsData PlaylistPlayedAnalytics { get; set; } = new();
}
