/*
 * Loads the rank tiers and the ranks, sorts them, and turns a score or an index into a rank. The
 * look-ups by score find a position with IndexReached, move it by one where needed, and pass it to
 * the GetRank that takes an index, which waits for the ranks and keeps the position within the
 * list.
 */
using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The ladder of ranks. A look-up past either end gives the rank at that end, and none only when there are no ranks.</summary>
public sealed class RankUtility(bool waitForCompletion) : AbstractLoading(waitForCompletion)
{
    private static readonly ModelList<RankTier> Tiers = new();
    private static readonly ModelList<TavrelRank> Ranks = new();

    public static List<RankTier> AllRankTiers => Tiers.All;
    public static TaskCompletionSource<bool>? IsLoadingRankTiersComplete => Tiers.Gate;
    public static List<TavrelRank> AllRanks => Ranks.All;
    public static TaskCompletionSource<bool>? IsLoadingRanksComplete => Ranks.Gate;

    public static Task<TavrelRank?> GetCurrentBadge(GraphQL.TavrelRank rank) => GetRank(BadgeIndex(rank));

    public static Task<TavrelRank?> GetNextBadge(GraphQL.TavrelRank rank) => GetRank(BadgeIndex(rank) + 1);

    /// <summary>
    /// A null index counts as 0. With 5 ranks, index 7 becomes 4 and index -1 becomes 0. An int
    /// argument selects this overload, a float the one for scores.
    /// </summary>
    public static async Task<TavrelRank?> GetRank(int? index) =>
        await Ranks.WhenLoaded() is { Count: > 0 } ranks ? ranks[Math.Clamp(index ?? 0, 0, ranks.Count - 1)] : null;

    /// <summary>The rank that the score reaches.</summary>
    public static async Task<TavrelRank?> GetRank(float? score) => await GetRank(score is { } value ? await IndexReached(value) : 0);

    /// <summary>
    /// On the lowest rank this asks for index -1, so that rank is its own predecessor.
    /// </summary>
    public static async Task<TavrelRank?> GetPreviousRank(float score) => await GetRank(await IndexReached(score) - 1);

    public static async Task<TavrelRank?> GetNextRank(float score) => await GetRank(await IndexReached(score) + 1);

    public override string GetLoadingLabel() => "Ranks";

    public override async Task<bool> Load(
        int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken)
    {
        Tiers.Restart();
        Ranks.Restart();
        // The single & lets the ranks load even when the tiers failed.
        var isLoaded = await Tiers.LoadActive("Rank Tier") & await Ranks.LoadActive("Rank");
        AllRanks.Sort(SortIndex.Comparer);
        AllRankTiers.Sort(SortIndex.Comparer);
        return isLoaded;
    }

    private static int BadgeIndex(GraphQL.TavrelRank rank) => (int)rank.tier * rank.level;

    /// <summary>
    /// Counts the leading ranks whose score is not above the given one, so it needs ranks in
    /// ascending order of score. With scores 0, 100 and 250, a score of 120 counts 2 and gives
    /// index 1. A score below the first counts none, and Math.Max turns the -1 into 0.
    /// </summary>
    private static async Task<int> IndexReached(float score) =>
        Math.Max((await Ranks.WhenLoaded()).TakeWhile(rank => rank.Score <= score).Count() - 1, 0);
}
