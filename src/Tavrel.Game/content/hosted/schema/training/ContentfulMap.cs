/*
 * Describes a map with an id, a sort number, localized texts, an icon and links to games. Core
 * tasks and events link to these entries through their own maps fields.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of a map.</summary>
[ContentType("map", "Map", "An Tavrel Map", DisplayField = "title", Order = 0)]
public sealed class ContentfulMap : ContentfulModel, ISortIndex, IID, ITitle, IDescription, IIconAsset, IGameAssets
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    [ContentField("id", FieldType.Symbol, Required = true)]
    public string ID { get; set; } = "";

    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    /// <summary>
    /// A Text field, while tasks, events and skills keep their description in a Symbol.
    /// </summary>
    [ContentField("description", FieldType.Text, Localized = true, Required = true)]
    public string? Description { get; set; }

    [AssetLink("icon", MimeGroup.Image)]
    public DeliveryAsset? Icon { get; set; }

    [EntryLink("games", "game")]
    public List<ContentfulGame>? Games { get; set; }
}
