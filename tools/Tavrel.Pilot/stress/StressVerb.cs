using System.CommandLine;

namespace Tavrel.Pilot;

/// <summary>Tries to break the game and its server.</summary>
internal static class StressVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds every random choice.", DefaultValueFactory = _ => 1 };
        var count = new Option<int?>("--count") { Description = "So many inputs, kills or requests to a route instead of the full size." };
        var cases = new Option<string[]>("--case") { Description = "Only this case of the files or outages, named as the report does." };
        Dictionary<string, Action<Report, ParseResult>> trials = new()
        {
            ["inputs"] = (report, given) => new InputTrial(report, given.GetValue(seed)).Run(given.GetValue(count) ?? 100_000),
            ["kills"] = (report, given) => new KillTrial(report, given.GetValue(seed)).Run(given.GetValue(count) ?? 100),
            ["files"] = (report, given) => new FileTrial(report, given.GetValue(seed)).Run(given.GetValue(cases) ?? []),
            ["outages"] = (report, given) => new OutageTrial(report).Run(given.GetValue(cases) ?? []),
            ["routes"] = (report, given) => new RouteTrial(report, given.GetValue(seed)).Run(given.GetValue(count)),
        };
        var only = new Option<string>("--only") { Description = "Runs one trial." }.AcceptOnlyFromAmong([.. trials.Keys]);
        var verb = new Command("stress", "Tries random input, kills, damaged files, outages and hostile requests.")
        {
            only, seed, count, cases, KillTrial.VictimVerb(),
        };
        verb.SetAction(given =>
        {
            var report = new Report(Console.Out);
            foreach (var (_, run) in trials.Where(trial => (given.GetValue(only) ?? trial.Key) == trial.Key))
                run(report, given);
            return report.Close();
        });
        return verb;
    }
}
