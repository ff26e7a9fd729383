/*
 * Holds a title, two pictures and a list of colours. There is no sort index here, so in
 * EntryConversion a model is named by its entry id at first, if it takes one, and then by the
 * title.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry that holds the marks and colours of a person or company.</summary>
[ContentType("branding", "Branding", "Icon, Logo and branding colors for a company or person", DisplayField = "title", Order = 0)]
public sealed class ContentfulBranding : ContentfulModel, ITitle, IIconAsset, ILogoAsset
{
    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    [AssetLink("icon", MimeGroup.Image)]
    public DeliveryAsset? Icon { get; set; }

    [AssetLink("logo", MimeGroup.Image)]
    public DeliveryAsset? Logo { get; set; }

    [ContentField("colors", FieldType.Symbols)]
    public List<string>? Colors { get; set; }
}
