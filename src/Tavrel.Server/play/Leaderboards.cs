/*
 * Keeps every accepted play in plays, and in bests one row for each player, board and period,
 * which points to the winning play by playId. Submit checks a reported play and calls Record,
 * which inserts the play and then updates the bests. Top and Of rank from bests and join plays for
 * the performance data. Writer and readers build the period's key with PeriodKey from the current
 * time, so a new week or month starts empty with no reset.
 */
using System.Globalization;
using Tavrel.Server.Accounts;
using Tavrel.Server.Social;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Play;

/// <summary>One drill at one difficulty with one weapon.</summary>
internal sealed record Board(string TaskId, int Mode, string Weapon);

/// <summary>A play as the game reports it. Times are in seconds.</summary>
internal sealed record PlayReport(Board Board, double Score, double? Duration, double Span, string Performance, Skills Skills);

/// <summary>A player's best play on a board.</summary>
internal sealed record Standing(long Rank, string AccountId, double Score, string Performance);

/// <summary>Stores plays, and ranks each player's best of all time and of the current UTC year, month and week.</summary>
internal sealed class Leaderboards(Database database, Lazy<Drills> drills, ErrorCatalog errors, TimeProvider time)
{
    /// <summary>
    /// Top does not enforce this; its caller has to clamp the limit.
    /// </summary>
    public const int LongestPage = 100;

    private const int LongestKey = 100;
    private const int LongestPerformance = 8 * 1024;
    /// <summary>
    /// A query that embeds this must pass TaskId, Mode, Weapon and period as parameters.
    /// </summary>
    private const string OnBoard = "bests.taskId = @TaskId AND bests.mode = @Mode AND bests.weapon = @Weapon AND period = @period";
    private static readonly string[] Periods = ["latest", "year", "month", "week"];

    /// <summary>The play counts for the periods in which it arrives; the time that the game claims is not trusted.</summary>
    public long Submit(string accountId, PlayReport play)
    {
        var board = play.Board;
        // The pattern also refuses a null board or a null name. The length of the performance data
        // is tested before CanGive, which parses them as JSON.
        if (board is not { TaskId.Length: > 0 and <= LongestKey, Weapon.Length: > 0 and <= LongestKey }
            || play.Performance.Length > LongestPerformance)
            throw Refusal.Malformed("A play needs a drill and a weapon, and its performance data are bounded.");
        if (!drills.Value.CanGive(play))
            throw errors.Refuse("IMPOSSIBLE_PLAY");

        var skills = JsonSerializer.Serialize(play.Skills, Routing.Json);
        return database.Write(db =>
        {
            // The account takes the skills of each accepted play, whether or not its score is a
            // best.
            db.Execute("UPDATE accounts SET skills = @skills WHERE id = @accountId", new { skills, accountId });
            return Record(db, accountId, board, play.Score, play.Performance);
        });
    }

    /// <summary>
    /// Works on the caller's connection, so that the play is stored together with the caller's
    /// other writes. It makes none of Submit's checks.
    /// </summary>
    public long Record(IDbConnection db, string accountId, Board board, double score, string performance)
    {
        // Read once, so that the play's time and all its period keys agree even when a period ends
        // meanwhile.
        var now = time.GetUtcNow();
        // The values go in by position, so they must follow the column order of the table. NULL
        // lets the database assign the id.
        var playId = db.ExecuteScalar<long>(
            "INSERT INTO plays VALUES (NULL, @accountId, @TaskId, @Mode, @Weapon, @score, @playedAt, @performance) RETURNING id",
            new { accountId, board.TaskId, board.Mode, board.Weapon, score, playedAt = now.ToUnixTimeMilliseconds(), performance });
        // Runs once for each of the four periods. Only a strictly higher score replaces a best:
        // against 900, another 900 changes nothing and keeps the earlier playId, which settles
        // ties, while 950 replaces both score and playId.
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

    /// <summary>
    /// Gives one standing, or an empty list when the player has no best there. The rank is the
    /// number of higher scores plus the equal ones whose play is not later, the player's own
    /// included: with 950, 900 by play 3 and 900 by play 9, the owner of play 9 gets 1 + 2 = 3.
    /// This must match the ordering in Top.
    /// </summary>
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

    /// <summary>
    /// "latest" and any unknown name mean all time. The week goes with its ISO year, not the
    /// calendar year, because the first days of January can belong to the last week of the year
    /// before.
    /// </summary>
    private static string PeriodKey(string period, DateTimeOffset now) => period switch
    {
        "year" => $"{now.Year}",
        "month" => $"{now.Year}-{now.Month}",
        "week" => $"{ISOWeek.GetYear(now.UtcDateTime)}-W{ISOWeek.GetWeekOfYear(now.UtcDateTime)}",
        _ => "all",
    };
}
