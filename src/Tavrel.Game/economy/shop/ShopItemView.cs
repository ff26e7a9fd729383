/*
 * Puts one cell's nodes behind properties, so that the code that fills the grid sets texts,
 * visibility and colours without knowing the layout. The class decides nothing about the offer:
 * each setter passes its value straight to a node, and the getters hand out the button, the images
 * and the banner themselves.
 */
using Tavrel.Bindings;
using Tavrel.Models;

namespace Tavrel.Economy;

/// <summary>One offer in the shop's grid.</summary>
public sealed partial class ShopItemView : UIScreenElement
{
    /// <summary>
    /// These fields are null until the template's out arguments assign them, so no property may be
    /// used earlier.
    /// </summary>
    private UIImage itemImage = null!;
    private Button selectButton = null!;
    private UIText priceText = null!;
    private UIImage priceCurrencyIconImage = null!;
    private Node paymentNotice = null!;
    private Node itemPayoutAmountContainer = null!;
    private UIText itemPayoutAmountText = null!;
    private UIRarity titleGradient = null!;
    private UIItemLabel bottomLeftLabel = null!;
    private UIItemLabel valueAddedLabel = null!;

    public Button SelectButton => selectButton;
    public UIImage CurrencyIcon => priceCurrencyIconImage;
    public UIImage ItemImage => itemImage;
    public UIRarity ItemRarityGradient => titleGradient;

    public string Price { set => priceText.Initialize(value); }
    public bool IsCurrencyIconVisible { set => priceCurrencyIconImage.SetActive(value); }

    /// <summary>The line under a money price which says that nothing is charged.</summary>
    public bool IsPaymentNoticeVisible { set => paymentNotice.SetActive(value); }

    /// <summary>
    /// This switches the whole rarity banner on or off.
    /// </summary>
    public bool IsItemNameVisible { set => titleGradient.SetActive(value); }
    public bool IsItemPayoutAmountVisible { set => itemPayoutAmountContainer.SetActive(value); }
    public string ItemPayoutAmount { set => itemPayoutAmountText.Initialize(value); }
    public bool IsBottomLeftLabelEnabled { set => bottomLeftLabel.SetActive(value); }
    public TextData BottomLeftLabelText { set => bottomLeftLabel.labelText.Initialize(value); }
    /// <summary>
    /// The label sits inside the payout header, so it shows only while IsItemPayoutAmountVisible is
    /// true as well.
    /// </summary>
    public bool IsValueAddedLabelVisible { set => valueAddedLabel.SetActive(value); }
    public TextData CurrencyItemValueAdded { set => valueAddedLabel.labelText.Initialize(value); }

    public void SetBottomLeftLabelColors(Color color) => bottomLeftLabel.labelBackground.OverrideColor(color);
}
