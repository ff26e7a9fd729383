/*
 * Checks that levels, rewards and skill ranks are announced once, also when the game is restarted
 * in between. Experience goes in through LevelManager, items through RewardCollection and the
 * skill score through SkillDataManager; the tests then follow the popups, the reward screens and
 * the saved state. Reward screens come one after another, so a test has to close one before it can
 * see the next. Level numbers in the code are indexes, and the screen shows them one higher.
 */
using Quillbrook.Inventory;
using Quillbrook.UI;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Rewarding;
using Tavrel.SaveSystem;
using Tavrel.UI;

namespace Tavrel.Tests.Progression;

public sealed class LevelTests
{
    private static LevelManager Levels => DependencyManager.Get<LevelManager>();
    private static IEventAggregator Events => DependencyManager.Get<IEventAggregator>();

    [Fact]
    public void Each_level_gained_shows_its_popup_and_then_its_reward()
    {
        using var game = TestGame.InLobby();

        // The experience for index 2 passes two levels at once, which the popups show as 2 and 3,
        // each followed by its own reward.
        Levels.GiveExperience(Levels[2]);

        foreach (var (level, reward) in new[] { ("2", "Fox"), ("3", "High Tide") })
        {
            Assert.Contains(game.WaitFor<LevelupPopup>().Node.GetAllInChildren<Label>(), label => label.ShownText == level);
            game.Click("LOC_CONTINUE");
            game.WaitFor<RewardScreen>();
            game.Until(() => game.Shows(reward), reward);
            game.Click(game.WaitFor<RewardScreen>().claimButton);
        }

        game.WaitUntilGone<RewardScreen>();
        Assert.False(DependencyManager.Get<RewardController>().HasUnshownRewards);
        game.ThrowOnProblems();
    }

    [Fact]
    public void Every_level_is_announced_once_and_its_bonus_experience_is_not_paid_again_after_a_restart()
    {
        using var game = TestGame.InLobby();
        var announced = new List<int>();
        Events.Subscribe<LevelChangedEvent>(change => announced.Add(change.currentLevel));

        // Only the bonus of level index 6 reaches index 8, after index 7 has been announced.
        Levels.GiveExperience(Levels[8] - 50);
        // Only what was given counts as LastGivenXp; the bonuses that lift the player over the
        // last 50 points are not part of it.
        Assert.Equal(Levels[8] - 50, Levels.LastGivenXp);
        // This total includes the bonuses, so a bonus paid again on loading would make it differ
        // after the restart.
        var experience = Levels.currentXP;
        game.Wait(1);
        game.Restart();
        game.WaitFor<MainScreen>();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], announced);
        Assert.Equal((8, experience), (Levels.currentLevel, Levels.currentXP));
    }

    [Fact]
    public void Loading_a_level_silently_makes_up_for_missing_items()
    {
        using var game = TestGame.InLobby();
        var inventory = DependencyManager.Get<InventoryManager>();

        // The level counts as already notified, so loading may hand over what belongs to it but
        // must not show it or mark it as unseen.
        Levels.UpdateData(new() { level = 1, xp = Levels[1], lastNotifiedLevelId = 1 });

        Assert.True(inventory.ContainsItem("playericon_005"));
        Assert.False(inventory.ContainsItem("banner_003") || inventory.HasUnseenContent("playericon_"));
        Assert.Null(game.Find<RewardScreen>());
    }

    [Fact]
    public void Reward_screens_hold_four_cards_and_come_back_once_after_a_restart_until_they_are_closed()
    {
        using var game = TestGame.InLobby();
        // Nine icons, playericon_005 to playericon_013.
        var icons = Enumerable.Range(5, 9).Select(number => new RewardItem { itemId = $"playericon_{number:000}" });
        var nine = new RewardCollection { rewards = [.. icons] };

        Assert.True(nine.GiveRewards(RewardContext.Task));
        // The second call returns false because the player now owns all nine.
        Assert.False(nine.GiveRewards(RewardContext.Task));
        // One screen holds four of the nine cards. The other five are left open for the restart.
        Assert.Equal(4, CloseRewardScreen());

        // A reward that comes before the lobby has looked for unshown ones must not replace them.
        game.Restart();
        game.Until(() => DependencyManager.Get<RewardController>() is not null, "the services");
        Assert.Null(game.Find<RewardChecker>());
        new RewardCollection { rewards = [new RewardItem { itemId = "banner_003" }] }.GiveRewards(RewardContext.Task);
        game.Restart();
        game.WaitFor<RewardScreen>();
        // The rewards are already on show, so asking again must not queue them a second time.
        DependencyManager.Get<RewardController>().ShowUnshownRewards();

        // The five icons left over fill a screen of four and one of one, and the banner has the
        // last screen to itself.
        Assert.Equal([4, 1, 1], [CloseRewardScreen(), CloseRewardScreen(), CloseRewardScreen()]);
        game.Wait(1);
        Assert.Null(game.Find<RewardScreen>());

        int CloseRewardScreen()
        {
            var screen = game.WaitFor<RewardScreen>();
            // Inactive cards are counted too, and before the click, because the screen is gone
            // afterwards.
            var cards = screen.Node.GetAllInChildren<RewardCard>(includeInactive: true).Count;
            game.Click(screen.claimButton);
            game.Until(() => !screen.IsAlive(), "the reward screen to close");
            return cards;
        }
    }

    [Fact]
    public void A_change_of_skill_rank_is_announced_once()
    {
        using var game = TestGame.InLobby();
        // The score is written straight into the stored skills, and the save event below makes the
        // game compare ranks; 420 is Gold.
        DependencyManager.Get<SkillDataManager>().skillDatas.latestUserSkills.composite_score = 420;

        Events.Invoke(new ForceDataSaveEvent());
        game.WaitFor<RankChangedPopup>();
        game.Until(() => game.Shows("Gold"), "the rank's name");
        game.Click("LOC_CONTINUE");
        // Gives a second popup time to appear before the check that there is none.
        game.Wait(1);

        Assert.Null(game.Find<RankChangedPopup>());
    }
}
