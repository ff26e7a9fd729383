/*
 * Draws a day's challenges from the configuration. The player's level selects a tier for the whole
 * day; then each group contributes random picks from its usable challenges, and NewState copies
 * each pick into a fresh state whose count starts at 0.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Tavrel.Managers;

namespace Tavrel.DailyChallenges;

/// <summary>Picks a day's challenges at random.</summary>
public static class DailyChallengeDraw
{
    public static List<DailyChallengeState> Draw(this DailyChallengesSelectionConfig selection, int level)
    {
        // Takes the last tier whose minLevel is reached, so tiers must ascend. With 1, 10 and 20,
        // level 12 gives index 1; a level below the first gives -1, raised to 0.
        var tier = Math.Max(0, Array.FindLastIndex(selection.tiers, tier => tier.minLevel <= level));
        List<DailyChallengeState> day = [];
        foreach (var group in selection.groups)
        {
            var candidates = group.GetChallengeGroup();
            // A group that asks for 3 but has 2 candidates yields 2, and an empty one yields none,
            // so Pick never gets an empty list.
            for (var left = Math.Min(group.challengesCount, candidates.Count); left > 0; left--)
                day.Add(NewState(Pick(candidates, day), tier));
        }

        return day;
    }

    /// <summary>The group's challenges that exist, have a goal, and are not locked.</summary>
    public static List<DailyChallengeSettings> GetChallengeGroup(this DailyChallengeGroup group) =>
    [
        .. group.settings.Select(DependencyManager.Get<CachedNamedConfigManager>().GetConfig<DailyChallengeSettings>)
            .OfType<DailyChallengeSettings>()
            .Where(challenge => challenge.Tiers.Length > 0 && challenge.lockConditions.GetCurrentLock() is null),
    ];

    /// <summary>Avoids the types that the day already has, for as many draws as there are candidates.</summary>
    private static DailyChallengeSettings Pick(List<DailyChallengeSettings> candidates, List<DailyChallengeState> day)
    {
        // With 3 candidates there are at most 3 draws, and the last pick stands even if its type
        // repeats.
        var pick = Rng.Pick(candidates);
        for (var draws = 1; draws < candidates.Count && day.Exists(state => state.type == pick.ChallengeType); draws++)
            pick = Rng.Pick(candidates);
        return pick;
    }

    /// <summary>
    /// A challenge with 2 tiers uses its last one, index 1, when the day's tier is 3.
    /// GetChallengeGroup has dropped those without tiers.
    /// </summary>
    private static DailyChallengeState NewState(DailyChallengeSettings challenge, int tier) => new()
    {
        type = challenge.ChallengeType,
        localizationKey = challenge.LocalizationKey,
        icon = challenge.Icon,
        tier = challenge.Tiers[Math.Min(tier, challenge.Tiers.Length - 1)],
    };
}
