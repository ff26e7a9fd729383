using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>An entry with a title, an icon and a place in lists.</summary>
public abstract class IconTitledContentfulModel : ContentfulModel, ISortIndex, ITitle, IIconAsset
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    [AssetLink("icon", MimeGroup.Image)]
    public DeliveryAsset? Icon { get; set; }
}
