/*
 * Gathers the fields that ContentfulCoreTask and ContentfulForgeloomTask have in common, so a
 * change here alters both content types. The class is abstract and has no ContentType attribute;
 * the derived classes carry their own.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>What the entries of both kinds of task share.</summary>
public abstract class ContentfulBaseTask : IconTitledContentfulModel, IEditorGroup, IID, IDescription, IMediumDescription,
    ILongDescription, IImageAsset, IVideoDataAsset
{
    /// <summary>
    /// Starts as an empty string, so an unset id is empty and not null.
    /// </summary>
    [ContentField("id", FieldType.Symbol, Required = true)]
    public string ID { get; set; } = "";

    [ContentField("editorGroup", FieldType.Symbol, Required = true)]
    [FieldAppearance("slugEditor", EditorGroupHelp)]
    public string? EditorGroup { get; set; }

    [ContentField("mediumDescription", FieldType.Symbol, Localized = true, Required = true)]
    public string? MediumDescription { get; set; }

    [ContentField("description", FieldType.Symbol, Localized = true, Required = true)]
    public string? Description { get; set; }

    /// <summary>
    /// Uses Text, where the two shorter descriptions use Symbol.
    /// </summary>
    [ContentField("longDescription", FieldType.Text, Localized = true, Required = true)]
    public string? LongDescription { get; set; }

    [AssetLink("image", MimeGroup.Image)]
    public DeliveryAsset? Image { get; set; }

    [AssetLink("video", MimeGroup.Video)]
    public DeliveryAsset? Video { get; set; }
}
