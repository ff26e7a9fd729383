/*
 * Describes a weapon with an id, texts, an icon, an image and links to games. Core tasks, events
 * and rewards link to these entries.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of a weapon.</summary>
[ContentType("weapon", "Weapon", "A weapon used in tasks", DisplayField = "title", Order = 0)]
public sealed class ContentfulWeapon : ContentfulModel, ISortIndex, ITitle, IDescription, IID, IImageAsset, IIconAsset, IGameAssets
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    /// <summary>
    /// Optional in the content, so it can be empty; check it before using it as a key.
    /// </summary>
    [ContentField("id", FieldType.Symbol)]
    public string ID { get; set; } = "";

    /// <summary>
    /// Not marked Localized, unlike the description.
    /// </summary>
    [ContentField("title", FieldType.Symbol, Required = true)]
    public string? Title { get; set; }

    [ContentField("description", FieldType.Text, Localized = true, Required = true)]
    public string? Description { get; set; }

    [AssetLink("icon", MimeGroup.Image)]
    public DeliveryAsset? Icon { get; set; }

    [AssetLink("image", MimeGroup.Image)]
    public DeliveryAsset? Image { get; set; }

    [EntryLink("games", "game")]
    public List<ContentfulGame>? Games { get; set; }
}
