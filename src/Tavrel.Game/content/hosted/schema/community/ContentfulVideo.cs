/*
 * Holds a video's texts, pictures, credits and up to three sources for the clip: a file, a stream
 * URL and a YouTube id. The sort index, title and icon come from the base class. EntryConversion
 * gathers the three sources into the model's one VideoData.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of a video.</summary>
[ContentType("video", "Video", "A video", DisplayField = "title", Order = 0)]
public sealed class ContentfulVideo : IconTitledContentfulModel, IEditorGroup, IShortTitle, IDescription, IYoutubeID, IStreamURL,
    IVideoDataAsset, IAuthorAssets, IGameAssets, IBackgroundAsset
{
    [ContentField("editorGroup", FieldType.Symbol, Required = true)]
    [FieldAppearance("slugEditor", EditorGroupHelp)]
    public string? EditorGroup { get; set; }

    [ContentField("shortTitle", FieldType.Symbol, Localized = true, Required = true)]
    public string? ShortTitle { get; set; }

    [ContentField("description", FieldType.Text, Localized = true, Required = true)]
    public string? Description { get; set; }

    /// <summary>
    /// Takes several of the listed values at once. Like IsFeatured, it has no capability interface,
    /// so EntryConversion does not copy it.
    /// </summary>
    [ContentField("type", FieldType.Symbols), FieldAppearance("checkbox")]
    [OneOf("Interview", "Guide", "Challenge")]
    public List<string>? Type { get; set; }

    [ContentField("isFeatured", FieldType.Boolean)]
    public bool IsFeatured { get; set; }

    [AssetLink("background", MimeGroup.Image)]
    public DeliveryAsset? Background { get; set; }

    [ContentField("youtubeId", FieldType.Symbol)]
    public string? YoutubeID { get; set; }

    [ContentField("streamURL", FieldType.Symbol)]
    public string? StreamURL { get; set; }

    /// <summary>
    /// When this is null, a valid shipped clip stays, but the stream URL and YouTube id are still
    /// written to it.
    /// </summary>
    [AssetLink("video", MimeGroup.Video)]
    public DeliveryAsset? Video { get; set; }

    [EntryLink("authors", "author")]
    public List<ContentfulAuthor>? Authors { get; set; }

    [EntryLink("games", "game")]
    public List<ContentfulGame>? Games { get; set; }
}
