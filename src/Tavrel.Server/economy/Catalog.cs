namespace Tavrel.Server.Economy;

/// <summary>The items and stores of assets/economy/catalog.json.</summary>
internal sealed class Catalog
{
    public const string RealMoney = "RM";

    public required string Version { get; init; }

    /// <summary>What a new player has of each currency. The first is the soft currency.</summary>
    public required OrderedDictionary<string, int> StartingBalance { get; init; }

    public required List<CatalogEntry> Items { get; init; }
    public required Dictionary<string, List<Offer>> Stores { get; init; }

    public static Catalog Load(string assetsFolder)
    {
        var path = Path.Combine(assetsFolder, "economy", "catalog.json");
        var catalog = JsonSerializer.Deserialize<Catalog>(File.ReadAllBytes(path), Routing.Json)!;
        var mentioned = catalog.Items.SelectMany(item => item.Bundle?.Items ?? [])
            .Concat(catalog.Stores.Values.SelectMany(offers => offers.Select(offer => offer.ItemId)));
        return mentioned.FirstOrDefault(id => catalog.Find(id) is null) is { } unknown
            ? throw new InvalidDataException($"{path} names the item '{unknown}', which it does not define.")
            : catalog;
    }

    public CatalogEntry? Find(string? itemId) => Items.Find(item => item.ItemId.Equals(itemId, StringComparison.OrdinalIgnoreCase));

    public OrderedDictionary<string, uint> PricesOf(Offer offer) => offer.Prices ?? Find(offer.ItemId)!.Prices;
}

/// <summary>One item. With a usage count it is used up when granted; real-money prices are in whole units.</summary>
internal sealed record CatalogEntry(
    string ItemId, string ItemClass, JsonElement? CustomData = null, uint? UsageCount = null, Bundle? Bundle = null)
{
    public List<string> Tags { get; init; } = [];
    public OrderedDictionary<string, uint> Prices { get; init; } = [];
}

/// <summary>What an item grants besides itself.</summary>
internal sealed class Bundle
{
    public List<string> Items { get; init; } = [];
    public OrderedDictionary<string, uint> Currencies { get; init; } = [];
}

/// <summary>An item in a store, at the store's own prices or else at the item's.</summary>
internal sealed record Offer(string ItemId, OrderedDictionary<string, uint>? Prices = null, JsonElement? CustomData = null);
