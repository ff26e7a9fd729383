/*
 * Holds one slide's texts and pictures and whatever its button may open. When no loaded
 * CarouselItem matches, EntryConversion builds the slide from this entry, and CopyButton hands the
 * targets to its button.
 */
using Newtonsoft.Json;
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of one slide.</summary>
[ContentType("carousel", "Carousel Item", "Featured items in Tavrel lobby etc", DisplayField = "title", Order = 1)]
public sealed class ContentfulCarouselItem : ContentfulModel, IEditorGroup, ISortIndex, ITitle, IDescription, IIconAsset, IImageAsset,
    IButtonDataContext, IAnalyticsID, IURL, IVideoAsset, ICoreTaskAsset, IForgeloomTaskAsset, IWorkshopIDAsString, IStreamURL, ISceneID
{
    [ContentField("editorGroup", FieldType.Symbol, Required = true)]
    [FieldAppearance("slugEditor", EditorGroupHelp)]
    public string? EditorGroup { get; set; }

    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    [ContentField("description", FieldType.Symbol, Localized = true)]
    public string? Description { get; set; }

    [AssetLink("icon", MimeGroup.Image)]
    public DeliveryAsset? Icon { get; set; }

    [ContentField("analyticsId", FieldType.Symbol)]
    public string? AnalyticsID { get; set; }

    [ContentField("url", FieldType.Symbol, Required = true)]
    public string? URL { get; set; }

    [AssetLink("image", MimeGroup.Image)]
    public DeliveryAsset? Image { get; set; }

    [EntryLink("video", "video")]
    public ContentfulVideo? Video { get; set; }

    /// <summary>
    /// Values are bound by property name, and CoreTask does not match the field id task; without
    /// the JsonProperty the link would stay null.
    /// </summary>
    [EntryLink("task", "task"), JsonProperty("task")]
    public ContentfulCoreTask? CoreTask { get; set; }

    [EntryLink("forgeloomTask", "forgeloomTask")]
    public ContentfulForgeloomTask? ForgeloomTask { get; set; }

    /// <summary>
    /// A string here, offered through IWorkshopIDAsString; EntryConversion copies workshop ids from
    /// IWorkshopID and IID, so it does not take this one.
    /// </summary>
    [ContentField("workshopId", FieldType.Symbol)]
    public string? WorkshopID { get; set; }

    [ContentField("streamURL", FieldType.Symbol)]
    public string? StreamURL { get; set; }

    /// <summary>
    /// Not nullable, so an entry without the field gives 0, and CopyButton writes that 0 to the
    /// button's scene.
    /// </summary>
    [ContentField("sceneId", FieldType.Integer)]
    public int SceneID { get; set; }
}
