/*
 * Combines the address pattern of a player's statistics page with the analytics events of the
 * profile screen. ScreenDataAssets takes the address from the WebLinks asset and calls
 * FillAnalytics after building the object. The events fall into visits to tabs, clicks on items
 * and changes to the avatar or banner.
 */
namespace Tavrel.Models;

/// <summary>The authored data of the profile screen.</summary>
public sealed class ProfileScreenData : ScreenData
{
    /// <summary>The address of a player's statistics page, with the user name as {0}. Empty when there is no website.</summary>
    public string PlayerProfileUrl { get; set; } = "";

    [Reports("profile_access")]
    public AnalyticsData ProfileAccessAnalytics { get; set; } = new();

    [Reports("profile_general_tab")]
    public AnalyticsData ProfileGeneralAccessAnalytics { get; set; } = new();

    [Reports("profile_edit_avatar_tab")]
    public AnalyticsData ProfileEditAvatarAccessAnalytics { get; set; } = new();

    [Reports("profile_edit_banner_tab")]
    public AnalyticsData ProfileEditBannerAccessAnalytics { get; set; } = new();

    [Reports("profile_achievements_tab")]
    public AnalyticsData ProfileAchivementsAccessAnalytics { get; set; } = new();

    [Reports("profile_banners_tab")]
    public AnalyticsData ProfileBannersAccessAnalytics { get; set; } = new();

    [Reports("profile_badges_tab")]
    public AnalyticsData ProfileBadgesAccessAnalytics { get; set; } = new();

    /// <summary>
    /// Names no tab, whereas the events above each stand for a particular one.
    /// </summary>
    [Reports("profile_tab_selected")]
    public AnalyticsData ProfileTabChangedAnalytics { get; set; } = new();

    [Reports("profile_task_data_clicked")]
    public AnalyticsData ProfileTaskDataClickedAnalytics { get; set; } = new();

    [Reports("profile_edit_profile_clicked")]
    public AnalyticsData ProfileEditProfileClickedAnalytics { get; set; } = new();

    [Reports("profile_avatar_clicked")]
    public AnalyticsData ProfileAvatarClickedAnalytics { get; set; } = new();

    /// <summary>
    /// Kept apart from the click above, so that opening an avatar and switching to it can be
    /// counted separately; the banner has the same pair.
    /// </summary>
    [Reports("profile_avatar_changed")]
    public AnalyticsData ProfileAvatarChangedAnalytics { get; set; } = new();

    [Reports("profile_banner_clicked")]
    public AnalyticsData ProfileBannerClickedAnalytics { get; set; } = new();

    [Reports("profile_banner_changed")]
    public AnalyticsData ProfileBannerChangedAnalytics { get; set; } = new();

    [Reports("profile_badge_clicked")]
    public AnalyticsData ProfileBadgeClickedAnalytics { get; set; } = new();

    [Reports("profile_achievements_reward_clicked")]
    public AnalyticsData ProfileAchievementsRewardClickedAnalytics { get; set; } = new();

    /// <summary>
    /// The claim has its own event, distinct from a click on the reward itself.
    /// </summary>
    [Reports("profile_achievements_claim_reward_clicked")]
    public AnalyticsData ProfileAchievementsClaimRewardClickedAnalytics { get; set; } = new();
}
