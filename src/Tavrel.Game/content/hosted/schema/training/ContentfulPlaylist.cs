/*
 * Describes a playlist by its texts, picture and workshop id. It declares no links to tasks, so
 * the tasks in it cannot be read from this class.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of a playlist.</summary>
[ContentType("playlist", "Playlist", "A list of tasks", DisplayField = "title", Order = 5)]
public sealed class ContentfulPlaylist : IconTitledContentfulModel, IEditorGroup, IDescription, IImageAsset, IID, IWorkshopID
{
    /// <summary>
    /// Marked Unique but not Required, so the id may still be the empty string it starts as.
    /// </summary>
    [ContentField("id", FieldType.Text, Unique = true)]
    public string ID { get; set; } = "";

    [ContentField("editorGroup", FieldType.Symbol, Required = true)]
    [FieldAppearance("slugEditor", EditorGroupHelp)]
    public string? EditorGroup { get; set; }

    [ContentField("description", FieldType.Symbol, Localized = true, Required = true)]
    public string? Description { get; set; }

    [ContentField("workshopId", FieldType.Integer, Required = true)]
    public ulong WorkshopID { get; set; }

    [AssetLink("image", MimeGroup.Image)]
    public DeliveryAsset? Image { get; set; }
}
