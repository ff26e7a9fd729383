/*
 * Gives the moments of a drill their own report definitions, created with a default text such as
 * task_start. CountdownController reads TaskStart and GameplayPageView through a dependency
 * property and hands them to DrillReports.
 */
using Tavrel.Models;

namespace Content.Tasks.Data;

/// <summary>The reports that are made about a drill.</summary>
public sealed class TasksAnalyticsData : Standard
{
    public AnalyticsData GameplayPageView { get; set; } = new("gameplay_page_view");
    public AnalyticsData PauseMenuPageView { get; set; } = new("pause_menu_page_view");
    public AnalyticsData PauseMenuResumeClick { get; set; } = new("pause_menu_resume_click");
    public AnalyticsData PauseMenuSettingsClick { get; set; } = new("pause_menu_settings_click");
    public AnalyticsData PauseMenuRestartClick { get; set; } = new("pause_menu_restart_click");
    public AnalyticsData PauseMenuQuitClick { get; set; } = new("pause_menu_quit_click");
    public AnalyticsData TaskStart { get; set; } = new("task_start");
    public AnalyticsData TaskFinish { get; set; } = new("task_finish");
    public AnalyticsData TaskSceneEnter { get; set; } = new("task_scene_enter");
    public AnalyticsData TaskSceneExit { get; set; } = new("task_scene_exit");
    /// <summary>
    /// The text says task_pause_tap, without the Menu of the property's name, so neither can be
    /// worked out from the other; the next property does the same.
    /// </summary>
    public AnalyticsData TaskPauseMenuTap { get; set; } = new("task_pause_tap");
    public AnalyticsData TaskThirdPersonMenuTap { get; set; } = new("task_third_person_tap");
}
