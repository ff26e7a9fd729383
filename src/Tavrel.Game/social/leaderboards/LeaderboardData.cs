using Quillbrook.ConfigSystem.Configs;
using Tavrel.GraphQL;
using Tavrel.Profile;

namespace Tavrel.UI;

/// <summary>A row and its player's profile.</summary>
public record LeaderboardDataItem(LeaderboardEntry? leaderboardEntry = null, TavrelProfile? profile = null);

/// <summary>The rows of a board, each with its profile. A row without one is left out.</summary>
public sealed class LeaderboardData(IEnumerable<LeaderboardEntry> rows, List<TavrelProfile> profiles, TavrelLeaderboardSchema? schema)
{
    public List<LeaderboardDataItem> items =
    [
        .. from row in rows
           let profile = profiles.Find(profile => profile.UserId == row.UserId)
           where profile is not null
           select new LeaderboardDataItem(row, profile),
    ];

    public LeaderboardData(TavrelLeaderboard board) : this(LeaderboardEntry.RowsOf(board), board.profiles ?? [], board.schema) { }

    public TavrelLeaderboardSchema? Schema => schema;

    /// <summary>By rank. The unranked come last, in the order they had.</summary>
    public void Sort() => items = [.. items.OrderBy(item => item.leaderboardEntry!.SortPriority)];
}

/// <summary>What one row shows.</summary>
public sealed record LeaderboardEntrySettings : LeaderboardDataItem, ISettings
{
    public LeaderboardEntrySettings(LeaderboardDataItem item) : base(item) { }

    public string? Rank => leaderboardEntry?.Rank;
    public string Name => leaderboardEntry?.Username ?? "";
    public string? Score => leaderboardEntry?.Score;
    public string? Title => profile?.mobileProfile?.title;
    public string? Avatar => profile.IconId;
    public float OverallRank => profile.OverallScore;

    public override string ToString() => Name;
}
