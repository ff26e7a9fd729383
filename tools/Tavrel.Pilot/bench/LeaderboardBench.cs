/*
 * Fills a fresh server in a temporary folder with 10,000 players and 100,000 plays, and times the
 * leaderboard query over HTTP. Fill writes the board and returns the player in last place, whose
 * token signs the requests. Measure then sends the same query repeatedly, first for the top 100
 * and then for that player's own rank. A line passes only if the slowest request meets the target
 * and the last row has the expected rank, so a quick but wrong answer fails.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Server;
using Tavrel.Server.Accounts;
using Tavrel.Server.Play;

namespace Tavrel.Pilot;

/// <summary>Times the game's own leaderboard operation, over HTTP, on a board far busier than a circle of friends will make it.</summary>
public static class LeaderboardBench
{
    private const int Players = 10_000;
    private const int Plays = 100_000;
    private const int Samples = 40;
    private const double TargetMilliseconds = 50;
    private const string Performance = """{"accTotal":"87.5","killTotal":"70","shotsTotal":"80","killsPerSec":"1.17","rtTotal":"412.3"}""";
    private static readonly Board Board = new("101_beta", 0, "PISTOL");

    /// <summary>
    /// The bench's sections are synchronous, so this blocks until the work is done. GetResult
    /// rethrows a failure as it was, not wrapped in an AggregateException.
    /// </summary>
    public static void Run(Report report) => Task.Run(() => RunAsync(report)).GetAwaiter().GetResult();

    private static async Task RunAsync(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("tavrel-bench");
        try
        {
            // The fake clock stands still unless it is advanced, so by the server's time filling
            // the board and querying it take no time at all.
            var options = new ServerOptions { DataFolder = folder.FullName, Time = new FakeTimeProvider(DateTimeOffset.UtcNow) };
            await using var server = await TavrelServer.StartAsync(options);
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
            http.DefaultRequestHeaders.Authorization = new("Bearer", server.Services.Tokens.Issue(Fill(server.Services), TokenKind.Access));
            var query = await File.ReadAllTextAsync(Path.Combine(options.AssetsFolder, "operations", "social.graphql"));

            foreach (var (name, userId, lastRank) in new[] { ("top 100", null, 100), ("own rank", "me", Players) })
            {
                // The times come back sorted, which the median at index 20 of 40 and the slowest
                // at the end rely on.
                var (times, rank) = await Measure(http, query, userId);
                report.Line(
                    $"leaderboard, {name}",
                    $"median {times[Samples / 2]:0.0} ms, slowest {times[^1]:0.0} ms (target {TargetMilliseconds} ms; {Plays} plays)",
                    rank == lastRank && times[^1] <= TargetMilliseconds);
            }
        }
        finally
        {
            // The server is disposed on leaving the try block, before its folder is deleted here.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Gives the player who ranks last, whose rank takes longest to count.</summary>
    private static Account Fill(Services services) => services.Database.Write(db =>
    {
        // The fixed seed gives the same scores in every run.
        var random = new Random(1);
        db.Execute(
            "INSERT INTO accounts (id, username, usernameKey, createdAt) VALUES (@id, @id, upper(@id), 0)",
            Enumerable.Range(0, Players).Select(player => new { id = $"player{player}" }));
        for (var play = 0; play < Plays; play++)
        {
            // The remainder deals the plays out in turn, ten to each player. Player 0 always
            // scores 0 and the others at least 1, which puts player 0 at rank 10,000.
            var player = play % Players;
            services.Leaderboards.Record(db, $"player{player}", Board, player == 0 ? 0 : random.Next(1, 100_000), Performance);
        }

        return new Account("player0", "player0", null);
    });

    /// <summary>The sorted times, and the rank in the answer's last row.</summary>
    private static async Task<(List<double> Times, int? LastRank)> Measure(HttpClient http, string query, string? userId)
    {
        var window = new { period = "week" };
        var input = new { clientId = "bench", taskId = Board.TaskId, taskMode = Board.Mode, weaponId = Board.Weapon, window, userId };
        var request = new { query, operationName = "TavrelLeaderboard", variables = new { input } };
        var (times, answer) = (new List<double>(), "");
        for (var sample = 0; sample <= Samples; sample++)
        {
            var started = Stopwatch.GetTimestamp();
            using var reply = await http.PostAsJsonAsync("graphql", request);
            answer = await reply.Content.ReadAsStringAsync();

            // The first request pays for compiling the code.
            if (sample > 0)
                times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        // Only the last answer is parsed, outside the timing. A reply without these fields gives a
        // null rank, which matches no expected one.
        var rows = JsonNode.Parse(answer)?["data"]?["tavrel"]?["leaderboard"]?["data"]?.AsArray();
        return ([.. times.Order()], (int?)rows?.LastOrDefault()?["rank"]);
    }
}
