/*
 * Offers the stages of a streak through a task that waits for their load.
 */
using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The stages of a streak.</summary>
public sealed class StreakTierUtility(bool waitForCompletion) : BuiltinUtility<StreakTier>(waitForCompletion, "Streaks", "Streak")
{
    public static Task<List<StreakTier>> StreakTierItems() => Models.WhenLoaded();
}
