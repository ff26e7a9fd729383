/*
 * Names the analytics events of the results screen: opening it, changing tabs, replaying, leaving
 * and clicking badges. It needs no values of its own, so ScreenDataAssets builds it with defaults
 * and calls FillAnalytics.
 */
namespace Tavrel.Models;

/// <summary>The authored data of the results screen.</summary>
public sealed class ResultsScreenData : ScreenData
{
    [Reports("results_access")] public AnalyticsData ResultsAccessAnalytics { get; set; } = new();
    [Reports("results_tab_clicked")] public AnalyticsData ResultsTabClickedAnalytics { get; set; } = new();
    [Reports("results_replay_clicked")] public AnalyticsData ResultsReplayClickedAnalytics { get; set; } = new();
    [Reports("results_exit_clicked")] public AnalyticsData ResultsExitClickedAnalytics { get; set; } = new();
    [Reports("results_badges_clicked")] public AnalyticsData ResultsBadgesClickedAnalytics { get; set; } = new();
}
