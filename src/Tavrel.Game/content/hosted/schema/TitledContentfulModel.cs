namespace Tavrel.Models.Contentful;

/// <summary>An entry with a title and a place in lists.</summary>
public abstract class TitledContentfulModel : ContentfulModel, ISortIndex, ITitle
{
    [ContentField("sortIndex", FieldType.Integer, Required = true)]
    public int SortIndex { get; set; }

    [ContentField("title", FieldType.Symbol, Localized = true, Required = true)]
    public string? Title { get; set; }
}
