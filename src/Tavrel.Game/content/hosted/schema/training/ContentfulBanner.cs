/*
 * Describes a banner with a sort number, a localized title, a background picture and links to
 * games.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of a profile banner.</summary>
[ContentType("banner", "Banner", "Banner", DisplayField = "title", Order = 0)]
public sealed class ContentfulBanner : ContentfulModel, ITitle
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    [AssetLink("background", MimeGroup.Image)]
    public DeliveryAsset? Background { get; set; }

    /// <summary>
    /// The link is optional and has no initializer, so check for null before looping.
    /// </summary>
    [EntryLink("games", "game")]
    public List<ContentfulGame>? Games { get; set; }
}
