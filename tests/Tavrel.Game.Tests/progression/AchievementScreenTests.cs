/*
 * Checks the achievement and badge windows, first with the player's own progress and then with
 * another player's. The first test completes achievements through the manager, claims them by
 * clicking and follows the points up through the ranks. The second hands invented progress to the
 * windows for other players and makes sure that the local player gains nothing. Show puts a window
 * on the screen and returns it, and its Setup must be called before the rows are looked for.
 */
using Quillbrook.Achievements;
using Quillbrook.Badges;
using Quillbrook.Inventory;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.UI;
using UI.Menus;

namespace Tavrel.Tests.Progression;

public sealed class AchievementScreenTests
{
    private static List<Achievement> Goals => DependencyManager.Get<AchievementsManager>().Achievements;
    private static AchievmentRankManager Ranks => DependencyManager.Get<AchievmentRankManager>();

    [Fact]
    public void A_row_pays_once_and_the_ranks_are_claimed_one_by_one_up_to_the_top()
    {
        using var game = TestGame.InLobby();
        Goals.Single(goal => goal.Id == "Gunsmith").Complete();
        Goals.Single(goal => goal.Id == "Thousand").IncrementCount(400);
        Show(game, AchievementsWindow.Template).Setup(Tavrel.Models.ScreenDataAssets.Profile);
        var rows = Node.FindAll<AchievementListElement>().ToList();
        // The completed but unclaimed achievement comes first, then the one in progress, then one
        // not begun.
        Assert.Equal(["Gunsmith", "Thousand", "FirstSteps"], rows.Take(3).Select(row => row.Settings.Id));

        game.Click(rows[0]);
        game.Click("LOC_CONTINUE");
        CloseRewardScreens();
        // A second click on the paid row opens its information instead of a reward, and the total
        // of 20 points below shows that it paid once.
        game.Click(rows[0]);
        game.WaitFor<AchievementInfoPopup>();
        game.Press(Key.Escape);
        game.Click("LOC_ACHIEVEMENTS_NEXT_REWARD");
        CloseRewardScreens();
        Assert.Equal((20, 0), (Ranks.CurrentAP, Ranks.LastClaimedRewardRank));

        // All the achievements together reach the top rank exactly.
        Ranks.GiveAP(Goals.Where(goal => !goal.IsRewardClaimed).Sum(Points));
        Assert.Equal(Ranks.lastRank.requiredAP, Ranks.CurrentAP);
        // The first rank has nothing to claim, as LastClaimedRewardRank already stands at 0, so
        // the claims begin with the second. All the points are there from the start, yet a claim
        // moves up by one rank only.
        foreach (var rank in Ranks.Ranks.Skip(1))
        {
            game.Click("LOC_ACHIEVEMENTS_CLAIM_RANK");
            game.WaitFor<RewardScreen>();
            CloseRewardScreens();
            Assert.Equal(rank.index, Ranks.LastClaimedRewardRank);
            Assert.True(DependencyManager.Get<InventoryManager>().ContainsItem(rank.rewardCollection[0].GetRewardId()));
        }

        Assert.True(game.Shows("Top rank"));
        game.ThrowOnProblems();

        void CloseRewardScreens()
        {
            // Waits a second before each look, because closing one reward screen may bring up the
            // next. It ends once a second has passed without one on top.
            for (game.Wait(1); game.TopView is RewardScreen screen; game.Wait(1))
                screen.Close();
        }

        // Counts the achievement points among the rewards; an achievement that gives other things
        // adds 0.
        static int Points(Achievement goal) =>
            goal.RewardCollection.rewards.OfType<Tavrel.Rewarding.RewardAchievementPoints>().Sum(reward => reward.achievementPoints);
    }

    [Fact]
    public void Another_players_windows_show_their_progress_and_pay_nothing()
    {
        using var game = TestGame.InLobby();
        Show(game, OtherPlayerAchievementsWindow.Template).Setup(
            [new() { id = "InTheHabit", currentScore = 50, rewardClaimed = true }, new() { id = "Tireless", currentScore = 200 }]);
        game.Click(game.WaitFor<AchievementListElement>(row => row.Settings.Id == "Tireless"));
        game.WaitFor<AchievementInfoPopup>();
        Assert.True(game.Shows("Amateur") && game.Shows("0/100"));
        // The sum of the player's own points and counts is 0 only if none of the invented progress
        // was written to them.
        Assert.Equal(0, Ranks.CurrentAP + Goals.Sum(goal => goal.CurrentCount));

        Show(game, OtherPlayerBadgesWindow.Template).Setup(new() { badgeMementos = [new() { id = "Chain", count = 37 }] });
        game.Step();
        game.Click(game.WaitFor<BadgeListElement>(row => row.Settings.Id == "Chain"));
        Assert.True(game.Shows("37") && game.Find<BadgeInfoPopup>() is not null);
        // The list has a row for each configured badge, not just for the one that was passed in.
        Assert.Equal(DependencyManager.Get<BadgesManager>().BadgesSettings.Count, Node.FindAll<BadgeListElement>().Count());
        game.ThrowOnProblems();
    }

    private static T Show<T>(GameDriver game, Template<T> window) where T : Component, new()
    {
        T shown = null!;
        // The out variable is filled when the view builds its node, so it is still null until the
        // template has been used.
        DependencyManager.Get<ViewManager>().Show(new Template<View>(_ => Kit.Screen(window.Embed(out shown))));
        game.Step();
        return shown;
    }
}
