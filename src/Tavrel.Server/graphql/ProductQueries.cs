/*
 * Serves the leaderboard field for one caller. Leaderboard turns the optional input into a board,
 * a period and a page, takes standings from services.Leaderboards, joins them to their owners'
 * profiles, and has Row flatten each pair into one JSON object. BoardFigures.Columns drives both
 * the figures in a row and the names in Schema, so a column added there shows up in both.
 */
using GraphQL;
using Tavrel.Server.Accounts;
using Tavrel.Server.Play;

namespace Tavrel.Server.Graph;

/// <summary>The fields of the schema's Tavrel that are served, for one caller.</summary>
internal sealed class ProductQueries(Services services, Account caller)
{
    private static readonly object Schema = new
    {
        columns = BoardFigures.Columns.Select(column => column.Name).Prepend("score").Select(name => new { name }).ToList(),
    };

    /// <summary>With a user id, or "me", that player's row alone.</summary>
    public object Leaderboard(IResolveFieldContext field)
    {
        var input = field.Argument<Input>("input");
        var board = new Board(input.TaskId ?? "", input.TaskMode ?? 0, input.WeaponId ?? "");
        var period = input.Window?.Period ?? "latest";
        // A missing limit gives a full page of 100; 500 becomes 100 and -5 becomes 0, so the query
        // below never gets a negative limit.
        var limit = Math.Clamp(input.Limit ?? Leaderboards.LongestPage, 0, Leaderboards.LongestPage);
        var standings = input.UserId is { } userId
            ? services.Leaderboards.Of(userId == "me" ? caller.Id : userId, board, period)
            : services.Leaderboards.Top(board, period, Math.Max(0, input.Offset ?? 0), limit);

        var profiles = services.Profiles.Of(standings.Select(standing => standing.AccountId), caller);
        // An inner join that keeps the order of the standings; a standing whose account has no
        // profile in the list drops out, and the other ranks stay as they are.
        var data = standings.Join(profiles, row => row.AccountId, profile => profile.Id, (row, owner) => Row(row, owner.Username));
        return new { data = data.ToList(), profiles, schema = Schema };
    }

    private static JsonObject Row(Standing standing, string username)
    {
        var row = new JsonObject
        {
            ["rank"] = standing.Rank,
            ["score"] = standing.Score,
            ["username"] = username,
            ["user_id"] = standing.AccountId,
        };
        var performance = JsonElement.Parse(standing.Performance);
        // A figure that is missing, unreadable, not a number or infinite becomes "-", so each row
        // has every column.
        foreach (var (name, source, _, _) in BoardFigures.Columns)
            row[name] = BoardFigures.Read(performance, source) is { } value && double.IsFinite(value) ? value : "-";

        return row;
    }

    private sealed record Window(string Period);

    private sealed record Input(
        string? TaskId = null,
        int? TaskMode = null,
        string? WeaponId = null,
        Window? Window = null,
        string? UserId = null,
        int? Offset = null,
        int? Limit = null);
}
