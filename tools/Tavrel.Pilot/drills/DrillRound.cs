/*
 * Runs a verb's work on the chosen drills, in this process or spread over child processes of the
 * same program. Run decides: a parent starts one child per worker through Delegate, while a child,
 * or a lone worker, goes through its part of the list in Visit. A child gets the parent's own
 * arguments plus a share number and works out the same list for itself. Its output comes back
 * through a pipe into the parent's Report.
 */
using System.CommandLine;
using System.Diagnostics;
using Quillbrook.ConfigSystem.Configs;

namespace Tavrel.Pilot;

/// <summary>A verb that visits drills one after another. A process holds one game, so the drills are dealt out to several.</summary>
internal sealed class DrillRound
{
    private readonly Option<string> only = new("--only") { Description = "Only the drills whose id starts with this." };
    /// <summary>
    /// Minus one marks the parent; Delegate appends an index from zero for a child.
    /// </summary>
    private readonly Option<int> share = new("--share") { Hidden = true, DefaultValueFactory = _ => -1 };
    /// <summary>
    /// Parent and child must agree on this number, or the split in Visit would skip or repeat
    /// drills. A child not given it works out the default again: 4 processors give 3, 16 give 6.
    /// </summary>
    private readonly Option<int> workers = new("--workers")
    {
        Description = "How many games run side by side.",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount - 1, 1, 6),
    };

    public DrillRound(Command verb)
    {
        verb.Add(only);
        verb.Add(workers);
        verb.Add(share);
    }

    public required DriverOptions Options { get; init; }
    public Func<TaskSettings, bool> Includes { get; init; } = _ => true;

    /// <summary>The folder of assets that a verb writes to.</summary>
    public static Option<DirectoryInfo> AssetsOption() =>
        new("--assets") { Description = "The project's assets folder.", DefaultValueFactory = _ => new DirectoryInfo("assets") };

    /// <summary>Reports what the work returns for each drill, and gives the exit code.</summary>
    public int Run(ParseResult given, Func<GameDriver, TaskSettings, DrillVisit, string> work)
    {
        var report = new Report(Console.Out);
        // At least one, because Visit takes a remainder by the count.
        var (count, mine) = (Math.Max(given.GetValue(workers), 1), given.GetValue(share));
        if (mine >= 0 || count == 1)
            Visit(given.GetValue(only) ?? "", Math.Max(mine, 0), count, work, report);
        else
            Parallel.For(0, count, new() { MaxDegreeOfParallelism = count }, index => Delegate(given, index, report));
        return report.Close();
    }

    private void Visit(string prefix, int mine, int count, Func<GameDriver, TaskSettings, DrillVisit, string> work, Report report)
    {
        var game = Veteran.InLobby(Options);
        var drills = Veteran.Drills.Where(drill => Includes(drill) && drill.taskId.StartsWith(prefix, StringComparison.Ordinal));
        // The index counts what the filters left: of 3 workers, share 1 takes 1, 4, 7 and so on.
        foreach (var drill in drills.Where((_, index) => index % count == mine).ToList())
        {
            if (report.Item($"{drill.taskId} {drill.difficulty,-8}", () => VisitOne(drill)))
                continue;

            // There is no telling where a failure has left the game.
            game.Dispose();
            game = Veteran.InLobby(Options);
        }
        game.Dispose();

        // Reads the variable, not a copy, so it plays in the new game after a failure.
        string VisitOne(TaskSettings drill)
        {
            var visit = new DrillVisit(game, drill);
            var detail = work(game, drill, visit);
            visit.Leave();
            // Checked after leaving, so that problems on the way out count against this drill too.
            game.ThrowOnProblems();
            return detail;
        }
    }

    private void Delegate(ParseResult given, int index, Report report)
    {
        // Under the dotnet host the process path is the host's, which needs the assembly as its
        // first argument.
        var isHosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        string[] arguments =
        [
            .. isHosted ? [typeof(DrillRound).Assembly.Location] : Array.Empty<string>(),
            .. given.Tokens.Select(token => token.Value), share.Name, $"{index}",
        ];
        using var worker = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
        // Read before waiting: a child blocked on a full pipe would never exit.
        var isThrough = report.Relay(worker.StandardOutput);
        worker.WaitForExit();
        if (!isThrough)
            report.Line($"worker {index}", $"ended early with exit code {worker.ExitCode}", passed: false);
    }
}
