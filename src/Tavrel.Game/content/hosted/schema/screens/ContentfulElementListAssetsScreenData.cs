/*
 * Describes a screen with a title, an icon and two groups of element lists. The groups accept the
 * same content types and differ by field id, so the field that links a list decides its group.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of a screen made of element lists.</summary>
[ContentType("elementListScreenData", "Sceen Data Element List", "Screen data with a two lists of elements", DisplayField = "title",
    Order = 0)]
public sealed class ContentfulElementListAssetsScreenData : ContentfulModel, ITitle, IIconAsset, IElementListAssets,
    ISecondaryElementListAssets
{
    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    [AssetLink("icon", MimeGroup.Image)]
    public DeliveryAsset? Icon { get; set; }

    /// <summary>
    /// Null until set, so check before looping.
    /// </summary>
    [EntryLink("elementLists", "elementList", "carouselList")]
    public List<ContentfulElementList>? ElementLists { get; set; }

    [EntryLink("secondaryElementLists", "elementList", "carouselList")]
    public List<ContentfulElementList>? SecondaryElementLists { get; set; }
}
