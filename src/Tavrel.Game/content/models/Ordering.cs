namespace Tavrel.Models;

/// <summary>The comparisons that the models' orders are chained from.</summary>
internal static class Ordering
{
    /// <summary>The first comparison, or the second when the first is a tie.</summary>
    public static int Then(this int order, int next) => order != 0 ? order : next;

    public static int Ordinal(string? a, string? b) => Math.Sign(string.CompareOrdinal(a, b));
}
