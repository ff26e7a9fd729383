/*
 * Lays out the results screen: heading and tabs on top, the pages in the middle, and a foot row
 * with the profile, experience, weapon and buttons. Only the inner screen starts inactive, and
 * OnGamePhaseEnded switches it on. The playlist and next buttons get their handlers here, while
 * the exit and replay buttons get theirs in OnEnable, so adding OnClick to those two would run
 * their handlers twice.
 */
using Tavrel.Tasks.Scenery;

namespace Tavrel.UI.Results;

public sealed partial class EndGameScreenManager
{
    // The buttons keep to a corner: the screen comes up while the player is still clicking in the middle.
    public static Template<EndGameScreenManager> Template { get; } = new(screen =>
    {
        // Built ahead of the rest because one instance serves two places: its node becomes the
        // first tab's page, while Experience and Weapon fill its fields with parts in the foot
        // row.
        var overall = OverallResultView.Template.Build();
        return Kit.Canvas(DrillScene.ResultsOrder,
            Kit.Screen(
                    Kit.Row(
                        ResultsHeading.Template.BuildNode().Grow(),
                        UIBadgeHolder.Template.BuildNode(),
                        Kit.Tabs(out screen.tabs, out var pages, [.. Pages(overall)])),
                    pages,
                    Kit.Row(
                        Kit.Row(BaseProfilePanel.Compose(out ProfilePanel _), overall.Experience()),
                        overall.Weapon(),
                        Kit.Spacer(),
                        Kit.Buttons(
                            Kit.Button(out screen.closeButton, "LOC_RESULTS_EXIT"),
                            Kit.Button("LOC_RESULTS_PLAYLISTS", icon: MaterialIconKind.PlaylistPlay)
                                .OnClick(screen.BackToPlaylist).As(out screen.backButton),
                            Kit.Button("LOC_RESULTS_NEXT", icon: MaterialIconKind.SkipNext)
                                .Holding(Kit.Label(out screen.playNextTaskButtonLabel, TextStyle.Strong))
                                .OnClick(screen.PlayNextTask).As(out screen.playNextTaskButton),
                            Kit.Button(out screen.replayButton, "LOC_RESULTS_REPLAY", Tone.Accent, MaterialIconKind.Replay)))
                        .Gap(Space.Wide))
                .Inactive().As(out screen.targetScreen));
    });

    /// <summary>
    /// Each pair is a tab's caption and its page, in the order of the tabs. The spread in the
    /// template runs this to the end, so all the pages are built at once.
    /// </summary>
    private static IEnumerable<(Words, Node)> Pages(OverallResultView overall)
    {
        yield return ("LOC_RESULTS_TAB_OVERALL", overall.Node);
        yield return ("LOC_RESULTS_TAB_ADVANCED", AdvancedInfoResultView.Template.BuildNode());
        yield return ("LOC_RESULTS_TAB_INSIGHTS", InsightsWindow.Template.BuildNode());
        yield return ("LOC_LEADERS_TAB", LeaderboardScreenResult.Template.BuildNode());
        if (Platform.IsDeveloper)
            yield return ("LOC_RESULTS_TAB_DEVELOPER", RawFigures.Page());
    }
}
