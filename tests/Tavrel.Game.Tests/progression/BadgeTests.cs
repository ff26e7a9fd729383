/*
 * Checks when badges are earned, claimed and withheld. The first test plays a drill twice, once
 * without a miss and once with one, and compares the claimed badges with those on the results
 * screen. The second plays nothing: it sends the start and end events of a task itself, under a
 * fake clock, and reads the counts from the strategies. Claimed belongs to the latest run, so it
 * is read before the next one starts.
 */
using Microsoft.Extensions.Time.Testing;
using Quillbrook.Badges;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Tasks;
using Tavrel.UI;

namespace Tavrel.Tests.Progression;

public sealed class BadgeTests
{
    private static BadgesManager Badges => DependencyManager.Get<BadgesManager>();
    private static IEnumerable<string> Claimed => Badges.FindClaimedBadges().Select(badge => badge.Id).Order();

    [Fact]
    public void A_clean_run_earns_its_badges_and_a_miss_breaks_the_chain()
    {
        using var game = TestGame.InDrill();
        game.FinishDrill(shots: 40);
        game.DismissPopups();
        // The first argument is the set that must be contained; further badges are allowed.
        Assert.Superset(new HashSet<string> { "Chain", "Flawless", "Sharpshooter", "Sweeper" }, Claimed.ToHashSet());
        Assert.Equal(Claimed.Count(), Node.FindAll<UIBadgeIcon>().Count());
        game.Click(game.WaitFor<UIBadgeHolder>());
        Assert.Equal(Claimed, Node.FindAll<BadgePopupListElement>().Select(row => row.Settings.Id).Order());
        game.Press(Key.Escape);

        game.Click("LOC_RESULTS_REPLAY");
        game.Until(() => game.IsPlaying, "the second play");
        // Thirty hits with one miss in the middle: the accuracy stays high enough for
        // Sharpshooter, but the run is no longer flawless and neither half is long enough for the
        // chain.
        for (var shot = 0; shot < 15; shot++)
            game.ShootNearestTarget();
        game.AimAt(new Vector3(0, -20, 10));
        game.Press(MouseButton.Left);
        game.Wait(0.5);
        for (var shot = 0; shot < 15; shot++)
            game.ShootNearestTarget();

        // The slowest aiming is input too.
        game.MoveMouse(x: 12 * 60, over: 12 * 60);
        Assert.Empty(Claimed);
        game.FinishDrill(shots: 0);
        Assert.Contains("Sharpshooter", Claimed);
        Assert.DoesNotContain("Flawless", Claimed);
        game.ThrowOnProblems();
    }

    [Fact]
    public void The_daily_badge_survives_aborts_and_returns_with_the_next_month()
    {
        // Two hours before midnight on the last day of January, so that three hours later both the
        // day and the month are new.
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 1, 31, 22, 0, 0, TimeSpan.Zero));
        using var game = TestGame.InDrill(options: new() { Clock = clock });
        var allRounder = Badges.BadgesStrategies.Single(badge => badge.Id == "AllRounder");
        var regular = Badges.BadgesStrategies.Single(badge => badge.Id == "Regular");
        // This strategy is made by the test and not by the manager, so the test has to subscribe
        // and start it itself.
        var everyOther = new BadgeCompleteTaskCountStrategy(new() { Count = 2 });
        everyOther.Subscribe();

        for (var skill = Skill.Cognition; skill <= Skill.Tracking; skill++)
            Play(skill, TaskState.Completed);
        // The count of 3 comes from Count = 2: one for each two completed plays, with an odd one
        // left over.
        Assert.Equal((1, 1, 3), (allRounder.Count, regular.Count, everyOther.Count));
        Assert.Contains("AllRounder", Claimed);

        Play(Skill.Speed, TaskState.Aborted);
        Play(Skill.Speed, TaskState.Aborted);
        Play(Skill.Speed, TaskState.Completed);
        // After two aborted plays the completed one must not earn the daily badge a second time on
        // the same day.
        Assert.Equal(1, allRounder.Count);
        Assert.DoesNotContain("AllRounder", Claimed);

        clock.Advance(TimeSpan.FromHours(3));
        Play(Skill.Flicking, TaskState.Completed);
        Assert.Equal(2, allRounder.Count);

        void Play(Skill skill, TaskState ending)
        {
            var events = DependencyManager.Get<IEventAggregator>();
            // The same drill poses as each skill in turn, since only its settings are changed
            // before the events are sent.
            game.Drill.settings.skill = skill;
            everyOther.StartStrategy();
            events.Invoke(new TaskStateChangedEvent(game.Drill, TaskState.Started));
            events.Invoke(new TaskStateChangedEvent(game.Drill, ending));
        }
    }
}
