using Tavrel.Pilot;

namespace Tavrel.Tests.Stress;

/// <summary>A short, seeded run of each of the pilot's stress trials.</summary>
public sealed class StressTests
{
    private const int Seed = 1;

    [Fact]
    public void Random_input_breaks_nothing() => Passes(report => new InputTrial(report, Seed).Run(inputs: 750));

    [Fact]
    public void A_kill_in_a_save_loses_nothing() => Passes(report => new KillTrial(report, Seed).Run(kills: 1));

    [Fact]
    public void A_spoiled_file_is_reported_and_costs_nothing_else() => Passes(report => new FileTrial(report, Seed).Run(
        "server/tavrel.db Halved", "server/server.key Rubbish", "guest.key Rubbish", "Save/owner.dat Halved", "Save/save.dat Unwritable"));

    [Fact]
    public void A_failing_server_costs_neither_the_login_nor_progress() => Passes(report => new OutageTrial(report).Run(
        "Stalled from /oauth/token #1", "WebPage at /oauth/token #1", "Hollow at TavrelMobileGetSaveData #1"));

    [Fact]
    public void No_route_fails_or_gives_way() => Passes(report => new RouteTrial(report, Seed).Run(count: 5));

    private static void Passes(Action<Report> trial)
    {
        var output = new StringWriter();
        var report = new Report(output);
        trial(report);
        Assert.True(report.Close() == 0, output.ToString());
    }
}
