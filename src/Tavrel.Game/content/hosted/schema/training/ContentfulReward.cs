/*
 * Describes a reward and links it to what it unlocks: banners, weapons, events, core tasks, videos
 * and element lists. A reward may fill several of these lists or none, and an unfilled one is
 * null, so code that hands out a reward has to check each list by itself.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of a reward and what it unlocks.</summary>
[ContentType("reward", "Reward", "A reward", DisplayField = "title", Order = 0)]
public sealed class ContentfulReward : ContentfulModel, ISortIndex, ITitle, IDescription, IID, IBackgroundAsset, IWeaponAssets,
    ICoreTaskAssets, IElementListAssets
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    /// <summary>
    /// Not Required, so an entry without an id keeps the empty string.
    /// </summary>
    [ContentField("id", FieldType.Symbol)]
    public string ID { get; set; } = "";

    [ContentField("title", FieldType.Symbol, Required = true)]
    public string? Title { get; set; }

    [ContentField("description", FieldType.Text, Localized = true, Required = true)]
    public string? Description { get; set; }

    [AssetLink("background", MimeGroup.Image)]
    public DeliveryAsset? Background { get; set; }

    [EntryLink("banners", "banner")]
    public List<ContentfulBanner>? Banners { get; set; }

    [EntryLink("weapons", "weapon")]
    public List<ContentfulWeapon>? Weapons { get; set; }

    [EntryLink("events", "event")]
    public List<ContentfulEvent>? Events { get; set; }

    /// <summary>
    /// The field id is tasks although the property is CoreTasks; renaming the property must leave
    /// the attribute's string as it is.
    /// </summary>
    [EntryLink("tasks", "task")]
    public List<ContentfulCoreTask>? CoreTasks { get; set; }

    [EntryLink("videos", "video")]
    public List<ContentfulVideo>? Videos { get; set; }

    [EntryLink("elementLists", "elementList")]
    public List<ContentfulElementList>? ElementLists { get; set; }
}
