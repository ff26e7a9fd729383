/*
 * Decides what the inspector's button says and does, and carries out the purchase, equip and task
 * actions behind it. SetupInspectorCTA asks the inventory whether the offer is owned and goes on
 * to SetupOwned or SetupPurchase, which both end in SetupButton. Pressing Buy leads through
 * PurchaseItem to Purchase, which awaits the economy service and then sets up the button and label
 * again. A refused purchase opens a popup, kept in popupView for ClosePopup and CloseAll to shut.
 */
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Bindings;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.PlayerServices;
using Tavrel.Profile;
using Tavrel.UI;

namespace Tavrel.Economy;

// The one button, which goes from the price to Equip, Play or Owned.
public sealed partial class ItemInspectorBinding
{
    private const string PurchaseButton = "purchase_virtual_currency_item";

    /// <summary>
    /// The press is reported against the inspector page, its outcome against the purchase page with
    /// a suffix on the button name.
    /// </summary>
    private static readonly AnalyticsPage InspectorPage = new("item_inspector", "modal", "item_inspector");
    private static readonly AnalyticsPage PurchasePage = new("item_purchase", "purchase", "item_inspector");

    private readonly IEconomyService economyService = DependencyManager.Get<IEconomyService>();

    private UIButton ctaButton = null!;
    private Node ctaDisabledGroup = null!, originalPriceGroup = null!;
    private UIText originalPrice = null!;
    private UIImage originalPriceCurrencyIcon = null!;
    private UIItemLabel itemLabel = null!;

    /// <summary>
    /// True from the opening of the task browser until it closes or fails to find the task, so that
    /// a second press does not open it twice.
    /// </summary>
    private bool isShowingTask;

    public void PurchaseItem(ShopItem shopItem, string? storeId)
    {
        if (economyService.IsValid())
            Purchase(shopItem, storeId).Forget();
    }

    public void EquipItem(CatalogItem item)
    {
        DependencyManager.Get<ProfileManager>().EquipItem(item);
        // The button is set directly to its equipped, disabled state, without asking the item
        // again whether it is in use.
        SetupButton(data.EquippedItemText, action: null);
    }

    public void ShowTask(CatalogItem item)
    {
        if (isShowingTask || item.Type() != CatalogItemType.Task)
            return;

        isShowingTask = true;
        var browser = viewManager.Value.Show(DependencyManager.Get<ViewCollection>().trainingSectionView, () => isShowingTask = false);
        // TryShowTask runs only if the training screen opened and the task's asset loaded. When it
        // returns false, the flag is cleared here so that the button can be tried again while the
        // browser is still open.
        if (browser is TrainingSectionScreen training && Load<TaskEconomyItem>(item) is { } task && !training.TryShowTask(task.TaskId))
        {
            isShowingTask = false;
            Logger.Error("Failed to show task: " + task.TaskId);
        }
    }

    private void SetupInspectorCTA(ShopItem shopItem)
    {
        // Hidden first because SetupOwned never touches it. SetupPurchase shows it again for a
        // discounted offer.
        originalPriceGroup.SetActive(false);
        if (userInventoryModel.IsItemOwned(shopItem.ID))
            SetupOwned(shopItem.CatalogItem!);
        else
            SetupPurchase(shopItem);
    }

    private void SetupInspectorLabel(ShopItem shopItem)
    {
        bool isOwned = userInventoryModel.IsItemOwned(shopItem.ID);
        // Ownership comes before a discount: an owned offer gets the owned label even while it is
        // on sale. The flag is false only for an offer that is neither owned nor discounted.
        itemLabel.Initialize(isOwned ? shopConfig.OwnedLabelConfig : shopConfig.SaleLabelConfig, isOwned || shopItem.IsPriceDiscounted);
    }

    /// <summary>
    /// Also used for a single entry of an owned bundle, so it takes the catalogue item and not the
    /// offer. Tasks are tested first, as they are played and not equipped.
    /// </summary>
    private void SetupOwned(CatalogItem item)
    {
        if (item.Type() == CatalogItemType.Task)
            SetupButton(data.PlayTaskText, () => ShowTask(item));
        else if (!item.Type().IsEquipable())
            SetupButton(data.OwnedItemText, action: null);
        else if (item.IsUsed())
            SetupButton(data.EquippedItemText, action: null);
        else
            SetupButton(data.EquipItemText, () => EquipItem(item));
    }

