/*
 * Answers the whole economy interface at once and without a server: the fetches return results
 * with no error text, which count as successes whose lists are null, while initialisation and
 * purchases report failure.
 */
using Tavrel.Models.Economy;

namespace Tavrel.Economy;

/// <summary>An economy with nothing in it.</summary>
public sealed class EmptyEconomyService : IEconomyService
{
    public bool IsValid() => false;

    public Task<bool> Initialize(IEconomyConfig? config) => Task.FromResult(false);

    public Task<GetTavrelCatalogResult> GetCatalogItemsAsync() => Task.FromResult(new GetTavrelCatalogResult());

    public Task<GetTavrelStoreResult> GetStoreItemsAsync(string? storeId) => Task.FromResult(new GetTavrelStoreResult());

    public Task<GetTavrelUserInventoryResult> GetUserItemsAndCurrencyAsync(Dictionary<string, string>? customTags = null) =>
        Task.FromResult(new GetTavrelUserInventoryResult());

    /// <summary>
    /// Setting the text is enough to make IsSuccess false; ErrorCode stays at its default,
    /// UnknownError.
    /// </summary>
    public Task<PurchaseResult> PurchaseItem(ShopItem item, string? storeId) =>
        Task.FromResult(new PurchaseResult { Error = "Not Initialized" });

    public string GetLocalizedPrice(ShopItem item) => "";
}
