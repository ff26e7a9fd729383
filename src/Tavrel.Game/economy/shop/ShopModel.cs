/*
 * Holds the current store's offers and tells listeners when they change. LoadShopAsync fetches a
 * store, replaces ShopItems, works out HasUnseenContent from the ids saved in Preferences and only
 * then raises OnStoreItemsUpdated. MarkShopContentAsSeen overwrites those saved ids with the
 * current offers.
 */
using Quillbrook.UI.Events;
using Tavrel.Managers;
using Tavrel.Models.Economy;

namespace Tavrel.Economy;

/// <summary>Loads the store, again after each drill, and remembers on this device which offers the player has seen.</summary>
public sealed class ShopModel : IShopModel
{
    private const string SEEN_SHOP_ITEMS_KEY = "SeenShopItems";

    private readonly IEconomyService economyService = DependencyManager.Get<IEconomyService>();
    private readonly PlayFabEconomyConfig playFabEconomyConfig = DependencyManager.Get<PlayFabEconomyConfig>();
    private readonly ShopConfig shopConfig = DependencyManager.Get<ShopConfig>();

    /// <summary>
    /// The reload passes no id, so it goes back to the default store.
    /// </summary>
    public ShopModel() => DependencyManager.Get<IEventAggregator>().Subscribe<EndGameStateChangedEvent>(_ => LoadShopAsync().Forget());

    public event Action? OnStoreItemsUpdated;

    public List<ShopItem> ShopItems { get; private set; } = [];
    public string? ShopID { get; set; }
    public Task<GetTavrelStoreResult>? CurrentShopLoadingTask { get; private set; }
    public bool HasUnseenContent { get; private set; }

    public async Task LoadShopAsync(string? storeId = null)
    {
        ShopID = string.IsNullOrEmpty(storeId) ? playFabEconomyConfig.DefaultStoreId : storeId;
        if (!economyService.IsValid())
            return;

        // The task is published before it is awaited, so that others can wait for the same load.
        var result = await (CurrentShopLoadingTask = economyService.GetStoreItemsAsync(ShopID));
        // A failed load keeps the earlier items and raises no event.
        if (!result.IsSuccess)
        {
            Logger.Error($"An error occurred while loading PlayFab store '{result.StoreId}' items: '{result.Error}'");
            return;
        }

        ShopItems = result.ShopItems ?? [];
        var seen = Preferences.GetString(SEEN_SHOP_ITEMS_KEY);
        // With "a,b" saved, offers a and c leave c over and count as unseen, while a alone does
        // not. The comma separates ids, so an id must not contain one.
        HasUnseenContent = seen.Length == 0 || ShopItems.Select(item => item.ID).Except(seen.Split(',')).Any();
        OnStoreItemsUpdated?.Invoke();
    }

    /// <summary>
    /// Only the first currency payout counts. At 100 credits to the dollar, a pack of 600 for 5
    /// dollars gives 600 - 100 * 5 = 100.
    /// </summary>
    public int CalculateCurrencyValueAdded(ShopItem item) =>
        item.IsCurrencyItem() && item.CatalogItem?.Payout.Currencies is [var payout, ..]
            ? payout.Amount - shopConfig.CurrencyAmountWorthOneDollar * (int)item.Price
            : 0;

    public void MarkShopContentAsSeen()
    {
        Preferences.SetString(SEEN_SHOP_ITEMS_KEY, string.Join(',', ShopItems.Select(item => item.ID)));
        Preferences.Flush();
        HasUnseenContent = false;
    }
}