    /// <summary>
    /// Takes the first case that fits: real money, then a currency price above zero, then free. A
    /// price of 0 therefore shows the free text, yet still goes through Buy. The money case passes
    /// an empty action, not null, which would disable the button.
    /// </summary>
    private void SetupPurchase(ShopItem shopItem)
    {
        // Packs are bought from the shop itself, so here a money price is only shown.
        if (shopItem.IsRealMoneyPurchase(Currency.RealMoneyId))
            SetupButton(TextData.Plain(shopItem.MoneyPrice(economyService)), static () => { });
        else if (shopItem.CurrencyPrice is { Price: > 0 } price)
            SetupButton(TextData.Plain(ShopItemExtension.Credits(price.Price)), Buy, price.Currency.Icon);
        else
            SetupButton(shopConfig.FreeText, Buy);

        if (shopItem is { IsPriceDiscounted: true, CatalogItem.Price: { } listed })
        {
            originalPriceGroup.SetActive(true);
            originalPrice.Initialize(ShopItemExtension.Credits(listed.Price));
            originalPriceCurrencyIcon.Initialize(listed.Currency.Icon);
        }

        // The store id is read from the field when the button is pressed, not when it is set up.
        void Buy() => PurchaseItem(shopItem, storeId);
    }

    /// <summary>Without an action the button is disabled.</summary>
    private void SetupButton(TextData text, Action? action, ImageData? icon = null)
    {
        // The button is reused for each state, so old listeners must go before a new one is added.
        // Otherwise one press could both buy and equip.
        ctaButton.RemoveAllOnClickListeners();
        if (action is not null)
            ctaButton.AddOnClickListener(action);

        ctaButton.Interactable = action is not null;
        ctaDisabledGroup.SetActive(action is null);
        ctaButton.UpdateText(text);
        ctaButton.Text.OverrideColor(action is null ? data.DisabledTextColor : data.EnabledTextColor);
        ctaButton.Icon.SetActive(false);
        ctaButton.UpdateIcon(icon);
    }

    private async Task Purchase(ShopItem shopItem, string? store)
    {
        // Taken before the purchase because the offers depend on the inventory. The press and its
        // outcome are then reported with the same index and count.
        var offers = DependencyManager.Get<IShopModel>().ShopItems.OnOffer(userInventoryModel);
        Report(shopConfig.ShopItemBoughtAnalytics, InspectorPage, PurchaseButton);

        // Blocks a second purchase while this one is awaited. SetupInspectorCTA enables the button
        // again if the new state has an action.
        ctaButton.Interactable = false;
        var result = await economyService.PurchaseItem(shopItem, store);
        if (result.IsSuccess)
        {
            Report(shopConfig.VirtualCurrencyPurchaseSuccessAnalytics, PurchasePage, PurchaseButton + "_succeeded");
            // The inventory is reloaded before the button is set up below, as that asks the
            // inventory who owns the offer.
            if (result.Items is { Count: > 0 })
                await userInventoryModel.LoadUserInventoryAsync();
        }
        else
        {
            Report(shopConfig.VirtualCurrencyPurchaseFailAnalytics, PurchasePage, PurchaseButton + "_failed");
            ShowFailure(result);
            Logger.Error("Item Inspector", $"Could not purchase {shopItem.ID} ({result.ErrorCode})\n{result.Error})");
        }

        // The window may have been closed during the await, and its controls must not be touched
        // then.
        if (!this.IsAlive())
            return;

        SetupInspectorCTA(shopItem);
        SetupInspectorLabel(shopItem);

        void Report(AnalyticsData definition, AnalyticsPage page, string button) =>
            AnalyticsUtility.SendEvent(definition, MobileAnalyticsUtility.GenerateCustomData(
                "button_click",
                MobileAnalyticsUtility.GeneratePageData(page.Category, page.Subcategory, page.Name),
                MobileAnalyticsUtility.GenerateButtonData(button, "purchase", index: offers.IndexOf(shopItem), count: offers.Count),
                MobileAnalyticsUtility.GenerateItemData(shopItem.CatalogItem)));
    }

    // The text of a refusal is only for the log: the code tells what went wrong.
    private void ShowFailure(PurchaseResult result)
    {
        var popup = IAPPopupView.Show();
        // Kept before the popup gets its callbacks, since ClosePopup and CloseAll close whatever
        // this field holds. Too little currency leads to CloseAll and so to the packs, while other
        // errors close just the popup.
        popupView = popup;
        if (result.RefusalCode == ServiceError.InsufficientFunds)
            popup.Initialize(data.NotEnoughCurrencyData, CloseAll);
        else
            popup.Initialize(data.PurchaseErrorData, ClosePopup);
    }
}
