namespace Tavrel.Models;

/// <summary>The card of a workshop item.</summary>
public sealed class WorkshopItemElement : IconTitledStandard, IDescriptionData, IID
{
    public TextData Description { get; set; } = new();
    public TextData Author { get; set; } = new();
    public string ID { get; set; } = "";
}
