using System.Globalization;
using GraphQL;
using Tavrel.Server.Accounts;
using Tavrel.Server.Play;

namespace Tavrel.Server.Graph;

/// <summary>The fields of the schema's Tavrel that are served, for one caller.</summary>
internal sealed class ProductQueries(Services services, Account caller)
{
    /// <summary>The columns beside the score, each with the member of a play's performance data that fills it.</summary>
    private static readonly (string Name, string Source)[] Details =
    [
        ("accuracy", "accTotal"), ("kills", "killTotal"), ("shots_fired", "shotsTotal"),
        ("kills_per_sec", "killsPerSec"), ("reaction_time", "rtTotal"),
    ];

    private static readonly object Schema = new
    {
        columns = Details.Select(detail => detail.Name).Prepend("score").Select(name => new { name }).ToList(),
    };

    /// <summary>With a user id, or "me", that player's row alone.</summary>
    public object Leaderboard(IResolveFieldContext field)
    {
        var input = field.Argument<Input>("input");
        var board = new Board(input.TaskId ?? "", input.TaskMode ?? 0, input.WeaponId ?? "");
        var period = input.Window?.Period ?? "latest";
        var limit = Math.Clamp(input.Limit ?? Leaderboards.LongestPage, 0, Leaderboards.LongestPage);
        var standings = input.UserId is { } userId
            ? services.Leaderboards.Of(userId == "me" ? caller.Id : userId, board, period)
            : services.Leaderboards.Top(board, period, Math.Max(0, input.Offset ?? 0), limit);

        var profiles = services.Profiles.Of(standings.Select(standing => standing.AccountId), caller);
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
        foreach (var (name, source) in Details)
        {
            var known = double.TryParse(performance.Member(source).Text(), CultureInfo.InvariantCulture, out var value);
            row[name] = known && double.IsFinite(value) ? value : "-";
        }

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
