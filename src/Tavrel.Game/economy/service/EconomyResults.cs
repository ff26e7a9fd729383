using Tavrel.Models.Economy;
using Tavrel.PlayerServices;

namespace Tavrel.Economy;

/// <summary>The outcome of an economy operation. Only the text tells a failure: a success leaves the code at its default.</summary>
public abstract class EconomyResult
{
    public EconomyErrorCode ErrorCode { get; set; }
    public string? Error { get; set; }

    public bool IsSuccess => string.IsNullOrEmpty(Error);
}

/// <summary>The catalogue, joined with the shipped assets.</summary>
public sealed class GetTavrelCatalogResult : EconomyResult
{
    public List<CatalogItem>? CatalogItems { get; set; }
}

/// <summary>The offers of one store.</summary>
public sealed class GetTavrelStoreResult : EconomyResult
{
    public List<ShopItem>? ShopItems { get; set; }
    public string? CatalogVersion { get; set; }
    public string? StoreId { get; set; }
}

/// <summary>What the server says the player owns.</summary>
public sealed class GetTavrelUserInventoryResult : EconomyResult
{
    public List<InventoryItem>? Items { get; set; }
    public List<CurrencyAmount>? Currencies { get; set; }
}

/// <summary>What a purchase granted. Only real-money purchases grant currency and have receipts.</summary>
public sealed class PurchaseResult : EconomyResult
{
    /// <summary>The server's code when it refused the purchase, as in <see cref="ServiceError"/>.</summary>
    public string? RefusalCode { get; set; }

    public ShopItem? ShopItem { get; set; }
    public List<EconomyItemInstance>? Items { get; set; }
    public List<CurrencyAmount>? Currencies { get; set; }
    public List<Fulfilment>? Receipts { get; set; }
}

/// <summary>An owned item, reduced to its catalogue id.</summary>
public sealed record InventoryItem(string ID);
