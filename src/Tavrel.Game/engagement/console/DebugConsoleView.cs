/*
 * Assembles the developer console: a header with the tabs, the close action and the bug-report
 * button, above the pages that the tabs switch between. The options tab gets a column for each
 * object in DebugConsole.OptionContainers when the view is built, so one registered later is
 * missing from a console already open.
 */
using Quillbrook.Reports;
using Quillbrook.UI;
using Tavrel.UI;

namespace Tavrel.Debugging;

/// <summary>The developer's console: the log, the options page and the debug screens, a tab each.</summary>
public sealed class DebugConsoleView : View
{
    public static Template<DebugConsoleView> Template { get; } = new(console =>
    {
        var tabs = Kit.Tabs(
            out _,
            out var pages,
            (Kit.Plain("Log"), LogPage.Template.BuildNode()),
            (Kit.Plain("Options"), Kit.Columns([.. DebugConsole.OptionContainers.Select(OptionsPage.Create)])),
            (Kit.Plain("Settings"), DebugSettingsScreen.Template.BuildNode()),
            (Kit.Plain("Features"), FeatureTogglesDebugScreen.Template.BuildNode()),
            (Kit.Plain("Progress"), Kit.Column(
                DebugPanelLevelingControls.Template.BuildNode(), DebugPanelAchievementsControls.Template.BuildNode())));
        return Kit.Screen(Kit.Header(Kit.Plain("Console"), console.Close, tabs, BugReportButton.Template.BuildNode()), pages);
    });
}
