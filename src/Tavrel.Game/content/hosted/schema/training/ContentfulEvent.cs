/*
 * Describes an event by its texts, pictures, time span, leaderboard and the tasks, maps, weapons
 * and games linked to it. It holds data alone: whether an event is running is for the caller to
 * work out from the two dates. The link lists and assets are null when unset.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of a timed event.</summary>
[ContentType("event", "Event", "An Tavrel Event", DisplayField = "title", Order = 4)]
public sealed class ContentfulEvent : ContentfulModel, ISortIndex, ITitle, IDescription
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    [ContentField("description", FieldType.Symbol, Localized = true, Required = true)]
    public string? Description { get; set; }

    [ContentField("longDescription", FieldType.Text, Localized = true, Required = true)]
    public string? LongDescription { get; set; }

    [AssetLink("icon", MimeGroup.Image)]
    public DeliveryAsset? Icon { get; set; }

    [AssetLink("background", MimeGroup.Image)]
    public DeliveryAsset? Background { get; set; }

    [AssetLink("video", MimeGroup.Video)]
    public DeliveryAsset? Video { get; set; }

    /// <summary>
    /// Both dates are Required, but DateTime is not nullable, so one that was never set reads as
    /// DateTime.MinValue and not as null.
    /// </summary>
    [ContentField("startDate", FieldType.Date, Required = true)]
    public DateTime StartDate { get; set; }

    [ContentField("endDate", FieldType.Date, Required = true)]
    public DateTime EndDate { get; set; }

    [ContentField("leaderboardTable", FieldType.Symbol)]
    public string? LeaderboardTable { get; set; }

    /// <summary>
    /// Stays 0 when unset, so the number alone cannot show whether a mode was given.
    /// </summary>
    [ContentField("leaderboardMode", FieldType.Integer)]
    public int LeaderboardMode { get; set; }

    [EntryLink("authors", "author")]
    public List<ContentfulAuthor>? Authors { get; set; }

    /// <summary>
    /// Accepts core tasks and not forgeloomTask entries, which are a different class.
    /// </summary>
    [EntryLink("tasks", "task")]
    public List<ContentfulCoreTask>? Tasks { get; set; }

    [EntryLink("maps", "map")]
    public List<ContentfulMap>? Maps { get; set; }

    [EntryLink("weapons", "weapon")]
    public List<ContentfulWeapon>? Weapons { get; set; }

    [EntryLink("games", "game")]
    public List<ContentfulGame>? Games { get; set; }
}
