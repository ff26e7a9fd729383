/*
 * Follows daily challenges, login streaks, badges and achievements over restarts, logouts and
 * midnight, and checks that a reward is neither lost nor paid twice. The amounts in SetChallenges
 * differ from one another, so a wrong total tells which reward went astray. Properties such as Xp
 * and Challenges look up their manager on each access and therefore show the state after the
 * latest restart. The longest test carries its running total in xp, and its steps build on one
 * another, so their order matters.
 */
using Quillbrook.Achievements;
using Quillbrook.Badges;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Content.Inventory.Scripts;
using Tavrel.DailyChallenges;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Rewarding;
using Tavrel.Streaks;
using Tavrel.Tests.Accounts;
using Tavrel.UI;
using static Quillbrook.ConfigSystem.Configs.DailyChallengesType;

namespace Tavrel.Tests.Progression;

public sealed class SeveralDaysTests
{
    private static int Xp => DependencyManager.Get<LevelManager>().currentXP;
    private static int Credits => DependencyManager.Get<IUserInventoryModel>().AvailableTavrelCredits;
    private static DailyChallengesManager Daily => DependencyManager.Get<DailyChallengesManager>();
    private static List<DailyChallengeState> Challenges => Daily.progress.value!.challengeStates;
    private static bool HasStreakReward => DependencyManager.Get<StreaksService>().HasUnclaimedRewards;

    [Fact]
    public void Over_restarts_an_aborted_drill_and_a_midnight_every_reward_is_given_once()
    {
        using var game = TestGame.InLobby(new() { OffersStreak = true });
        ClaimStreak(game);
        // The first day of the streak pays 75 experience.
        Assert.Equal(75, Xp);
        // The speed challenge is never completed; its 500 would stand out if it were paid at
        // midnight by mistake.
        SetChallenges((DestroyEnemyTarget, 5, 30), (PlayFlickingTask, 1, 20), (PlaySpeedTask, 1, 500));

        // The kills of an aborted drill count for the day, but its badge and its achievements are void.
        game.StartDrill("101");
        for (var shot = 0; shot < 3; shot++)
            game.ShootNearestTarget();
        game.Wait(11);
        Assert.Equal(1, Badge("Statue"));
        game.Press(Key.Escape);
        game.Click("LOC_PAUSE_QUIT");
        game.EnterLobby();
        // Quitting pays no experience. The three kills stay with the challenge, while the badge
        // and the achievement fall back to 0.
        Assert.Equal((75, 3, 0, 0), (Xp, Challenges[0].count, Badge("Statue"), Goal("Hundred").CurrentCount));

        game.StartDrill("101");
        game.FinishDrill(shots: 4);
        // The drill's own experience depends on the play, so it is read from LastGivenXp and not
        // fixed here.
        var xp = 75 + DependencyManager.Get<LevelManager>().LastGivenXp;
        game.LeaveResults();
        // Claims the first challenge only. The flicking challenge is complete as well, but is left
        // for midnight to pay.
        game.Click(game.WaitFor<DailyChallengeButton>(row => row.Index == 0).Node.FindChild("Claim")!);
        game.Wait(0.2);
        Assert.True(game.Shows("30"));
        AssertKeptOverRestart(xp += 30);
        // Three kills and four more make seven, yet the count stops at the goal of 5. The first
        // state has no reward left, the second still holds its own.
        Assert.Equal([(5, false), (1, true), (0, false)], Challenges.Select(state => (state.count, state.hasReward)));
        Assert.False(HasStreakReward);

        // No drill has been played in this run when midnight comes.
        var yesterday = Daily.progress.value!.lastDate;
        PassMidnight(game);
        // Midnight pays the 20 of the unclaimed flicking challenge without a click, and the streak
        // has a new reward.
        Assert.Equal((xp += 20, yesterday.AddDays(1), true), (Xp, Daily.progress.value!.lastDate, HasStreakReward));
        Assert.Equal(3, Challenges.Select(state => state.type).Distinct().Count());
        var credits = Credits;
        ClaimStreak(game);
        // The second day pays credits, so the experience must be the same after the restart.
        Assert.Equal(credits + 50, Credits);
        AssertKeptOverRestart(xp);

        // Day three opens the streak by itself, and its experience survives the screen being closed under the claim.
        game.Restart(meanwhile: () => game.Clock.Advance(TimeSpan.FromDays(1)));
        var screen = game.WaitFor<StreaksScreenView>();
        game.WaitFor<StreakRewardItemView>(tile => tile.Button.Interactable).Button.Button!.Press();
        // The screen closes right after the press, before the claim can have been answered. The
        // 200 experience of the third day must arrive all the same.
        screen.Close();
        game.Wait(1);
        AssertKeptOverRestart(xp + 200);
        Assert.Equal(credits + 50, Credits);
        game.ThrowOnProblems();

        // Compares the experience before and after a restart, since a reward paid again on loading
        // shows up only then. The count of 4 for Hundred comes from the finished drill alone.
        void AssertKeptOverRestart(int expectedXp)
        {
            Assert.Equal(expectedXp, Xp);
            game.Restart();
            game.EnterLobby();
            Assert.Equal((expectedXp, 1, 1), (Xp, Badge("Statue"), Badge("Sharpshooter")));
            Assert.Equal((1, 4, 2), (Goal("WarmedUp").CurrentCount, Goal("Hundred").CurrentCount, Goal("DayShift").CurrentCount));
        }
    }

