using System.CommandLine;

namespace Tavrel.Pilot;

/// <summary>
/// Prints each figure of speed and memory beside its target. The figures mean something only in Release, on a quiet machine.
/// </summary>
internal static class BenchVerb
{
    private static readonly Dictionary<string, Action<Report>> Sections = new()
    {
        ["start"] = StartBench.Run,
        ["frames"] = FrameBench.Run,
        ["memory"] = MemoryBench.Run,
        ["server"] = LeaderboardBench.Run,
        ["latency"] = LatencyBench.Run,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs one section." }.AcceptOnlyFromAmong([.. Sections.Keys]);
        var verb = new Command("bench", "Measures frames, memory and start-up against their targets.") { only };
        verb.SetAction(given =>
        {
            var report = new Report(Console.Out);
            foreach (var (name, run) in Sections)
            {
                if ((given.GetValue(only) ?? name) == name)
                    run(report);
            }
            return report.Close();
        });
        return verb;
    }
}
