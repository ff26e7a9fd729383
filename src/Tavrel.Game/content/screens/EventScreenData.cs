/*
 * Names the analytics events of the event screens, from opening one to claiming its rewards.
 * ScreenDataAssets builds it without further values and then calls FillAnalytics.
 */
namespace Tavrel.Models;

/// <summary>The authored data of the solo event screens.</summary>
public sealed class EventScreenData : ScreenData
{
    [Reports("event_access")] public AnalyticsData EventAccessAnalytics { get; set; } = new();
    [Reports("event_rules_clicked")] public AnalyticsData EventRulesClickedAnalytics { get; set; } = new();
    [Reports("event_details_clicked")] public AnalyticsData EventDetailsClickedAnalytics { get; set; } = new();
    [Reports("event_start_run_clicked")] public AnalyticsData EventStartRunClickedAnalytics { get; set; } = new();
    [Reports("event_details_access")] public AnalyticsData EventDetailsAccessAnalytics { get; set; } = new();
    /// <summary>
    /// The property speaks of a claimed reward, but the reported name describes the click on the
    /// claim button.
    /// </summary>
    [Reports("event_details_claim_rewards_clicked")] public AnalyticsData EventDetailsRewardClaimedAnalytics { get; set; } = new();
}
