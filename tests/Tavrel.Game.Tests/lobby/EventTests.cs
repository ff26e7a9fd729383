/*
 * Follows timed events through their life: upcoming, ongoing, ended, claimed and gone. The tests
 * move the game's clock by whole days, sometimes across a restart, and compare the manager's list
 * of events and states as one string. Scores come from played drills or are set directly on the
 * event, and the screen, the rewards and the reminders are then checked against them. The first
 * event of the list is the one most tests work on.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.GameEventsSystem;
using Quillbrook.UI;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Rewarding;
using Tavrel.Tests.Controls;
using Tavrel.UI;

namespace Tavrel.Tests.Lobby;

public sealed class EventTests
{
    private const string QuickDraw = "LOC_EVENT_QUICKDRAW";

    private static GameEventsManager Manager => DependencyManager.Get<GameEventsManager>();
    /// <summary>
    /// Reads the list anew each time, so it gives the current game's object after a restart. It
    /// throws while the list is empty, and it means another event once the leading one has left the
    /// list.
    /// </summary>
    private static BaseGameEvent First => Manager.GetGameEvents()[0];
    /// <summary>
    /// Gives text such as "quick-draw Ongoing, hot-pursuit Upcoming", in the manager's order, and
    /// an empty string when there are no events.
    /// </summary>
    private static string Listed =>
        string.Join(", ", Manager.GetGameEvents().Select(listed => $"{listed.Settings.eventId} {listed.State}"));

    [Fact]
    public void An_event_is_played_scored_and_claimed_once_even_after_its_end()
    {
        using var game = TestGame.InLobby(new() { FramesPerSecond = 20 });
        Assert.Equal("quick-draw Ongoing, hot-pursuit Upcoming", Listed);
        game.Clock.Advance(TimeSpan.FromDays(2));

        game.PlayEvent(QuickDraw, BotProfile.Sloppy);
        var total = First.OverallScore;
        // The run has to reach at least the first stage, or there would be nothing to claim
        // further down.
        Assert.InRange(total, First.Settings.stages[0].lowerBoundary, int.MaxValue);
        Assert.Empty(ServerRecords.Scores(game.DataFolder));

        // Two and nine days make eleven, past the end of the ten-day event. It stays listed as
        // Unavailable because its rewards are still unclaimed, and it is gone after the claim and
        // another restart.
        game.Restart(meanwhile: () => game.Clock.Advance(TimeSpan.FromDays(9)));
        game.EnterLobby();
        Assert.Equal("quick-draw Unavailable, hot-pursuit Ongoing, sharp-eye Upcoming", Listed);
        Assert.Equal(total, First.OverallScore);
        Assert.Empty(ScreenAudit.Faults());

        // Recording starts before the click that claims, so that no reward is missed.
        var gains = PlayerSteps.Record<RewardGainedEvent>();
        var reached = First.Settings.stages.Count(stage => stage.lowerBoundary <= total);
        game.Click(QuickDraw);
        // The rewards may raise the player's level, and that popup then covers the reward screen.
        if (game.TopView is LevelupPopup)
            game.Click("Continue");
        game.WaitFor<RewardScreen>();
        game.DismissPopups();
        Assert.Equal(reached, gains.Count(gain => gain.context == RewardContext.Event));

        game.Restart();
        game.EnterLobby();
        Assert.Equal("hot-pursuit Ongoing, sharp-eye Upcoming", Listed);
        game.ThrowOnProblems();
    }

    [Fact]
    public void Drills_open_in_order_and_by_time_and_the_screen_follows_the_clock()
    {
        using var game = TestGame.InLobby();
        var running = First;
        Assert.True(Manager.HasUnseenContent(running.Settings.ContentId));
        // A score of 0 counts as played, hence "2/4" below.
        running.UpdateTaskScore(0, 500);
        running.UpdateTaskScore(1, 0);

        game.Click(QuickDraw);
        Assert.True(game.Shows("2/4"));
        Assert.False(Manager.HasUnseenContent(running.Settings.ContentId));
        // Two drills have scores, yet the third stays shut on the first day: it also waits for its
        // time.
        Assert.Equal([true, true, false, false], Unlocked());

        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Wait(1.5);
        // Three days on, the third is open, but the fourth is still held back because the third
        // has no score. The newly opened drill makes the event unseen again, although its screen
        // is already showing.
        Assert.Equal([true, true, true, false], Unlocked());
        Assert.True(Manager.HasUnseenContent(running.Settings.ContentId));

        game.Clock.Advance(TimeSpan.FromDays(7));
        game.Wait(0.2);
        Assert.True(game.Shows("Ended"));
        // The ten days are over, so the button starts no run and the event screen stays on top.
        // With two drills unscored nothing can be claimed, and the event leaves the list at once.
        game.Click("LOC_EVENTS_START_RUN");
        Assert.IsType<SoloEventScreen>(game.TopView);
        Assert.Equal("hot-pursuit Ongoing", Listed);

        static bool[] Unlocked() => [.. Node.FindAll<EventTaskElement>().Select(tile => tile.IsUnlocked)];
    }

    [Fact]
    public void Only_a_completed_run_started_from_the_event_uses_its_weapon_and_counts()
    {
        using var game = TestGame.InLobby(new() { FramesPerSecond = 20 });
        // A weapon set only on the event's entry shows which way a run was started.
        First.Settings.tasks[0].weaponId = "SHOTGUN";

        game.Click(QuickDraw);
        game.Click("LOC_EVENTS_START_RUN");
        game.PassLoadingScreen();
        Assert.Equal("SHOTGUN", PlayerSteps.Gun.WeaponSettings.weaponId);
        game.Press(Key.Escape);
        game.Click("LOC_PAUSE_QUIT");
        game.EnterLobby();

        // Looking at the event and leaving again must not tie the next, ordinary run to it.
        game.Click(QuickDraw);
        game.Press(Key.Escape);
        game.StartDrill("101");
        Assert.NotEqual("SHOTGUN", PlayerSteps.Gun.WeaponSettings.weaponId);
        game.FinishDrill(shots: 3);
        // One check covers both runs: the first came from the event but was quit, the second was
        // finished but started elsewhere.
        Assert.False(First.EventTasks[0].IsPlayed);
    }

    /// <summary>
    /// In the first row the boundary of 1000 is met, but -1 leaves the second drill without a
    /// score. The second row adds up to 999, one short, and the third to exactly 1000.
    /// </summary>
    [Theory]
    [InlineData(1000, -1, false)]
    [InlineData(999, 0, false)]
    [InlineData(600, 400, true)]
    public void A_stage_can_be_claimed_from_its_boundary_once_every_drill_has_a_score(int first, int second, bool isClaimable)
    {
        var series = new SoloGameEvent(new() { tasks = [new(), new()], stages = [new() { stageNumber = 1, lowerBoundary = 1000 }] });

        series.UpdateTaskScore(0, first);
        // A worse repeat must not replace the best score: in the last row 599 + 400 would be 999
        // and the stage would be lost.
        series.UpdateTaskScore(0, first - 1);
        series.UpdateTaskScore(1, second);

        Assert.Equal(isClaimable, series.HasUnclaimedRewards);
    }

    [Fact]
    public void Every_events_last_stage_asks_for_much_of_its_drills_full_scores_but_not_for_all()
    {
        using var game = TestGame.InLobby();

        Assert.All(DependencyManager.Get<CachedNamedConfigManager>().GetAllConfigs<GameEventSettings>(), series =>
        {
            var full = series.tasks.Sum(entry => entry.TaskSettings!.scoringMetadata.maxScore);
            // The index from the end takes the last stage as the highest, so stages have to be
            // configured in rising order.
            Assert.InRange(series.stages[^1].lowerBoundary, 0.5 * full, 0.9 * full);
        });
    }

    [Fact]
    public void Reminders_come_at_the_start_and_a_day_before_the_end_even_with_nobody_logged_in()
    {
        using var game = TestGame.InLobby();
        DependencyManager.Get<IAuthenticationService>().Logout();

        // It is noon on the first of ten days.
        Assert.Equal([8.5, 9.5], Manager.GetNotifications().Select(reminder => Math.Round(reminder.delay / 86400.0, 2)));
        Assert.Equal(["", "LOC_EVENT_HOTPURSUIT"], Manager.GetNotifications()[1].messageParameters);

        // At day 9.5 the reminder of the end has passed, and the start half a day ahead is what
        // remains.
        game.Clock.Advance(TimeSpan.FromDays(9));
        game.Step();
        Assert.Equal("LOC_PUSH_EVENT_START_TITLE", Assert.Single(Manager.GetNotifications()).title);
    }

    [Fact]
    public void After_a_start_without_the_server_the_events_arrive_when_it_does()
    {
        var cable = new Cable { IsCut = true };
        using var game = new GameDriver(new() { WrapHttp = cable.Wrap });
        game.Wait(3);
        Assert.Empty(Listed);

        cable.IsCut = false;
        // Nothing is clicked or restarted here: the game has to ask for the schedule again by
        // itself.
        game.Until(() => Listed.Length > 0, "the schedule");
    }

    [Fact]
    public void A_full_strip_takes_no_further_stage_but_previews_them_all()
    {
        using var game = TestGame.InLobby();
        var strip = RewardsList.Template.Instantiate(game.TopView!.Node);
        strip.maxAmountOfRewards = 1;

        strip.Setup(First, First.Settings.stages);
        strip.ShowRewardsPreview();

        // The strip stops at its limit of one element, while the preview has a card for each of
        // the three stages. Inactive cards are counted too.
        Assert.Single(strip.Node.GetAllInChildren<EventBaseRewardElement>());
        Assert.Equal(3, game.TopView!.Node.GetAllInChildren<RewardCard>(includeInactive: true).Count);
    }
}
