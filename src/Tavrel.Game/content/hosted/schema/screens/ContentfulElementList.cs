/*
 * Describes a titled list of mixed content as a content type, with attributes that give the field
 * ids and the entries each link accepts. The links and the background are nullable, so a reader
 * must allow for any of them being unset.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of a row or tab of content.</summary>
[ContentType("elementList", "Element List", "A list of elements", DisplayField = "title", Order = 0)]
public sealed class ContentfulElementList : IconTitledContentfulModel, IBackgroundAsset, IContentfulElements, ISearchKeywords,
    IRecommended
{
    [EntryLink("elementTheme", "screenElementTheme")]
    public ContentfulScreenElementTheme? ElementTheme { get; set; }

    [AssetLink("background", MimeGroup.Image)]
    public DeliveryAsset? Background { get; set; }

    /// <summary>
    /// The list may hold another elementList, so lists can nest; code that walks them has to test
    /// each entry's runtime type.
    /// </summary>
    [EntryLink("elements", "task", "forgeloomTask", "playlist", "video", "elementList")]
    public List<ContentfulModel>? Elements { get; set; }

    [ContentField("searchKeywords", FieldType.Symbols), FieldAppearance("tagEditor")]
    public List<string> SearchKeywords { get; set; } = [];

    [EntryLink("recommended", "task", "forgeloomTask", "playlist", "video", "elementList")]
    public ContentfulModel? Recommended { get; set; }
}
