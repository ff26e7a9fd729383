/*
 * Plays one drill of each kind three times over, then walks the pages of its results. PlayThrice
 * does the playing and returns the results screen, whose node narrows the later clicks on tabs.
 * Pages that are pictured for only one kind are visited after the first drill.
 */
using Tavrel.UI.Results;
using UI.Menus.Hints;

namespace Tavrel.Pilot;

/// <summary>The pages of the results after each kind of drill, played often enough to have a history.</summary>
internal sealed class ResultsStops : ITourLeg
{
    /// <summary>
    /// Length of a shortened drill, which PlayThrice also uses to time the bot.
    /// </summary>
    private const int Seconds = 12;

    private static readonly (string Kind, string TaskId)[] Drills =
        [("shooting", "101"), ("tracking", "201"), ("detection", "501"), ("decision", "601")];

    public DriverOptions Prepare(DriverOptions options) => options with { IsDeveloper = true };

    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        foreach (var (kind, taskId) in Drills)
        {
            game.StartDrill(taskId);
            // Set on the drill already started; PlayThrice then restarts it.
            game.Drill.settings.duration = Seconds;
            var results = PlayThrice(game);
            game.Wait(1);
            tour.Stop<OverallResultView>(kind);
            // True for "101" alone, so the radar's hint, the improvements and the developer tab
            // are pictured once.
            if (taskId == Drills[0].TaskId)
            {
                game.Click(game.WaitFor<DiagramLabel>());
                tour.Stop<HintView>("radar");
                game.Press(Key.Escape);
                game.Click(game.WaitFor<ImprovementsView>().Node.GetAllInChildren<Toggle>()[^1]);
                tour.Stop<ImprovementsView>();
                game.Click("LOC_RESULTS_TAB_DEVELOPER", results.Node);
                tour.Stop<BasicPerformanceTrackingResults>();
            }

            game.Click("LOC_RESULTS_TAB_ADVANCED", results.Node);
            tour.Stop<AdvancedInfoResultView>(kind);
            game.Click("LOC_RESULTS_TAB_INSIGHTS", results.Node);
            tour.Stop<InsightsWindow>(kind);
            game.LeaveResults();
        }
    }

    /// <summary>
    /// Needs a drill in play. Escape opens the pause for the first restart, while the second and
    /// third runs start from the results of the one before.
    /// </summary>
    private static EndGameScreenManager PlayThrice(GameDriver game)
    {
        game.Press(Key.Escape);
        foreach (var (run, profile) in new[] { BotProfile.Sloppy, BotProfile.Skilled, BotProfile.Human }.Index())
        {
            game.Click(run == 0 ? "LOC_PAUSE_RESTART" : "LOC_RESULTS_REPLAY");
            game.Until(() => game.IsPlaying, "the countdown to end");
            // The bot plays 13 seconds against a drill of 12, so the drill ends within its turn.
            new AimBot(game, profile).Play(Seconds + 1);
            game.DismissPopups();
        }

        return game.WaitFor<EndGameScreenManager>();
    }
}
