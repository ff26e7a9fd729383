using Newtonsoft.Json.Linq;

namespace Tavrel.PlayerServices;

/// <summary>One item of the server's catalogue. The first price is the item's price; real-money prices are in whole units.</summary>
public sealed class CatalogItemRecord
{
    public string ItemId { get; set; } = "";
    public string ItemClass { get; set; } = "";
    public List<string> Tags { get; set; } = [];

    /// <summary>A JSON object, as text.</summary>
    public string? CustomData { get; set; }

    public ConsumableInfo Consumable { get; set; } = new();
    public OrderedDictionary<string, uint> VirtualCurrencyPrices { get; set; } = [];
    public OrderedDictionary<string, uint> RealCurrencyPrices { get; set; } = [];
    public string? ItemImageUrl { get; set; }
    public BundleInfo? Bundle { get; set; }
}

/// <summary>How an item is used up: without a count it is durable, and with a period (seconds) a subscription.</summary>
public sealed class ConsumableInfo
{
    public uint? UsageCount { get; set; }
    public uint? UsagePeriod { get; set; }
}

/// <summary>What a bundle grants besides itself.</summary>
public sealed class BundleInfo
{
    public List<string> BundledItems { get; set; } = [];
    public OrderedDictionary<string, uint> BundledVirtualCurrencies { get; set; } = [];
}

/// <summary>An item as one store offers it.</summary>
public sealed class StoreItemRecord
{
    public string ItemId { get; set; } = "";
    public OrderedDictionary<string, uint> VirtualCurrencyPrices { get; set; } = [];
    public OrderedDictionary<string, uint> RealCurrencyPrices { get; set; } = [];
    public JToken? CustomData { get; set; }
    public uint? DisplayPosition { get; set; }
}

/// <summary>How a store presents itself.</summary>
public sealed class StoreMarketing
{
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public string? Metadata { get; set; }
}

/// <summary>One item that a player owns.</summary>
public sealed class ItemInstance
{
    public string ItemId { get; set; } = "";
    public string? ItemClass { get; set; }
    public string? ItemInstanceId { get; set; }
    public Dictionary<string, string>? CustomData { get; set; }
}

/// <summary>What one store receipt granted.</summary>
public sealed class Fulfilment
{
    public List<ItemInstance> FulfilledItems { get; set; } = [];
}
