/*
 * Keeps one shop view in step with two models: a store update rebuilds the grid, and an inventory
 * update redraws the balance. The constructor subscribes to both and starts the loads without
 * waiting for them; Dispose has to be called in the end, or the models' events would go on
 * reaching this object and its view. SetupGrid waits for the load in progress and then rebuilds
 * all cells through ShopGridBuilder. A click on a cell goes to ShopItemClicked, which opens the
 * inspector or starts PurchasePack.
 */
using System.Globalization;
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Content.Inventory.Scripts;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.UI;

namespace Tavrel.Economy;

/// <summary>Fills one shop view from the model, and acts on clicks: a pack is bought at once, anything else is inspected.</summary>
public sealed class ShopController : IDisposable
{
    private static readonly AnalyticsPage Page = new("shop", Name: "shop");

    private readonly IShopModel shopModel = DependencyManager.Get<IShopModel>();
    private readonly IEconomyService economyService = DependencyManager.Get<IEconomyService>();
    private readonly ItemInspectorService itemInspectorService = DependencyManager.Get<ItemInspectorService>();
    private readonly CatalogConfig catalogConfig = DependencyManager.Get<CatalogConfig>();
    private readonly ShopConfig shopConfig = DependencyManager.Get<ShopConfig>();
    private readonly IUserInventoryModel userInventoryModel = DependencyManager.Get<IUserInventoryModel>();
    private readonly ViewManager viewManager = DependencyManager.Get<ViewManager>();
    /// <summary>
    /// Maps an item's id to the column it was last placed in. While it is empty, SetupGrid takes it
    /// that nothing is drawn yet and shows the loading state.
    /// </summary>
    private readonly Dictionary<string, RectNode> shopItemViewTransformLookup = [];
    private readonly ShopView shopView;

    public ShopController(ShopView shopView)
    {
        this.shopView = shopView;
        shopView.BackButton.Clicked.AddListener(() => CloseView(shopView));
        // A blank ShopID is taken to mean that no store was chosen yet, so the default one is
        // loaded. This starts before RefreshGrid so that SetupGrid finds the load in
        // CurrentShopLoadingTask and waits for it.
        if (string.IsNullOrWhiteSpace(shopModel.ShopID))
            shopModel.LoadShopAsync().Forget();

        RefreshGrid();
        RefreshBalance();
        // Subscribed before the load below starts, so that its update cannot be missed.
        userInventoryModel.UserInventoryUpdated += RefreshBalance;
        userInventoryModel.LoadUserInventoryAsync().Forget();
        shopModel.OnStoreItemsUpdated += RefreshGrid;
    }

    public void Dispose()
    {
        userInventoryModel.UserInventoryUpdated -= RefreshBalance;
        shopModel.OnStoreItemsUpdated -= RefreshGrid;
    }

    public void CloseView(View view) => viewManager.Close(view);

    /// <summary>The column that holds the item.</summary>
    public RectNode? GetShopItemViewTransform(string? itemId) => shopItemViewTransformLookup.GetValueOrDefault(itemId ?? "");

    /// <summary>Makes up for whatever failed at start-up: a store cannot be built without the catalogue.</summary>
    public async Task Reload()
    {
        shopView.ShowState(ListState.Loading);
        var catalog = DependencyManager.Get<IItemCatalogModel>();
        // The order matters: the service needs its configuration to name a catalogue, and the
        // store can only be built once a catalogue is there. Having no bundles is the sign that
        // the catalogue still has to be loaded.
        await economyService.Initialize(DependencyManager.Get<PlayFabEconomyConfig>());
        if (catalog.GetItems(CatalogItemType.Bundle).Count == 0)
            await catalog.LoadCatalogAsync();
        await userInventoryModel.LoadUserInventoryAsync();
        await shopModel.LoadShopAsync(shopModel.ShopID);
        // A load that failed raises no update event, so with no offers to show the grid is
        // refreshed here; otherwise the loading state would stay. The view may have been closed
        // during the awaits.
        if (shopView.IsAlive() && shopModel.ShopItems.Count == 0)
            RefreshGrid();
    }

    public void ShopItemClicked(ShopItem item)
    {
        Page.SendClick(shopConfig.ShopItemClickedAnalytics, "tap_shop_item", MobileAnalyticsUtility.GenerateItemData(item.CatalogItem));
        if (!item.IsCurrencyItem())
            itemInspectorService.Open(item, shopModel.ShopID);
        else if (economyService.IsValid())
            PurchasePack(item).Forget();
    }

    private async Task PurchasePack(ShopItem pack)
    {
        shopView.SetIsLoading(true);
        var result = await economyService.PurchaseItem(pack, shopModel.ShopID);
        if (!result.IsSuccess)
        {
            // The loading state is lifted before the popup opens. The confirm action captures the
            // popup because its button does not close it by itself.
            shopView.SetIsLoading(false);
            var popup = IAPPopupView.Show();
            popup.Initialize(shopConfig.PurchaseErrorPopupData, () => CloseView(popup));
            Logger.Error("Shop", $"Could not purchase {pack.ID} ({result.ErrorCode})\n{result.Error})");
            return;
        }

        // Waits for the new inventory before lifting the loading state. The purchase event below
        // is sent only on this successful path.
        await userInventoryModel.LoadUserInventoryAsync();
        shopView.SetIsLoading(false);
        Page.SendClick(
            shopConfig.CurrencyItemPurchaseAnalytics, "purchase_currecy_item", MobileAnalyticsUtility.GenerateItemData(pack.CatalogItem));
    }

