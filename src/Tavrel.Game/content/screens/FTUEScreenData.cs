/*
 * Joins the texts of the first-time flow with its events for access, start, step and completion.
 */
namespace Tavrel.Models;

/// <summary>The authored data of the first-time experience.</summary>
public sealed class FTUEScreenData : ScreenData
{
    /// <summary>
    /// Empty until ScreenDataAssets supplies the localized title and description, as it does for
    /// the user name title.
    /// </summary>
    public BackendError GenericErrorMessage { get; set; } = new();
    public TextData ChangeUsernameTitle { get; set; } = new();

    [Reports("ftue_access")] public AnalyticsData FtueAccessAnalytics { get; set; } = new();
    [Reports("ftue_started")] public AnalyticsData FtueStartAnalytics { get; set; } = new();
    [Reports("ftue_next_step")] public AnalyticsData FtueStepAnalytics { get; set; } = new();
    [Reports("ftue_completed")] public AnalyticsData FtueCompleteAnalytics { get; set; } = new();
}
