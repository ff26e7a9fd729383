using Newtonsoft.Json;

namespace Tavrel.PlayerServices;

/// <summary>The reply of a call that has nothing to say but that it worked.</summary>
public sealed class EmptyResult;

/// <summary>The JSON text stored under each of the requested keys that exists.</summary>
public sealed class TitleDataResult
{
    public OrderedDictionary<string, string?> Data { get; set; } = [];
}

/// <summary>Every item of one catalogue, in a stable order.</summary>
public sealed class CatalogResult
{
    [JsonRequired]
    public List<CatalogItemRecord> Catalog { get; set; } = [];
}

/// <summary>The offers of one store, in display order.</summary>
public sealed class StoreResult
{
    public string? CatalogVersion { get; set; }
    public string? StoreId { get; set; }
    [JsonRequired]
    public List<StoreItemRecord> Store { get; set; } = [];
    public StoreMarketing MarketingData { get; set; } = new();
}

/// <summary>The player's items, and the balance of each currency.</summary>
public sealed class UserInventoryResult
{
    [JsonRequired]
    public List<ItemInstance> Inventory { get; set; } = [];
    public Dictionary<string, int> VirtualCurrency { get; set; } = [];
}

/// <summary>What a purchase for soft currency granted.</summary>
public sealed class PurchaseItemResult
{
    public List<ItemInstance> Items { get; set; } = [];
}

/// <summary>A purchase of the desktop store: its data as JSON text, and the server's signature of that text.</summary>
public sealed record StoreReceipt(string ReceiptJson, string Signature);

/// <summary>What a validated receipt granted.</summary>
public sealed class ReceiptValidationResult
{
    public List<Fulfilment> Fulfilments { get; set; } = [];
}

/// <summary>The account behind a session.</summary>
public sealed record AccountInfoResult(string PlayerId, string Username);

/// <summary>A player or a group, as the entity calls name it.</summary>
public sealed record EntityKey(string Id, string Type);

/// <summary>A token for the entity calls, and whose it is.</summary>
public sealed record EntityTokenResult(string EntityToken, EntityKey Entity);

/// <summary>A session opened without the account server.</summary>
public sealed record DirectLoginResult(string PlayerId, string SessionTicket, EntityTokenResult? EntityToken, object? InfoResultPayload);

/// <summary>Whether an entity belongs to a group.</summary>
public sealed record MembershipResult(bool IsMember);
