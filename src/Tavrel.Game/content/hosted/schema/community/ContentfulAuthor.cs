/*
 * Holds an author's names, branding, games and social links. EntryConversion takes the sort index
 * and title through their interfaces; the real name and the links are plain properties that it
 * does not read, so they stay on the entry.
 */
namespace Tavrel.Models.Contentful;

/// <summary>The entry of someone credited for content.</summary>
[ContentType("author", "Author", "An author", DisplayField = "title", Order = 2)]
public sealed class ContentfulAuthor : ContentfulModel, ISortIndex, ITitle
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    [ContentField("title", FieldType.Symbol, Required = true)]
    public string? Title { get; set; }

    [ContentField("realName", FieldType.Symbol, Required = true)]
    public string? RealName { get; set; }

    [EntryLink("branding", "branding")]
    public ContentfulBranding? Branding { get; set; }

    [EntryLink("games", "game")]
    public List<ContentfulGame>? Games { get; set; }

    [EntryLink("socialLinks", "socialLink")]
    public List<ContentfulSocialLink>? SocialLinks { get; set; }
}
