/*
 * Describes an insight and ties it to the tasks, games, videos and skills it concerns. SortIndex
 * gives it a place among others, and the link lists are null when unset.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of a strength or weakness.</summary>
[ContentType("insight", "Insight", "An insight into your skills", DisplayField = "title", Order = 1)]
public sealed class ContentfulInsight : ContentfulModel, ISortIndex, ITitle, IDescription
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    [ContentField("description", FieldType.Symbol, Localized = true, Required = true)]
    public string? Description { get; set; }

    [AssetLink("icon", MimeGroup.Image)]
    public DeliveryAsset? Icon { get; set; }

    /// <summary>
    /// Takes built-in tasks alone; a forgeloomTask entry fits neither the link nor the element
    /// type.
    /// </summary>
    [EntryLink("tasks", "task")]
    public List<ContentfulCoreTask>? Tasks { get; set; }

    [EntryLink("games", "game")]
    public List<ContentfulGame>? Games { get; set; }

    [EntryLink("videos", "video")]
    public List<ContentfulVideo>? Videos { get; set; }

    [EntryLink("skills", "skill")]
    public List<ContentfulSkill>? Skills { get; set; }
}
