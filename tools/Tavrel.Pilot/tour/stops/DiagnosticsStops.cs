/*
 * Sends a bug report from the lobby, then opens the console with F12 on a developer build and
 * visits its pages.
 */
using Tavrel.Debugging;

namespace Tavrel.Pilot;

/// <summary>The bug-report form, and the developer's console.</summary>
internal sealed class DiagnosticsStops : ITourLeg
{
    public DriverOptions Prepare(DriverOptions options) => options with { IsDeveloper = true };

    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        game.Click("LOC_BUG_REPORT");
        tour.Stop<BugReportScreen>();
        game.Click("LOC_BUG_REPORT_SUBMIT");
        tour.Stop<BugReportScreen>("sent");
        // The sent form is closed first, so that F12 is pressed over the lobby.
        game.Press(Key.Escape);

        game.Press(Key.F12);
        // The clicks below search inside the console's node, so the same caption elsewhere is not
        // hit.
        var console = tour.Stop<DebugConsoleView>().Node;
        game.Click("Options", console);
        tour.Stop<OptionsPage>();
        game.Click("Settings", console);
        tour.Stop<DebugSettingsScreen>();
        game.Click("Features", console);
        tour.Stop<FeatureTogglesDebugScreen>();
        game.Click("Progress", console);
        tour.Stop<DebugPanelLevelingControls>();
    }
}
