/*
 * Describes a skill with a sort number, a localized title, a description and an icon; core tasks
 * and insights link to it.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of a skill.</summary>
[ContentType("skill", "Skill", "A Skill, like Perception or Flicking", DisplayField = "title", Order = 1)]
public sealed class ContentfulSkill : ContentfulModel, ISortIndex, ITitle, IDescription, IIconAsset
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    /// <summary>
    /// Not Required here, unlike in insights and events, so expect null.
    /// </summary>
    [ContentField("description", FieldType.Symbol, Localized = true)]
    public string? Description { get; set; }

    [AssetLink("icon", MimeGroup.Image)]
    public DeliveryAsset? Icon { get; set; }
}
