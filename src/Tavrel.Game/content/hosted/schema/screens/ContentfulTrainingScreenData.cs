/*
 * Describes the training screen as a localized title and a link to one elementList entry, which in
 * turn holds the content; the link is null when unset.
 */
namespace Tavrel.Models.Contentful;

/// <summary>The entry of the training browser.</summary>
[ContentType("trainingScreenData", "Training Screen Data", "The training tab in the lobby", DisplayField = "title", Order = 3)]
public sealed class ContentfulTrainingScreenData : ContentfulModel, ITitle
{
    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    [EntryLink("elementList", "elementList")]
    public ContentfulElementList? ElementList { get; set; }
}
