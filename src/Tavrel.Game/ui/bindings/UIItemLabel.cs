using Tavrel.Economy;

namespace Tavrel.Bindings;

/// <summary>The coloured tag on a shop item, such as "Sale".</summary>
public sealed class UIItemLabel(Node? engineObject = null) : UIContent(engineObject)
{
    public UIImage labelBackground = new();
    public UIText labelText = new();

    public void Initialize(ShopItemLabelConfig config, bool isActive = true)
    {
        labelBackground.OverrideColor(config.PrimaryColor);
        labelText.Initialize(config.LabelTextData);
        SetActive(isActive);
    }
}
