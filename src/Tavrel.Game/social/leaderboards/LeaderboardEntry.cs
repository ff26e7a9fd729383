/*
 * Keeps a board row as texts by column name, so that boards can differ in their columns. Rows come
 * about in two ways: RowsOf converts the JSON rows of a fetched board, and Unranked builds one for
 * a player who has none. SortPriority turns the rank text into a number for sorting.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillbrook.JsonConverters;

namespace Tavrel.GraphQL;

/// <summary>One row of a board, as texts by column name.</summary>
[JsonConverter(typeof(LeaderboardEntryConverter))]
public sealed class LeaderboardEntry
{
    public const string Placeholder = "-";

    public Dictionary<string, string> values = [];

    /// <summary>
    /// A missing column reads as empty text instead of throwing.
    /// </summary>
    public string Rank => values.GetValueOrDefault("rank", "");
    public string Score => values.GetValueOrDefault("score", "");
    public string Username => values.GetValueOrDefault("username", "");
    public string UserId => values.GetValueOrDefault("user_id", "");

    /// <summary>The rank as a number; a row without one sorts last.</summary>
    public int SortPriority => int.TryParse(Rank, CultureInfo.InvariantCulture, out var rank) ? rank : int.MaxValue;

    public static LeaderboardEntry ParseFromJson(JObject row) => row.ToObject<LeaderboardEntry>()!;

    public static List<LeaderboardEntry> ParseFromJson(List<JObject> rows) => rows.ConvertAll(ParseFromJson);

#pragma warning disable CS0618 // The schema deprecates the plain rows, but they are what the game asks for.
    public static List<LeaderboardEntry> RowsOf(TavrelLeaderboard board) => ParseFromJson(board.data ?? []);
#pragma warning restore CS0618

    /// <summary>The row of a player who is not on the board.</summary>
    public static LeaderboardEntry Unranked(string? username, string? userId, TavrelLeaderboardSchema? schema)
    {
        var row = new LeaderboardEntry();
        // The defaults go in before the name and id, because the schema may list those columns too
        // and would overwrite them with the placeholder.
        row.SetupDefaultData(schema?.columns ?? []);
        row.SetUsername(username ?? "");
        row.SetUserId(userId ?? "");
        return row;
    }

    public void SetupDefaultData(IEnumerable<TavrelLeaderboardField> fields)
    {
        // Set apart from the loop, so the rank has a placeholder even if the schema does not list
        // it. "-" is not a number, so SortPriority becomes int.MaxValue.
        SetRank(Placeholder);
        foreach (var column in fields)
            values[column.name] = Placeholder;
    }

    public void SetRank(string rank) => values["rank"] = rank;

    public void SetUsername(string username) => values["username"] = username;

    public void SetUserId(string userId) => values["user_id"] = userId;
}
