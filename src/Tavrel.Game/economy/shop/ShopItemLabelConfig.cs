using Tavrel.Models;

namespace Tavrel.Economy;

/// <summary>The look of a tag on a shop item.</summary>
public sealed class ShopItemLabelConfig
{
    public Color PrimaryColor;
    public Color SecondaryColor;
    public TextData LabelTextData = new();
}