    [Fact]
    public void A_streak_claim_that_does_not_get_through_pays_nothing_and_is_offered_again()
    {
        // Drops just the requests whose body holds the claim, so signing in and loading the streak
        // still work.
        var cable = new Cable { Drops = body => body.Contains("claimNextLoginReward") };
        using var game = TestGame.InLobby(new() { OffersStreak = true, WrapHttp = cable.Wrap });
        game.Click(game.WaitFor<StreaksOpener>().Button);
        var screen = game.WaitFor<StreaksScreenView>();
        game.Click("LOC_CLAIM", screen.Node);
        // The tile can be pressed again once the failed claim has been dealt with, so waiting for
        // it makes the zero below meaningful.
        game.WaitFor<StreakRewardItemView>(tile => tile.Button.Interactable);
        Assert.Equal(0, Xp);

        cable.Drops = _ => false;
        game.Click("LOC_CLAIM", screen.Node);
        game.Until(() => !HasStreakReward, "the claim");
        Assert.Equal(75, Xp);
    }

    [Fact]
    public void Claimed_achievements_and_their_points_are_saved_with_nothing_else_changed()
    {
        using var game = TestGame.InLobby();
        Goal("Gunsmith").IncrementCount();
        game.Restart();
        game.EnterLobby();
        // The achievement was completed in the run before, so its mark as unseen has to come from
        // the save.
        Assert.True(DependencyManager.Get<ContentManager>().HasUnseenContent(AchievementsManager.ContentPrefix));

        Goal("Gunsmith").ClaimReward();
        game.DismissPopups();
        new RewardAchievementPoints { achievementPoints = 5 }.Give(isSilent: false);
        game.Restart();
        game.EnterLobby();

        // The achievement brings 20 points and the reward given by hand 5, which makes 25.
        Assert.Equal((AchievementState.Done, 25), (Goal("Gunsmith").State, DependencyManager.Get<AchievmentRankManager>().CurrentAP));
    }

    [Fact]
    public void A_challenge_leads_to_its_drills_and_a_logout_forgets_the_day_and_the_streak()
    {
        using var game = TestGame.InLobby(new() { OffersStreak = true });
        SetChallenges((PlayTrackingTask, 1, 10));
        List<Tavrel.Tasks.Skill> asked = [];
        DependencyManager.Get<IEventAggregator>().Subscribe<TrainingSectionFiltersChanged>(filters => asked.Add(filters.category));

        game.Click(game.WaitFor<DailyChallengeButton>());
        game.WaitFor<TrainingSectionScreen>();
        // The screen was asked once for the skill that belongs to the challenge, so the list has
        // exactly one entry.
        Assert.Equal([Tavrel.Tasks.Skill.Tracking], asked);
        Assert.True(HasStreakReward);

        DependencyManager.Get<IEventAggregator>().Invoke(new Tavrel.Network.LoggedOutEvent());
        Assert.False(HasStreakReward || Daily.Inited);
    }

