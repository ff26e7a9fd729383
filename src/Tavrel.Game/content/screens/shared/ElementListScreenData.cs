namespace Tavrel.Models;

/// <summary>A screen with an icon, a title and a way back.</summary>
public class IconTitledBackButtonScreenData : IconTitledStandard
{
    public ButtonData BackButton { get; set; } = new();
}

/// <summary>A screen made of element lists.</summary>
public sealed class ElementListScreenData : IconTitledBackButtonScreenData, IElementList
{
    public List<ElementList> ElementList { get; set; } = [];
    public List<ElementList> SecondaryElementList { get; set; } = [];
}
