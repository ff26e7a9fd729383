using Tavrel.Models;

namespace Content.Tasks.Data;

/// <summary>Reports about the pause menu that content may define. The menu itself uses <see cref="TasksAnalyticsData"/>.</summary>
public sealed class TaskPauseMenuData : Standard
{
    public AnalyticsData PauseMenuViewed { get; set; } = new();
    public AnalyticsData PauseTapResume { get; set; } = new();
    public AnalyticsData PauseTapSettings { get; set; } = new();
    public AnalyticsData PauseTapRestart { get; set; } = new();
    public AnalyticsData PauseTapQuit { get; set; } = new();
}
