/*
 * Puts the event type, a page and a button together into one payload and sends it with the
 * caller's definition. The Generate methods come from MobileAnalyticsUtility through the static
 * import.
 */
using Tavrel.Analytics;
using Tavrel.Models;
using static Tavrel.Analytics.MobileAnalyticsUtility;

namespace Tavrel.Tasks;

/// <summary>Sends the reports of the drill scene, which differ only in a few words.</summary>
public static class DrillReports
{
    /// <summary>
    /// An empty or missing taskId leaves the task data null, so no lookup by id is made.
    /// </summary>
    public static void ReportGameplay(AnalyticsData definition, string eventType, string button = "", string? taskId = null) =>
        AnalyticsUtility.SendEvent(definition, GenerateCustomData(
            eventType, Page("gameplay", ""), Button(button), string.IsNullOrEmpty(taskId) ? null : GenerateTaskDataById(taskId)));

    public static void ReportResults(AnalyticsData definition, string eventType, string button = "", string page = "") =>
        AnalyticsUtility.SendEvent(definition, GenerateCustomData(eventType, Page("results", page), Button(button)));

    private static MobileAnalyticsContent Page(string category, string name) => GeneratePageData(category, "landing page", name);

    private static MobileAnalyticsContent Button(string name) => GenerateButtonData(name, "navigation", "internal", "", "", null, null);
}
