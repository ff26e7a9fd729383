/*
 * Pairs each event description of the settings screen with a fixed name through Reports; the
 * inherited FillAnalytics finds the pairs by reflection and copies the name into both
 * PlayfabEventId and SegmentEventId, overwriting whatever the description held before.
 */
namespace Tavrel.Models;

/// <summary>The authored data of the settings screen.</summary>
public sealed class SettingsScreenData : ScreenData
{
    [Reports("settings_access")] public AnalyticsData SettingsAccessAnalytics { get; set; } = new();
    [Reports("settings_tab_clicked")] public AnalyticsData SettingsTabClicked { get; set; } = new();
    [Reports("settings_default_clicked")] public AnalyticsData SettingsDefaultClicked { get; set; } = new();
    [Reports("settings_profile_clicked")] public AnalyticsData SettingsProfileClicked { get; set; } = new();
    [Reports("settings_customize_game_clicked")] public AnalyticsData SettingsCustomizeGameClicked { get; set; } = new();
    [Reports("settings_customize_layout_clicked")] public AnalyticsData SettingsCustomizeLayoutClicked { get; set; } = new();
}
