/*
 * Names the analytics events of the friends screen: opening it, changing tabs, acting on a friend
 * and answering a request. The names stand in the Reports attributes, and ScreenDataAssets calls
 * FillAnalytics once the asset is built.
 */
namespace Tavrel.Models;

/// <summary>The authored data of the friends screen.</summary>
public sealed class FriendsListScreenData : ScreenData
{
    [Reports("friendslist_access")]
    public AnalyticsData FriendsListAccessAnalytics { get; set; } = new();

    [Reports("friendslist_current_friends_access")]
    public AnalyticsData FriendsListCurrentFriendsAccessAnalytics { get; set; } = new();

    /// <summary>
    /// Names no tab, unlike the separate events for the current friends and the requests.
    /// </summary>
    [Reports("friendslist_tab_changed")]
    public AnalyticsData FriendsListTabChangedAnalytics { get; set; } = new();

    [Reports("friendslist_friends_viewprofile")]
    public AnalyticsData FriendsListViewProfileAnalytics { get; set; } = new();

    [Reports("friendslist_friends_add_to_custom_leaderboard")]
    public AnalyticsData FriendsListAddToCustomLeaderboardAnalytics { get; set; } = new();

    [Reports("friendslist_friends_add")]
    public AnalyticsData FriendsListAddFriendAnalytics { get; set; } = new();

    [Reports("friendslist_friends_remove")]
    public AnalyticsData FriendsListRemoveFriendAnalytics { get; set; } = new();

    [Reports("friendslist_requests")]
    public AnalyticsData FriendsListRequestsTabAnalytics { get; set; } = new();

    [Reports("friendslist_request_accept")]
    public AnalyticsData FriendsListAcceptRequestAnalytics { get; set; } = new();

    /// <summary>
    /// Code refers to this as a refusal while the reported name says reject, so search for both
    /// when tracing it.
    /// </summary>
    [Reports("friendslist_request_reject")]
    public AnalyticsData FriendsListRefuseRequestAnalytics { get; set; } = new();
}