    private void RefreshBalance() => shopView.UpdateAvailableTavrelCreditsDisplay(userInventoryModel.AvailableTavrelCredits);

    private void RefreshGrid() => SetupGrid().Forget();

    private async Task SetupGrid()
    {
        // Once a grid is drawn it stays visible during a refresh instead of giving way to the
        // loading state.
        if (shopItemViewTransformLookup.Count == 0)
            shopView.ShowState(ListState.Loading);

        // Null if no load was ever started, which does not count as a failure below.
        var load = shopModel.CurrentShopLoadingTask is { } loading ? await loading : null;
        if (!shopView.IsAlive())
            return;

        var items = shopModel.ShopItems.OnOffer(userInventoryModel);
        // Offers win over a failed load, since a failure keeps the earlier ones: 12 offers and a
        // failed load give Content, none and a failed load give Failed, none and no failure give
        // Empty.
        shopView.ShowState(items.Count > 0 ? ListState.Content : load is { IsSuccess: false } ? ListState.Failed : ListState.Empty);
        // Clearing and filling both come after the last await, so when two refreshes waited for
        // the same load, the second replaces the cells of the first instead of adding to them.
        shopView.ClearGrid();
        shopItemViewTransformLookup.Clear();
        new ShopGridBuilder(items).Build().Columns.ForEach(AddColumn);
    }

    private void AddColumn(ShopGridColumn column)
    {
        var node = shopView.AddColumn();
        foreach (var row in column.Rows)
        {
            shopView.AddRow(hasPaddingBetweenRows: column.Rows.Count > 1, isTopRow: row == column.Rows[0]);
            foreach (var cell in row.Items)
            {
                if (cell.IsEmpty)
                {
                    shopView.AddEmptyBlock();
                    continue;
                }

                SetupShopItem(shopView.AddShopItem(cell.ItemSize), cell.ShopItem);
                shopItemViewTransformLookup[cell.ShopItem.ID] = node;
            }
        }
    }

    private void SetupShopItem(ShopItemView view, ShopItem item)
    {
        var listed = item.CatalogItem!;
        view.Context = item;
        view.IsItemNameVisible = !item.IsCurrencyItem();
        // A pack shows its first currency payout. Other items show their rarity, and only if the
        // catalogue configuration knows it.
        if (item.IsCurrencyItem())
            SetupPackHeader(view, item, listed.Payout.Currencies.FirstOrDefault());
        else if (catalogConfig.GetRarityConfig(listed.Rarity()) is { } rarity)
            view.ItemRarityGradient.Initialize(rarity, item.Title, catalogConfig.GetItemTypeConfig(listed.Type())?.Title);

        // The offer's own picture comes first, then the shared plate for titles, then the
        // catalogue item's picture.
        view.ItemImage.Initialize(
            item.Image.IsValid() ? item.Image : listed.Type() == CatalogItemType.Title ? shopConfig.DefaultTitleImage : listed.Image);
        SetupPrice(view, item);

        view.IsBottomLeftLabelEnabled = item.IsPriceDiscounted;
        view.SetBottomLeftLabelColors(shopConfig.SaleLabelConfig.PrimaryColor);
        view.BottomLeftLabelText = shopConfig.SaleLabelConfig.LabelTextData;
        view.SelectButton.Clicked.AddListener(() => ShopItemClicked(item));
    }

    private void SetupPackHeader(ShopItemView view, ShopItem pack, CurrencyAmount? payout)
    {
        view.IsItemPayoutAmountVisible = payout is not null;
        if (payout is null)
            return;

        // The label appears only for a positive bonus: 100 shows as "+100", while 0 or less keeps
        // it hidden.
        int bonus = shopModel.CalculateCurrencyValueAdded(pack);
        view.ItemPayoutAmount = payout.Amount.ToString(CultureInfo.InvariantCulture);
        view.IsValueAddedLabelVisible = bonus > 0;
        view.CurrencyItemValueAdded = TextData.Plain($"+{bonus}");
    }

    private void SetupPrice(ShopItemView view, ShopItem item)
    {
        bool isMoney = item.IsRealMoneyPurchase(Currency.RealMoneyId);
        // Three cases follow: real money shows the store's price and the payment notice, a
        // positive currency price shows icon and amount, and a price of zero shows the free text
        // without an icon. Without any price the text is left as it was.
        view.IsCurrencyIconVisible = !isMoney && item.Price > 0;
        view.IsPaymentNoticeVisible = isMoney;
        if (isMoney)
        {
            view.Price = item.MoneyPrice(economyService);
        }
        else if (item.CurrencyPrice is { Price: > 0 } price)
        {
            view.CurrencyIcon.Initialize(price.Currency.Icon);
            view.Price = ShopItemExtension.Credits(price.Price);
        }
        else if (item.CurrencyPrice is not null)
        {
            view.Price = shopConfig.FreeText.ToString();
        }
    }
}
