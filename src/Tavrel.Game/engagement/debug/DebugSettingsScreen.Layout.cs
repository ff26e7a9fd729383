/*
 * Lays out the debug settings: a scrolling column of tool buttons grouped by subject, and beside
 * it a panel with the environments, touch sensitivity and frame-rate switch. The out arguments
 * fill the control fields, which OnStart then loads and connects. A tool is passed as a method,
 * and its name becomes the caption, so renaming the method renames the button.
 */
using Tavrel.UI;

namespace Tavrel.Debugging;

public sealed partial class DebugSettingsScreen
{
    /// <summary>
    /// The sensitivity slider repeats the range 0.1 to 2 from DebugConsoleOptions.Sensitivity;
    /// change both together.
    /// </summary>
    public static Template<DebugSettingsScreen> Template { get; } = new(screen => Kit.Columns(
        Kit.Scroll(Kit.Column(
            Tools(
                "Daily challenges",
                screen.CompleteDailyChallengeCondition, screen.CompleteDailyChallenge, screen.SetNextDayDailyChallenge),
            Tools(
                "Stored data",
                screen.LogInventory, screen.ClearInventory, screen.ClearSkillData, screen.ClearAchievementsData, screen.ClearEventsData,
                screen.ClearBadges, screen.ClearBulletinHistory, screen.ClearLocalSettings),
            Tools(
                "Server",
                screen.SendTestRequestOptionalPopup, screen.SendTestRequestMandatoryPopup, screen.SendTestRequestIgnored,
                screen.FetchPlayFabCatalog, screen.FetchPlayFabUserInventory, screen.FetchPlayFabStore),
            Tools(
                "Content",
                screen.ClearContentCache, screen.InitializeContentDelivery, screen.HasContentUpdate, screen.UpdateContentCatalogs))),
        Kit.Panel(
                Kit.Section(
                    Kit.Plain("GraphQL environment"),
                    Kit.Selection(out screen.graphQLEndpointSelectionPopup, "LOC_DEBUG_ENVIRONMENT", null)),
                Kit.Section(
                    Kit.Plain("Login environment"),
                    Kit.Selection(out screen.loginEndpointSelectionPopup, "LOC_DEBUG_ENVIRONMENT", null)),
                Kit.Section(Kit.Plain("Touch sensitivity"), Kit.Slider(out screen.aimTouchSensitivity, min: 0.1f, max: 2)),
                Kit.Row(Kit.Plain("Show the frame rate").Grow(), Kit.Switch(out screen.showDebugFPS)))
            .Width(Sizes.Menu)));

    /// <summary>
    /// Pass named methods rather than lambdas, as the caption comes from the name:
    /// FetchPlayFabCatalog loses "PlayFab" and is then split into "Fetch Catalog".
    /// </summary>
    private static RectNode Tools(string caption, params Action[] tools) =>
        Kit.Panel(Kit.Section(Kit.Plain(caption), Kit.Flow([.. tools.Select(Tool)])));

    /// <summary>A button that is named after its method.</summary>
    private static RectNode Tool(Action method) =>
        Kit.Button(Kit.Plain(OptionsPage.Caption(method.Method.Name.Replace("PlayFab", "")))).OnClick(method);
}
