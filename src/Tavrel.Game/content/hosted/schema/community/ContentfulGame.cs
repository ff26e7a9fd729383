/*
 * Holds a game's id and its wordings in several lengths, each behind an interface of its own, so
 * that EntryConversion copies just those the model can show. Branding and social links have no
 * such interface and are not copied there.
 */
namespace Tavrel.Models.Contentful;

/// <summary>The entry of an outside game.</summary>
[ContentType("game", "Game", "A Game, most likely an FPS or MOBA", DisplayField = "title", Order = 1)]
public sealed class ContentfulGame : ContentfulModel, ISortIndex, IID, ITitle, IDescription, IShortTitle, IAbbreviation
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    /// <summary>
    /// Empty rather than null when the entry brings no id; EntryConversion then keeps the name it
    /// got from the sort index or entry id.
    /// </summary>
    [ContentField("id", FieldType.Symbol, Required = true)]
    public string ID { get; set; } = "";

    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    [ContentField("description", FieldType.Symbol, Localized = true, Required = true)]
    public string? Description { get; set; }

    [ContentField("shortTitle", FieldType.Symbol, Localized = true, Required = true)]
    public string? ShortTitle { get; set; }

    [ContentField("abbreviation", FieldType.Symbol, Localized = true, Required = true)]
    public string? Abbreviation { get; set; }

    [EntryLink("branding", "branding")]
    public ContentfulBranding? Branding { get; set; }

    [EntryLink("socialLinks", "socialLink")]
    public List<ContentfulSocialLink>? SocialLinks { get; set; }
}
