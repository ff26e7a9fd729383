/*
 * Builds a catalogue item from a server record and joins it to the content asset that ships for
 * it. Initialize copies the record, turns price codes into known currencies, links the asset and
 * then picks the title and image. InitializeBundle needs a filled catalogue list, because it looks
 * up the bundled items there by id. The description is not copied from the record but read from
 * the linked asset on demand.
 */
using System.Globalization;
using Newtonsoft.Json;
using Tavrel.PlayerServices;

namespace Tavrel.Models.Economy;

/// <summary>One item of the server's catalogue, joined with the texts and pictures that ship for it.</summary>
public sealed class CatalogItem : Standard, IID, ITitleData, IDescriptionData, IImageData
{
    public string ID { get; set; } = "";

    /// <summary>One of <see cref="CatalogItemTypes"/>.</summary>
    public string ItemClass { get; set; } = "";

    public TextData Title { get; set; } = new();

    public TextData Description
    {
        // An own text wins if it is active and valid; otherwise the linked asset is asked for on
        // each such read, and the own text is the last resort.
        get => field.IsActive && field.IsValid() ? field : (LoadItem() as IDescriptionData)?.Description ?? field;
        set;
    } = new();

    public ImageData Image { get; set; } = new();
    public List<CurrencyPrice> Prices { get; set; } = [];
    public List<string> Tags { get; set; } = [];
    public ProductType ProductType { get; set; }

    /// <summary>A JSON object.</summary>
    public string? CustomData { get; set; }

    public ItemPayout Payout { get; set; } = new();

    /// <summary>The <see cref="EconomyItem"/> this entry stands for.</summary>
    public AssetReference? Item { get; set; }

    /// <summary>
    /// A payout of a single item and no currency does not count as a bundle, and nor does the empty
    /// default.
    /// </summary>
    public bool IsBundle => Payout.Items.Count > 1 || Payout.Currencies.Count > 0;
    public CurrencyPrice? Price => Prices.FirstOrDefault();

    /// <summary>
    /// For class Banner and id gold this passes EconomyItemBanner and gold_title.
    /// </summary>
    public static TextData TitleOf(string itemClass, string itemId) => new("EconomyItem" + itemClass, itemId + "_title");

    public bool IsRealMoneyPurchase(string? currencyCode) => PriceIn(currencyCode) is not null;

    public CurrencyPrice? PriceIn(string? currencyCode) => Prices.Find(price => price.Currency.ID.EqualsIgnoringCase(currencyCode));

    public T? ParseCustomData<T>() => string.IsNullOrEmpty(CustomData) ? default : JsonConvert.DeserializeObject<T>(CustomData);

    public void Initialize(CatalogItemRecord record, IReadOnlyList<Currency> currencies, string? referenceKey, string? localizedPrice)
    {
        ID = record.ItemId;
        ItemClass = record.ItemClass;
        CustomData = record.CustomData;
        Tags = record.Tags;
        // A count with a period is a subscription and a count alone a consumable; a missing
        // record, or a period with no count, falls through to durable.
        ProductType = record.Consumable switch
        {
            { UsageCount: not null, UsagePeriod: not null } => ProductType.Subscription,
            { UsageCount: not null } => ProductType.Consumable,
            _ => ProductType.Durable,
        };
        // Virtual prices go first, so Price returns one of them when the item has both kinds.
        Prices =
        [
            .. ReadPrices(record.VirtualCurrencyPrices, currencies, null),
            .. ReadPrices(record.RealCurrencyPrices, currencies, localizedPrice),
        ];
        // Must come before ReadImage, which loads the picture through Item.
        Link(referenceKey);
        Title = TitleOf(ItemClass, ID);
        ReadImage(record.ItemImageUrl);
    }

    public bool InitializeBundle(CatalogItemRecord record, IReadOnlyList<CatalogItem> catalog, IReadOnlyList<Currency> currencies)
    {
        if (record.Bundle is not { } bundle)
            return false;

        // Items missing from the catalogue are dropped, while an unknown currency stays in with a
        // null Currency.
        Payout = new()
        {
            Items = [.. bundle.BundledItems.Select(catalog.Matching).OfType<CatalogItem>()],
            Currencies =
                [.. bundle.BundledVirtualCurrencies.Select(pay => new CurrencyAmount(currencies.Matching(pay.Key), (int)pay.Value))],
        };
        return true;
    }

    private static IEnumerable<CurrencyPrice> ReadPrices(
        OrderedDictionary<string, uint> amounts, IReadOnlyList<Currency> currencies, string? localizedPrice)
    {
        foreach (var (code, amount) in amounts)
        {
            if (currencies.Matching(code) is { } currency)
                yield return new() { Currency = currency, OriginalPrice = amount, Price = amount, LocalizedPrice = localizedPrice };
        }
    }

    private void Link(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("Economy Item asset reference is null for catalog item: " + ID);
            return;
        }

        if (Item is { IsValid: true })
            return;

        Log.Info($"Catalog item {ID} has null item reference. Setting item ref to guid {key}");
        Item = new(key);
        // The last three characters set the order: a key ending in 042 gives 42, while one ending
        // in a7f does not parse and leaves SortIndex alone. An item whose reference was already
        // valid has returned above and keeps its own.
        if (key.Length >= 3 && int.TryParse(key.AsSpan(^3), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            SortIndex = number;
    }

    private void ReadImage(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            // With no server picture, the asset's image is preferred over its icon; failing both,
            // the current Image stays.
            Image = LoadItem() switch
            {
                IImageData pictured => pictured.Image,
                IIconData marked => marked.Icon,
                _ => Image,
            };
        }
        else
        {
            Image.SetServerAddress(address);
        }
    }

    private EconomyItem? LoadItem() => Item is { IsValid: true } ? ContentDeliveryService.LoadAsset<EconomyItem>(Item) : null;
}

/// <summary>What a bundle holds.</summary>
public sealed class ItemPayout
{
    public List<CatalogItem> Items { get; set; } = [];
    public List<CurrencyAmount> Currencies { get; set; } = [];
}

public enum ProductType { Consumable, Durable, Subscription }
