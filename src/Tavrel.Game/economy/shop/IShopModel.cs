using Tavrel.Models.Economy;

namespace Tavrel.Economy;

/// <summary>The offers of one of the server's stores.</summary>
public interface IShopModel
{
    /// <summary>Raised after every load that succeeded.</summary>
    event Action? OnStoreItemsUpdated;

    List<ShopItem> ShopItems { get; }
    string? ShopID { get; set; }

    /// <summary>The load that was started last.</summary>
    Task<GetTavrelStoreResult>? CurrentShopLoadingTask { get; }

    bool HasUnseenContent { get; }

    /// <summary>Without an id it loads the default store. A failure keeps the offers from before.</summary>
    Task LoadShopAsync(string? storeId = null);

    /// <summary>The credits that a pack pays beyond the usual rate.</summary>
    int CalculateCurrencyValueAdded(ShopItem item);

    void MarkShopContentAsSeen();
}
