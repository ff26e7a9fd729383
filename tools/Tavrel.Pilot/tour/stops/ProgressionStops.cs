/*
 * Earns progress and stops wherever the game celebrates it, from the streak at the start to a new
 * rank at the end. One drill supplies the badges and the achievements that ClaimAchievements later
 * collects, so it must come first. The rank alone is not played for but set in the skill data.
 */
using Quillbrook.Achievements;
using Quillbrook.UI;
using Tavrel.DailyChallenges;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.SaveSystem;
using Tavrel.Streaks;
using Tavrel.UI;
using Tavrel.UI.Results;
using UI.Menus;

namespace Tavrel.Pilot;

/// <summary>The login streak, the badges of a drill, daily challenges, achievements being claimed, and a new rank.</summary>
internal sealed class ProgressionStops : ITourLeg
{
    public DriverOptions Prepare(DriverOptions options) => options with { OffersStreak = true };

    public void Walk(Tour tour, GameDriver game)
    {
        // The streak is itself a popup, so dismissing popups on the way in would lose it.
        game.EnterLobby(dismissPopups: false);
        var streak = tour.Stop<StreaksScreenView>();
        game.Click("LOC_CLAIM", streak.Node);
        tour.Stop<StreaksScreenView>("claimed");
        game.DismissPopups();

        game.StartDrill("101");
        game.FinishDrill(shots: 100);
        // Pictures whatever popups the drill brought up, under their own class names. The limit of
        // five keeps one that ignores Escape from holding the leg up.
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

        ClaimAchievements(tour, game);

        // A rank takes drills of every skill, which would make this leg several times as long.
        DependencyManager.Get<SkillDataManager>().skillDatas.latestUserSkills.composite_score = 420;
        // Changing the score shows nothing by itself; the event makes the game save, which leads
        // to the popup.
        DependencyManager.Get<IEventAggregator>().Invoke(new ForceDataSaveEvent());
        tour.Stop<RankChangedPopup>();
    }

    /// <summary>
    /// Expects the lobby, with achievements still unclaimed from the drill, and leaves the profile
    /// open.
    /// </summary>
    private static void ClaimAchievements(Tour tour, GameDriver game)
    {
        game.Click("LOC_PROFILE_TITLE");
        game.Click("LOC_PROFILE_TAB_ACHIEVEMENTS");
        tour.Stop<AchievementsWindow>("claimable");
        game.Click("LOC_ACHIEVEMENTS_NEXT_REWARD");
        tour.Stop<RewardScreen>("rank-preview");
        game.Press(Key.Escape);

        // Searches afresh after each claim, since claiming changes the rows, and ends when none is
        // left to claim.
        while (game.Find<AchievementListElement>(row => row.Settings.State == AchievementState.ClaimReward) is { } claimable)
        {
            game.Click(claimable);
            CloseRewards();
        }

        tour.Stop<AchievementsWindow>("claimed");
        game.Click("LOC_ACHIEVEMENTS_CLAIM_RANK");
        tour.Stop<RewardScreen>("rank");
        CloseRewards();
        game.Click("LOC_PROFILE_TAB_BADGES");
        tour.Stop<BadgesWindow>("earned");

        // The wait before the first check gives a popup time to appear. Another follows each
        // Escape, since a level-up and a reward can come one after the other.
        void CloseRewards()
        {
            for (game.Wait(0.3); game.TopView is LevelupPopup or RewardScreen; game.Wait(0.3))
                game.Press(Key.Escape);
        }
    }
}
