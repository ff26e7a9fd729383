using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The strengths and weaknesses that a player can be told of.</summary>
public sealed class InsightUtility(bool waitForCompletion) : BuiltinUtility<Insight>(waitForCompletion, "Insights", "Insight")
{
    public static Task<List<Insight>> Insights() => Models.WhenLoaded();

    public static async Task<List<Insight>> Strengths() => (await Insights()).FindAll(insight => insight.IsStrength);

    public static async Task<List<Insight>> Weaknesses() => (await Insights()).FindAll(insight => insight.IsWeakness);
}
