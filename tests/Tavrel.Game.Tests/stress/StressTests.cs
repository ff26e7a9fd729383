/*
 * Puts the pilot's trials through short runs under xUnit. Each trial writes to a Report made in
 * Passes, which closes it and fails the test unless Close gives zero. The trials that draw on
 * chance take the same Seed, while OutageTrial takes no seed and is told its faults by name. The
 * pause test goes another way and drives a game by hand.
 */
using Tavrel.Pilot;
using Tavrel.UI;

namespace Tavrel.Tests.Stress;

/// <summary>A short, seeded run of each of the pilot's stress trials.</summary>
public sealed class StressTests
{
    private const int Seed = 1;

    [Fact]
    public void Random_input_breaks_nothing() => Passes(report => new InputTrial(report, Seed).Run(inputs: 750));

    [Fact]
    public void A_pause_in_the_frame_before_a_drill_starts_keeps_the_pointer()
    {
        using var game = TestGame.InLobby();
        game.PickDrill("101");
        game.Click("LOC_PLAY");
        var loading = game.WaitFor<LoadingTaskScreen>();
        game.Wait(1);
        // The handler opens the menu as soon as the drill's scene arrives, ahead of the countdown
        // that the last step waits out.
        Scenes.SceneLoaded += (_, _) => game.Find<PauseMenuManager>()?.OpenPauseMenu();

        game.Click(loading);
        game.Wait(1);

        Assert.False(Mouse.IsCaptured);
        game.Click("LOC_PAUSE_RESUME");
        game.Until(() => game.IsPlaying, "the countdown to end");
    }

    [Fact]
    public void A_kill_in_a_save_loses_nothing() => Passes(report => new KillTrial(report, Seed).Run(kills: 1));

    [Fact]
    public void A_spoiled_file_is_reported_and_costs_nothing_else() => Passes(report => new FileTrial(report, Seed).Run(
        "server/tavrel.db Halved", "server/server.key Rubbish", "guest.key Rubbish", "Save/owner.dat Halved", "Save/save.dat Unwritable"));

    [Fact]
    public void A_failing_server_costs_neither_the_login_nor_progress() => Passes(report => new OutageTrial(report).Run(
        "Stalled from /oauth/token #1", "WebPage at /oauth/token #1", "Hollow at TavrelMobileGetSaveData #1",
        "NullItems at /player/GetUserInventory #1"));

    [Fact]
    public void No_route_fails_or_gives_way() => Passes(report => new RouteTrial(report, Seed).Run(count: 5));

    private static void Passes(Action<Report> trial)
    {
        var output = new StringWriter();
        var report = new Report(output);
        trial(report);
        // The report's whole text becomes the failure message, so the findings show up in the test
        // log.
        Assert.True(report.Close() == 0, output.ToString());
    }
}
