using Tavrel.Models.Economy;

namespace Tavrel.Economy;

/// <summary>The game's one way to the server's catalogue, stores and inventories. A failure is a result, never thrown.</summary>
public interface IEconomyService
{
    /// <summary>Whether the service was given its configuration, however the rest of its initialisation went.</summary>
    bool IsValid();

    Task<bool> Initialize(IEconomyConfig? config);

    Task<GetTavrelCatalogResult> GetCatalogItemsAsync();

    /// <summary>Needs a catalogue to have been fetched.</summary>
    Task<GetTavrelStoreResult> GetStoreItemsAsync(string? storeId);

    Task<GetTavrelUserInventoryResult> GetUserItemsAndCurrencyAsync(Dictionary<string, string>? customTags = null);

    Task<PurchaseResult> PurchaseItem(ShopItem item, string? storeId);

    string? GetLocalizedPrice(ShopItem item);
}
