using Tavrel.DailyChallenges;
using Tavrel.Managers;
using Tavrel.Streaks;
using Tavrel.UI;
using Tavrel.UI.Results;

namespace Tavrel.Pilot;

/// <summary>The login streak, the badges of a drill, and daily challenges on their way to being claimed.</summary>
internal sealed class ProgressionStops : ITourLeg
{
    public DriverOptions Prepare(DriverOptions options) => options with { OffersStreak = true };

    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby(dismissPopups: false);
        var streak = tour.Stop<StreaksScreenView>();
        game.Click("LOC_CLAIM", streak.Node);
        tour.Stop<StreaksScreenView>("claimed");
        game.DismissPopups();

        game.StartDrill("101");
        game.FinishDrill(shots: 100);
        for (var left = 5; left > 0 && game.TopView is { } popup; left--)
        {
            tour.Stop(popup.GetType().Name);
            game.Press(Key.Escape);
            game.Wait(1);
        }

        tour.Stop<EndGameScreenManager>("badges");
        game.Click(game.WaitFor<UIBadgeHolder>());
        tour.Stop<BadgeResultScreenPopup>();
        game.LeaveResults();
        tour.Stop<DailyChallengePanel>();
    }
}
