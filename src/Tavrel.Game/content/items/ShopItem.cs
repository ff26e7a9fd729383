/*
 * Puts a store's price on a catalogue item. Initialize takes the title and image from the
 * catalogue item, so that one has to be initialized first, and keeps the catalogue's original
 * price beside the store's.
 */
using Newtonsoft.Json;
using Tavrel.PlayerServices;

namespace Tavrel.Models.Economy;

/// <summary>A catalogue item as a store offers it, at the store's price.</summary>
public sealed class ShopItem : Standard, IID, ITitleData, IDescriptionData, IImageData, ICustomData
{
    public string ID { get; set; } = "";
    public TextData Title { get; set; } = new();

    public TextData Description
    {
        get => field.IsActive && field.IsValid() ? field : CatalogItem?.Description ?? field;
        set;
    } = new();

    public ImageData Image { get; set; } = new();
    public List<CurrencyPrice> Prices { get; set; } = [];
    public CatalogItem? CatalogItem { get; set; }

    /// <summary>A JSON object.</summary>
    public string? CustomData { get; set; }

    public CurrencyPrice? CurrencyPrice => Prices.FirstOrDefault();
    public uint Price => CurrencyPrice?.Price ?? 0;
    /// <summary>
    /// A catalogue price of 500 and a store price of 400 count as a discount; a price of 0, an item
    /// with a real-money price or a missing catalogue price does not.
    /// </summary>
    public bool IsPriceDiscounted => !IsRealMoneyPurchase(Currency.RealMoneyId) && Price != 0 && Price < CatalogItem?.Price?.Price;

    public bool IsRealMoneyPurchase(string? currencyCode) => CatalogItem?.IsRealMoneyPurchase(currencyCode) == true;

    public T? ParseCustomData<T>() => string.IsNullOrEmpty(CustomData) ? default : JsonConvert.DeserializeObject<T>(CustomData);

    public void Initialize(StoreItemRecord record, CatalogItem catalogItem)
    {
        ID = record.ItemId;
        CustomData = record.CustomData?.ToString(Formatting.None) ?? "";
        CatalogItem = catalogItem;
        Image = catalogItem.Image;
        Title = catalogItem.Title;

        // Clearing first lets Initialize run again without doubling the prices.
        Prices.Clear();
        foreach (var (code, amount) in record.VirtualCurrencyPrices.Concat(record.RealCurrencyPrices))
        {
            // A store price in a currency that the catalogue item is not priced in is skipped.
            if (catalogItem.PriceIn(code) is { } listed)
                Prices.Add(new() { Currency = listed.Currency, OriginalPrice = listed.OriginalPrice, Price = amount });
        }

        // Without a position, SortIndex keeps its value.
        if (record.DisplayPosition is { } position)
            SortIndex = (int)position;
    }
}
