/*
 * Holds the id, title and description of an error message. It links to no media or other entries,
 * so in EntryConversion only the identity and text steps have anything to take from it, besides
 * the revision.
 */
namespace Tavrel.Models.Contentful;

/// <summary>The entry that words one of the server's refusals.</summary>
[ContentType("backendError", "Backend Error", "An Error that will be displayed when unsuccessfully contacting the backend",
    DisplayField = "id", Order = 2)]
public sealed class ContentfulBackendError : ContentfulModel, ISortIndex, IID, ITitle, IDescription
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    [ContentField("id", FieldType.Symbol, Required = true)]
    public string ID { get; set; } = "";

    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }

    [ContentField("description", FieldType.Text, Localized = true, Required = true)]
    public string? Description { get; set; }
}
