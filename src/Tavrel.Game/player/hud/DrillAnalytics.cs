/*
 * Sends one analytics event about a button on a drill page, with the caller's pick choosing which
 * of the registered TasksAnalyticsData events it is.
 */
using Content.Tasks.Data;
using Tavrel.Analytics;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Tasks;

namespace Tavrel.UI;

/// <summary>Reports what the player does on the drill's screen, along with which drill it is.</summary>
internal static class DrillAnalytics
{
    public static void Send(
        Func<TasksAnalyticsData, AnalyticsData> pick, string eventType, string page, string button, int? listPosition = null)
    {
        // With no event data registered, nothing is sent and pick is not called.
        if (DependencyManager.Get<TasksAnalyticsData>() is not { } events)
            return;

        // A missing game manager or missing task settings makes the task id null, and the event
        // still goes out.
        AnalyticsUtility.SendEvent(pick(events), MobileAnalyticsUtility.GenerateCustomData(
            eventType,
            MobileAnalyticsUtility.GeneratePageData(page, "landing page", ""),
            MobileAnalyticsUtility.GenerateButtonData(button, "navigation", "internal", "", "", listPosition, listPosition),
            MobileAnalyticsUtility.GenerateTaskDataById(DependencyManager.Get<GameManager>()?.taskSettings?.taskId)));
    }
}