    [Fact]
    public void Each_account_sees_its_own_streak()
    {
        using var game = TestGame.InLobby(new() { OffersStreak = true });
        ClaimStreak(game);
        game.AttachPassword("ada@example.org", "correct horse");

        game.Click("LOC_LOG_OUT");
        // The popups are left alone because the streak screen that opens by itself is what the
        // next line waits for.
        game.EnterLobby(dismissPopups: false);
        game.WaitFor<StreaksScreenView>();
        Assert.True(HasStreakReward);

        game.DismissPopups();
        game.Authentication.Logout();
        game.OpenSignIn();
        game.FillForm("ada@example.org", "correct horse");
        game.Click("LOC_LOGIN_SIGN_IN");
        game.WaitFor<MainScreen>();
        // HasStreakReward is also false while no streak is loaded, so the page must be there
        // before the check means anything.
        game.Until(() => DependencyManager.Get<IStreaksQueries>().CachedStreaksPage is not null, "the streak");
        Assert.False(HasStreakReward);
    }

    [Fact]
    public void A_kill_serialises_nothing_and_its_count_is_saved_all_the_same()
    {
        using var game = TestGame.InDrill();
        SetChallenges((DestroyEnemyTarget, 50, 30));
        // The first call is made outside the measurement, so what it allocates just once does not
        // count.
        Daily.IncreaseDailyChallengeProgress(Challenges[0]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var kill = 0; kill < 20; kill++)
            Daily.IncreaseDailyChallengeProgress(Challenges[0]);
        // Twenty kills may allocate 2000 bytes together, or 100 each, which leaves no room for
        // serialising the challenges on a kill.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);

        game.FinishDrill(shots: 0);
        Daily.IncreaseDailyChallengeProgress(Challenges[0]);
        game.LeaveResults();
        game.Restart();
        game.EnterLobby();
        // One kill before the measurement, twenty in it and one after the drill make 22.
        Assert.Equal(22, Challenges[0].count);
    }

    private static int Badge(string id) => DependencyManager.Get<BadgesManager>().FindMementoById(id)!.GetMemento().count;

    private static Achievement Goal(string id) => DependencyManager.Get<AchievementsManager>().Achievements.Single(goal => goal.Id == id);

    private static void SetChallenges(params (DailyChallengesType Type, int Goal, int Xp)[] challenges)
    {
        // Keeps the date of the current progress so that the new challenges belong to the same
        // day. Text and icon are borrowed from the first existing challenge, so there must be at
        // least one when this is called.
        Daily.progress.value = new()
        {
            lastDate = Daily.progress.value!.lastDate,
            challengeStates = [.. challenges.Select(challenge => new DailyChallengeState
            {
                type = challenge.Type,
                localizationKey = Challenges[0].localizationKey,
                icon = Challenges[0].icon,
                tier = new()
                {
                    value = challenge.Goal,
                    rewardCollection = { rewards = [new RewardExperience { experience = challenge.Xp }] },
                },
            })],
        };
        // The replaced progress is saved at once, and the manager is then told to take up the new
        // list.
        Daily.progress.Save();
        Daily.UpdateDailyChallenges();
    }

    private static void ClaimStreak(GameDriver game)
    {
        game.Click(game.WaitFor<StreaksOpener>().Button);
        game.Click("LOC_CLAIM", game.WaitFor<StreaksScreenView>().Node);
        game.DismissPopups();
    }

    private static void PassMidnight(GameDriver game)
    {
        // Stops five seconds short of midnight so that it passes while the game is running. The 70
        // seconds that follow take about 700 frames at the lower rate, which is then set back to
        // 60.
        game.Clock.Advance(Midnight.TimeLeft - TimeSpan.FromSeconds(5));
        game.FramesPerSecond = 10;
        game.Wait(70);
        game.FramesPerSecond = 60;
        game.DismissPopups();
    }
}
