using Tavrel.Server.Storage;

namespace Tavrel.Server.Economy;

/// <summary>Shows the catalogue and its stores, and sells for soft currency.</summary>
internal sealed class Shop(Lazy<Catalog> catalog, Database database, Inventories inventories)
{
    public object Items(string? version) => new
    {
        catalog = CatalogOf(version).Items.ConvertAll(item => new
        {
            item.ItemId,
            item.ItemClass,
            item.Tags,
            CustomData = item.CustomData?.GetRawText(),
            Consumable = new { item.UsageCount },
            VirtualCurrencyPrices = Only(item.Prices, realMoney: false),
            RealCurrencyPrices = Only(item.Prices, realMoney: true),
            Bundle = item.Bundle is { } bundle ? new { BundledItems = bundle.Items, BundledVirtualCurrencies = bundle.Currencies } : null,
        }),
    };

    public object Store(string? version, string storeId) => new
    {
        catalogVersion = catalog.Value.Version,
        storeId,
        store = Offers(version, storeId).Select((offer, position) => new
        {
            offer.ItemId,
            offer.CustomData,
            VirtualCurrencyPrices = Only(catalog.Value.PricesOf(offer), realMoney: false),
            RealCurrencyPrices = Only(catalog.Value.PricesOf(offer), realMoney: true),
            DisplayPosition = position,
        }),
    };

    /// <param name="price">What the player was shown. If the store asks anything else, nothing is bought.</param>
    public List<ItemInstance> Purchase(string accountId, string? version, string storeId, string itemId, string currency, long price)
    {
        var item = CatalogOf(version).Find(itemId);
        var offer = Offers(version, storeId).Find(offer => catalog.Value.Find(offer.ItemId) == item);
        if (item is null || offer is null)
            throw Refusal.NotFound("The store does not offer this item.");
        if (currency == Catalog.RealMoney || !catalog.Value.PricesOf(offer).TryGetValue(currency, out var asked))
            throw new Refusal("WRONG_CURRENCY", "The item cannot be bought with this currency.");
        if (price != asked)
            throw new Refusal("WRONG_PRICE", "The price has changed.");

        return database.Write(db =>
        {
            if (Inventories.Owns(db, accountId, item.ItemId))
                throw new Refusal("ALREADY_OWNED", "You already own this item.");

            inventories.Adjust(db, accountId, currency, -price);
            return inventories.Grant(db, accountId, item.ItemId);
        });
    }

    private static OrderedDictionary<string, uint> Only(OrderedDictionary<string, uint> prices, bool realMoney) =>
        new(prices.Where(price => price.Key == Catalog.RealMoney == realMoney));

    private Catalog CatalogOf(string? version) =>
        version is null || version == catalog.Value.Version ? catalog.Value : throw Refusal.NotFound("There is no such catalogue.");

    private List<Offer> Offers(string? version, string storeId) =>
        CatalogOf(version).Stores.GetValueOrDefault(storeId) ?? throw Refusal.NotFound("There is no such store.");
}
