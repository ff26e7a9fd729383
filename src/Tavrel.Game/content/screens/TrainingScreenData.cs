/*
 * Holds the training browser's list template and event descriptions. FillAnalytics, inherited from
 * ScreenData, writes each Reports name into both ids of the description it marks.
 */
namespace Tavrel.Models;

/// <summary>The authored data of the training browser.</summary>
public sealed class TrainingScreenData : ScreenData
{
    public ITemplate? ListElementPrefab { get; set; }

    [Reports("training_access")] public AnalyticsData TrainingAccessAnalytics { get; set; } = new();
    [Reports("training_category_changed")] public AnalyticsData CategoryChangedAnalytics { get; set; } = new();
    [Reports("training_filter_changed")] public AnalyticsData FilterChangedAnalytics { get; set; } = new();
    [Reports("training_option_clicked")] public AnalyticsData OptionClickedAnalytics { get; set; } = new();
    [Reports("training_playlists_clicked")] public AnalyticsData PlaylistsClickedAnalytics { get; set; } = new();
    [Reports("training_tasks_slideout_clicked")] public AnalyticsData TaskViewedAnalytics { get; set; } = new();
    [Reports("training_task_played")] public AnalyticsData TaskPlayedAnalytics { get; set; } = new();
    [Reports("training_task_favorited")] public AnalyticsData TaskFavoritedAnalytics { get; set; } = new();

    /// <summary>
    /// Carries no Reports attribute, so FillAnalytics skips it and its event ids stay as authored;
    /// renaming this event means editing the data, not this class.
    /// </summary>
    public AnalyticsData TaskWeaponChangedAnalytics { get; set; } = new();
}
