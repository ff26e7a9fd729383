/*
 * Describes one tier of a streak with its texts, its place in the order and a score.
 */
namespace Tavrel.Models.Contentful;

/// <summary>The entry of a stage of a streak.</summary>
[ContentType("streakTier", "Streak Tier", "A Tier in Streaks", DisplayField = "title", Order = 1)]
public sealed class ContentfulStreakTier : ContentfulModel, ISortIndex, ITitle, IDescription
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    [ContentField("description", FieldType.Symbol, Localized = true, Required = true)]
    public string? Description { get; set; }

    /// <summary>
    /// Nothing here ties Score to SortIndex, so do not assume that a higher index means a higher
    /// score.
    /// </summary>
    [ContentField("score", FieldType.Integer, Required = true)]
    public int Score { get; set; }
}
