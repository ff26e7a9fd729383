using System.Globalization;
using Newtonsoft.Json;
using Quillbrook.JsonConverters;

namespace Tavrel.GraphQL;

/// <summary>One row of a board, as texts by column name.</summary>
[JsonConverter(typeof(LeaderboardEntryConverter))]
public sealed class LeaderboardEntry
{
    public Dictionary<string, string> values = [];

    public string Rank => values.GetValueOrDefault("rank", "");
    public string Score => values.GetValueOrDefault("score", "");
    public string Username => values.GetValueOrDefault("username", "");
    public string UserId => values.GetValueOrDefault("user_id", "");

    /// <summary>The rank as a number; a row without one sorts last.</summary>
    public int SortPriority => int.TryParse(Rank, CultureInfo.InvariantCulture, out var rank) ? rank : int.MaxValue;

    public void SetRank(string rank) => values["rank"] = rank;

    public void SetUsername(string username) => values["username"] = username;

    public void SetUserId(string userId) => values["user_id"] = userId;
}
