/*
 * Holds a coach's texts, picture and authors. EntryConversion copies the texts and the id, loads
 * the picture under the model's name and resolves the authors to loaded Author models.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>The entry of a coach.</summary>
[ContentType("tallyforgeCoach", "Coach", "A Coach in Tallyforge", DisplayField = "title", Order = 1)]
public sealed class ContentfulTallyforgeCoach : ContentfulModel, ISortIndex, IID, IAnalyticsID, ITitle, IDescription, ILongDescription,
    IImageAsset, IAuthorAssets
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    [ContentField("id", FieldType.Symbol, Required = true)]
    public string ID { get; set; } = "";

    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    [ContentField("description", FieldType.Symbol, Localized = true)]
    public string? Description { get; set; }

    [ContentField("longDescription", FieldType.Text, Localized = true)]
    public string? LongDescription { get; set; }

    /// <summary>
    /// Reaches a model only through its button: CopyButton wraps it in a new analytics object, and
    /// a model without a button does not get it.
    /// </summary>
    [ContentField("analyticsId", FieldType.Symbol)]
    public string? AnalyticsID { get; set; }

    [AssetLink("image", MimeGroup.Image)]
    public DeliveryAsset? Image { get; set; }

    /// <summary>
    /// A null list leaves the model's authors as they are.
    /// </summary>
    [EntryLink("authors", "author")]
    public List<ContentfulAuthor>? Authors { get; set; }
}
