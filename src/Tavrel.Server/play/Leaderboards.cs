using System.Globalization;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Play;

/// <summary>One drill at one difficulty with one weapon.</summary>
internal sealed record Board(string TaskId, int Mode, string Weapon);

/// <summary>A player's best play on a board.</summary>
internal sealed record Standing(long Rank, string AccountId, double Score, string Performance);

/// <summary>Stores plays, and ranks each player's best of all time and of the current UTC year, month and week.</summary>
internal sealed class Leaderboards(Database database, TimeProvider time)
{
    public const int LongestPage = 100;

    private const int LongestKey = 100;
    private const int LongestPerformance = 8 * 1024;
    private const double HighestScore = int.MaxValue;
    private const string OnBoard = "bests.taskId = @TaskId AND bests.mode = @Mode AND bests.weapon = @Weapon AND period = @period";
    private static readonly string[] Periods = ["latest", "year", "month", "week"];

    /// <summary>The play counts for the periods in which it arrives; the time that the game claims is not trusted.</summary>
    public long Submit(string accountId, Board board, double score, string performance, string skills)
    {
        if (board is not { TaskId.Length: > 0 and <= LongestKey, Weapon.Length: > 0 and <= LongestKey, Mode: >= 0 and <= 2 })
            throw Refusal.Malformed("A play needs a drill, a weapon and a difficulty from 0 to 2.");
        if (!(Math.Abs(score) <= HighestScore) || performance.Length > LongestPerformance)
            throw Refusal.Malformed("The play's score or performance data are out of range.");

        return database.Write(db =>
        {
            db.Execute("UPDATE accounts SET skills = @skills WHERE id = @accountId", new { skills, accountId });
            return Record(db, accountId, board, score, performance);
        });
    }

    public long Record(IDbConnection db, string accountId, Board board, double score, string performance)
    {
        var now = time.GetUtcNow();
        var playId = db.ExecuteScalar<long>(
            "INSERT INTO plays VALUES (NULL, @accountId, @TaskId, @Mode, @Weapon, @score, @playedAt, @performance) RETURNING id",
            new { accountId, board.TaskId, board.Mode, board.Weapon, score, playedAt = now.ToUnixTimeMilliseconds(), performance });
        db.Execute(
            """
            INSERT INTO bests VALUES (@accountId, @TaskId, @Mode, @Weapon, @period, @score, @playId)
            ON CONFLICT DO UPDATE SET score = excluded.score, playId = excluded.playId WHERE excluded.score > score
            """,
            Periods.Select(name => PeriodKey(name, now))
                .Select(period => new { accountId, board.TaskId, board.Mode, board.Weapon, period, score, playId }));
        return playId;
    }

    /// <summary>Of equal scores the earlier one ranks higher.</summary>
    public List<Standing> Top(Board board, string period, int offset, int limit) => database.Read(db => db
        .Query<(string AccountId, double Score, string Performance)>(
            $"""
            SELECT bests.accountId, bests.score, performance FROM bests JOIN plays ON plays.id = playId
            WHERE {OnBoard} ORDER BY bests.score DESC, playId LIMIT @limit OFFSET @offset
            """,
            new { board.TaskId, board.Mode, board.Weapon, period = PeriodKey(period, time.GetUtcNow()), offset, limit })
        .Select((row, index) => new Standing(1L + offset + index, row.AccountId, row.Score, row.Performance))
        .ToList());

    public List<Standing> Of(string accountId, Board board, string period) => database.Read(db => db
        .Query<(long Rank, double Score, string Performance)>(
            $"""
            WITH own AS (SELECT score, playId FROM bests WHERE accountId = @accountId AND {OnBoard})
            SELECT
                (SELECT count(*) FROM bests WHERE {OnBoard} AND score > own.score)
                    + (SELECT count(*) FROM bests WHERE {OnBoard} AND score = own.score AND playId <= own.playId),
                own.score,
                performance
            FROM own JOIN plays ON plays.id = own.playId
            """,
            new { accountId, board.TaskId, board.Mode, board.Weapon, period = PeriodKey(period, time.GetUtcNow()) })
        .Select(row => new Standing(row.Rank, accountId, row.Score, row.Performance))
        .ToList());

    private static string PeriodKey(string period, DateTimeOffset now) => period switch
    {
        "year" => $"{now.Year}",
        "month" => $"{now.Year}-{now.Month}",
        "week" => $"{ISOWeek.GetYear(now.UtcDateTime)}-W{ISOWeek.GetWeekOfYear(now.UtcDateTime)}",
        _ => "all",
    };
}
