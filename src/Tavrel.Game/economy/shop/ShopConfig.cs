/*
 * Gathers what the shop shows and reports in one asset, with a default for each setting that can
 * be replaced only while the object is being created. ShopController reads its labels, fallback
 * picture, popup texts and events while it fills cells and handles purchases.
 */
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.UI;

namespace Tavrel.Economy;

/// <summary>The shop's templates, labels, pictures and events.</summary>
public sealed class ShopConfig : DataAsset
{
    private const string Table = "Economy";

    public ITemplate<ShopItemView> ShopItemViewPrefab { get; init; } = ShopItemView.Template;
    public ITemplate EmptyBlockPrefab { get; init; } = ShopView.EmptyBlock;
    public ITemplate GridColumnPrefab { get; init; } = ShopView.GridColumn;
    public ITemplate GridRowPrefab { get; init; } = ShopView.GridRow;

    /// <summary>Half the gap between two cells.</summary>
    public int GridItemPadding { get; init; } = (int)Space.Large / 2;

    /// <summary>
    /// ShopController takes only the primary colour and the text from this label, and shows it on
    /// offers whose price is discounted.
    /// </summary>
    public ShopItemLabelConfig SaleLabelConfig { get; init; } = Label(Palette.Pink, new(Table, "LOC_SHOP_SALE"));
    public ShopItemLabelConfig OwnedLabelConfig { get; init; } = Label(Palette.Better, new("Screens", "LOC_SCREEN_OWNED"));

    /// <summary>What a pack pays beyond this rate is shown as its bonus.</summary>
    public int CurrencyAmountWorthOneDollar { get; init; } = 80;

    public AnalyticsData ShopAccessAnalytics { get; init; } = new("shop_access");
    public AnalyticsData ShopItemClickedAnalytics { get; init; } = new("shop_item_clicked");
    public AnalyticsData ShopItemBoughtAnalytics { get; init; } = new("shop_item_bought");
    public AnalyticsData CurrencyItemPurchaseAnalytics { get; init; } = new("shop_currency_item_purchased");
    public AnalyticsData VirtualCurrencyPurchaseSuccessAnalytics { get; init; } = new("shop_purchase_succeeded");
    public AnalyticsData VirtualCurrencyPurchaseFailAnalytics { get; init; } = new("shop_purchase_failed");

    /// <summary>
    /// The same popup serves for each failed purchase of a pack; the cause itself goes to the log.
    /// </summary>
    public IAPPopupData PurchaseErrorPopupData { get; init; } = new()
    {
        Header = new("Screens", "LOC_SCREEN_PURCHASE_FAILED"),
        Icon = new(MaterialIconKind.AlertCircleOutline),
        Text = new(Table, "LOC_SHOP_PACK_FAILED"),
        ButtonText = new("Utilities", "LOC_OK"),
    };

    /// <summary>
    /// Used for an offer of type Title that has no valid image of its own, in preference to the
    /// catalogue item's image.
    /// </summary>
    public ImageData DefaultTitleImage { get; init; } = ImageData.FromKey(ShopArt.TitlePlate);
    public ImageData DefaultCurrencyImage { get; init; } = ImageData.FromKey(ShopArt.Credits);

    /// <summary>Stands for the credits in a bundle's list.</summary>
    public CatalogItem DefaultCurrencyCatalogItem { get; init; } = new()
    {
        ItemClass = CatalogItemTypes.Currency,
        Title = new(Table, "LOC_CURRENCY_CREDITS"),
        Image = ImageData.FromKey(ShopArt.Credits),
    };

    /// <summary>
    /// Shown in place of the amount when an offer's currency price is zero.
    /// </summary>
    public TextData FreeText { get; init; } = new(Table, "LOC_SHOP_FREE");

    /// <summary>
    /// Static because the property initialisers above call it, and they cannot use instance
    /// members.
    /// </summary>
    private static ShopItemLabelConfig Label(Color color, TextData text) =>
        new() { PrimaryColor = color, SecondaryColor = Palette.OnAccent, LabelTextData = text };
}
