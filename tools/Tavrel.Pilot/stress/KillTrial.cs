/*
 * Checks that progress outlives a sudden end of the process. Kill starts this same program again
 * as a victim that plays drills and prints its standing, and ends it at a chosen moment.
 * StartAgain then opens the same folder in this process and compares the game with the last
 * printed standing and with the save file. Run repeats this, several kills to a folder, and hands
 * each standing on to the next round.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Tavrel.SaveSystem;

namespace Tavrel.Pilot;

/// <summary>Kills a process that is playing. The next start has to reach the lobby with all the progress that was written.</summary>
public sealed class KillTrial(Report report, int seed)
{
    private const int KillsPerPlayer = 10;
    private const int MostDrills = 200;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Random random = new(seed);
    /// <summary>
    /// How long the latest victim that was awaited took to print its first standing. It scales the
    /// random delay before a kill.
    /// </summary>
    private TimeSpan startUp = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Run casts the kill's number modulo 3 to this, so the order decides which moment comes when.
    /// InASave comes first, and so measures the start-up before InTheStart relies on it.
    /// </summary>
    private enum Moment { InASave, InPlay, InTheStart }

    public void Run(int kills)
    {
        // 25 kills make three folders, with 10, 10 and 5 kills.
        for (var first = 0; first < kills; first += KillsPerPlayer)
        {
            using var folder = new TrialFolder();
            Standing? standing = null;
            for (var kill = first; kill < Math.Min(kills, first + KillsPerPlayer); kill++)
            {
                // Kill 4 is InPlay at hour 32; the start after it is at hour 38 and the next kill
                // at hour 40, so time only moves forward within a folder.
                var (moment, hour) = ((Moment)(kill % 3), kill * 8);
                report.Item($"kill {kill + 1} {moment}", () =>
                {
                    // A victim killed before it printed gives null, and the earlier standing still
                    // has to hold.
                    standing = Kill(folder, moment, hour) ?? standing;
                    // Listed before the next start, which could change what the kill left behind.
                    var halfWritten = folder.Files.Where(file => file.EndsWith(".tmp", StringComparison.Ordinal)).ToList();
                    standing = StartAgain(folder, hour + 6, standing);
                    return $"level {standing.Level}, {standing.Xp} XP{string.Concat(halfWritten.Select(file => $", left {file}"))}";
                });
            }
        }
    }

    /// <summary>The process that is killed. It prints where the player stands in the lobby, and after each drill.</summary>
    internal static Command VictimVerb()
    {
        var (folder, hour) = (new Argument<string>("folder"), new Argument<int>("hour"));
        var verb = new Command("victim") { folder, hour };
        verb.Hidden = true;
        verb.SetAction(given =>
        {
            using var game = new GameDriver(TrialFolder.Options(given.GetRequiredValue(folder), given.GetValue(hour)));
            game.FindLobby();
            for (var drill = 0; drill < MostDrills; drill++)
            {
                // Printed before each drill, so the last line is the least that the next start
                // must show.
                Console.WriteLine(JsonSerializer.Serialize(Standing.Now));
                game.PlayOnce();
            }
        });
        return verb;
    }

    private static Standing StartAgain(TrialFolder folder, int hour, Standing? told)
    {
        // Read before the game starts, as the game may write this file itself.
        var record = folder["Save/save.dat"];
        var written = File.Exists(record) ? SaveFormat.ReadRecord(File.ReadAllText(record)).playerProgression : new();
        using var game = new GameDriver(TrialFolder.Options(folder.Root, hour));
        game.FindLobby(look: () => StressSteps.Require(told is null || game.Find<LoginForm>() is null, "The player was logged out."));
        told?.RequireKept("After the kill");
        (Standing.Now with { Level = written.level, Xp = written.xp }).RequireKept("Against the file");
        StressSteps.Require(!folder.Files.Any(file => file.Contains(".damaged")), "A file was damaged.");

        // A record that the kill had put out of step with the server's copy would log the player out here.
        var standing = Standing.Now;
        // Waits past the save delay, so that the standing is checked again after a save.
        game.Wait(SaveDataManager.SAVE_DELAY + 1);
        standing.RequireKept("After the next save");
        game.ThrowOnCrashes();
        return standing;
    }

    /// <summary>Gives the last that the victim printed.</summary>
    private Standing? Kill(TrialFolder folder, Moment moment, int hour)
    {
        // Output arrives on another thread while this one waits.
        var lines = new ConcurrentQueue<string>();
        string[] arguments = [typeof(KillTrial).Assembly.Location, "stress", "victim", folder.Root, $"{hour}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var age = Stopwatch.StartNew();
        victim.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        victim.BeginOutputReadLine();
        try
        {
            if (moment != Moment.InTheStart)
            {
                // The first line comes once the lobby is reached, which makes the elapsed time the
                // start-up time.
                Await(() => !lines.IsEmpty);
                startUp = age.Elapsed;
            }

            // With a start-up of 4 s, a kill in the start or in play comes after 0 to 4 s. One in
            // a save waits 0 to 1.2 s and then for the temporary file.
            Thread.Sleep(startUp * random.NextDouble() * (moment == Moment.InASave ? 0.3 : 1));
            // The temporary file may exist only for an instant, so this polls without pausing.
            if (moment == Moment.InASave)
                Await(() => File.Exists(folder["Save/save.dat.tmp"]), spins: true);
            StressSteps.Require(!victim.HasExited, "The game ended before it was killed.");
        }
        finally
        {
            // Runs after a failure too, so no victim is left playing. The wait also lets the last
            // output arrive.
            victim.Kill();
            victim.WaitForExit();
        }

        // Passes over lines without a closing brace, such as one that the kill cut short or the
        // blank that marks the end.
        return lines.LastOrDefault(line => line.EndsWith('}')) is { } last ? JsonSerializer.Deserialize<Standing>(last) : null;

        void Await(Func<bool> condition, bool spins = false)
        {
            while (!condition() && !victim.HasExited)
            {
                StressSteps.Require(age.Elapsed < Patience, "The game hangs.");
                Thread.Sleep(spins ? 0 : 10);
            }
        }
    }
}
