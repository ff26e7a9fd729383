/*
 * Plays seven drills in one session and then looks for badges, daily challenges and achievements
 * that are still at zero, so that new content which play cannot reach is noticed.
 * OfferEveryChallenge first gives the player one challenge of each type, which a normal day does
 * not do. The drills are finished in different ways, because some goals need many hits and others
 * need movement while firing.
 */
using Quillbrook.Achievements;
using Quillbrook.Badges;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Tavrel.AimAssist.TargetTracking;
using Tavrel.DailyChallenges;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Pilot;

namespace Tavrel.Tests.Progression;

public sealed class EarnableTests
{
    [Fact]
    public void One_drill_of_each_skill_earns_every_badge_and_counts_for_every_challenge_and_achievement_of_play()
    {
        using var game = TestGame.InLobby(new() { FramesPerSecond = 30 });
        var challenges = OfferEveryChallenge();
        DependencyManager.Get<LevelManager>().GiveExperience(1000);
        game.DismissPopups();

        foreach (var drill in (string[])["301", "401", "101", "501", "601", "202", "304"])
        {
            game.StartDrill(drill);
            // The first drill gets 110 shots for the goals that need many hits; two others are
            // played to the end while strafing, and the rest need one shot.
            if (drill == "301")
                game.FinishDrill(shots: 110);
            else if (drill is "202" or "304")
                StrafeAndFire(game);
            else
                game.FinishDrill(shots: 1);
            game.LeaveResults();
        }

        var achievements = DependencyManager.Get<AchievementsManager>().Achievements;
        // Selecting the ids makes a failure list the badges that were missed, not just their
        // number.
        Assert.Empty(DependencyManager.Get<BadgesManager>().BadgesStrategies.Where(badge => badge.Count == 0).Select(badge => badge.Id));
        Assert.Empty(challenges.Where(challenge => challenge.count == 0).Select(challenge => challenge.type));
        // These two are the achievements that the drills are expected to leave at zero, so the
        // list must be changed when another is added that play cannot reach.
        Assert.Equal(["Gunsmith", "Kickback"], achievements.Where(goal => goal.CurrentCount == 0).Select(goal => goal.Id));
        Assert.NotEqual(0, DependencyManager.Get<SkillDataManager>().skillDatas.lastNotifiedSkillId);
        game.ThrowOnProblems();
    }

    private static List<DailyChallengeState> OfferEveryChallenge()
    {
        var selection = DependencyManager.Get<CachedNamedConfigManager>().GetConfig<DailyChallengesSelectionConfig>();
        var daily = DependencyManager.Get<DailyChallengesManager>();
        var challenges = daily.progress.value!.challengeStates;
        // One draw brings only some types, so drawing goes on until there are as many challenges
        // as types. Types already held are left out, and the result is made into a list before it
        // is added to the one it was checked against.
        while (challenges.Count < Enum.GetValues<DailyChallengesType>().Length)
            challenges.AddRange(selection.Draw(level: 0).Where(drawn => !challenges.Exists(held => held.type == drawn.type)).ToList());
        daily.UpdateDailyChallenges();
        return challenges;
    }

    private static void StrafeAndFire(GameDriver game)
    {
        for (var frame = 0; game.IsPlaying; frame++)
        {
            // Changes direction after thirty frames, which is one second at this test's 30 frames
            // a second.
            game.Hold(Key.A, frame % 60 < 30);
            game.Hold(Key.D, frame % 60 >= 30);
            // The button is down on even frames and up on odd ones, so weapons that need a new
            // press for a shot fire as well.
            game.Hold(MouseButton.Left, frame % 2 == 0);
            // AimAt takes the place of Step here. One of the two has to run in each round, or the
            // drill would never come to its end.
            if (game.Drill.Targets!.Find(target => target.Exists() && target.IsAlive) is { } target)
                game.AimAt(target.Node.GetInChildren<AimAssistTargetCollider>()!.targetCenter!.Position);
            else
                game.Step();
        }

        // Keys left down would carry over into the results screen and the next drill.
        game.Hold(Key.A, false);
        game.Hold(Key.D, false);
        game.Hold(MouseButton.Left, false);
    }
}
