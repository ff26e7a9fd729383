/*
 * Holds a site's address and branding, with a Title that, unlike the one in ContentfulSocialLink,
 * is stored separately from the address.
 */
namespace Tavrel.Models.Contentful;

/// <summary>The entry of a community site.</summary>
[ContentType("socialPlatform", "SocialPlatform", "A social platform", DisplayField = "url", Order = 1)]
public sealed class ContentfulSocialPlatform : ContentfulModel, ITitle
{
    [ContentField("url", FieldType.Symbol, Required = true)]
    public string? Url { get; set; }

    [EntryLink("branding", "branding")]
    public ContentfulBranding? Branding { get; set; }

    public string? Title { get; set; }
}
