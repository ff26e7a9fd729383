using Tavrel.Models.Economy;
using Tavrel.Purchasing;

namespace Tavrel.Economy;

/// <summary>Sells the catalogue's real-money products through a store.</summary>
public interface IPurchaseController
{
    bool IsInitialized { get; }

    /// <summary>Gives null when the store could not be opened.</summary>
    Task<IStoreController?> InitializeAsync(ICatalogProvider catalogProvider);

    /// <summary>Ends when the server has answered for the receipt.</summary>
    Task<PurchaseResult> PurchaseItem(ShopItem item, string? storeId);

    string? GetLocalizedPrice(string itemId);
}
