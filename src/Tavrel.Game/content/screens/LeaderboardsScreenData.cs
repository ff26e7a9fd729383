/*
 * Provides the general and custom leaderboard screens along with their analytics events. The
 * events are named by their Reports attributes and handled by the FillAnalytics call in
 * ScreenDataAssets, whereas the two screen templates have to be given when the object is created.
 */
using Tavrel.UI;

namespace Tavrel.Models;

/// <summary>The authored data of the leaderboard screens.</summary>
public sealed class LeaderboardsScreenData : ScreenData
{
    /// <summary>
    /// Null unless set in the initializer, and the null-forgiving operator hides that from the
    /// compiler. Register sets both templates.
    /// </summary>
    public ITemplate<LeaderboardScreenGeneral> GeneralLeaderboardScreenPrefab { get; init; } = null!;
    public ITemplate<LeaderboardScreenCustom> CustomLeaderboardScreenPrefab { get; init; } = null!;

    [Reports("leaderboards_access")]
    public AnalyticsData LeaderboardsAccessAnalytics { get; set; } = new();

    /// <summary>
    /// The click and the access of a leaderboard are separate events, here and for the custom one.
    /// </summary>
    [Reports("leaderboards_general_clicked")]
    public AnalyticsData LeaderboardsGeneralClickedAnalytics { get; set; } = new();

    [Reports("leaderboards_custom_clicked")]
    public AnalyticsData LeaderboardsCustomClickedAnalytics { get; set; } = new();

    [Reports("leaderboards_general_access")]
    public AnalyticsData LeaderboardsGeneralAccessAnalytics { get; set; } = new();

    [Reports("leaderboards_custom_access")]
    public AnalyticsData LeaderboardsCustomAccessAnalytics { get; set; } = new();

    [Reports("leaderboards_request_sent")]
    public AnalyticsData LeaderboardsRequestSentAnalytics { get; set; } = new();

    [Reports("leaderboards_player_row_clicked")]
    public AnalyticsData LeaderboardsPlayerRowClickedAnalytics { get; set; } = new();

    [Reports("leaderboards_view_profile")]
    public AnalyticsData LeaderboardsRowViewProfileClickedAnalytics { get; set; } = new();

    [Reports("leaderboards_add_friend")]
    public AnalyticsData LeaderboardsRowAddFriendClickedAnalytics { get; set; } = new();

    [Reports("leaderboards_add_to_custom_leaderboard")]
    public AnalyticsData LeaderboardsRowAddToCustomClickedAnalytics { get; set; } = new();
}
