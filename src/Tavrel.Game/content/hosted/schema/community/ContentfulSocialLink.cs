namespace Tavrel.Models.Contentful;

/// <summary>The entry of someone's page on a community site.</summary>
[ContentType("socialLink", "SocialLink", "A link to a social platform", DisplayField = "url", Order = 2)]
public sealed class ContentfulSocialLink : ContentfulModel, ITitle, IURL
{
    [ContentField("url", FieldType.Symbol, Required = true)]
    public string? URL { get; set; }

    [EntryLink("socialPlatform", "socialPlatform")]
    public ContentfulSocialPlatform? SocialPlatform { get; set; }

    /// <summary>Another name for <see cref="URL"/>.</summary>
    public string? Title { get => URL; set => URL = value; }
}
