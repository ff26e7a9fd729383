/*
 * Checks how catalogue records become items with prices, and when a shop offer counts as
 * discounted. Listed initializes an item against the shared Currencies, and the offer test passes
 * such an item as the one to compare with.
 */
using Tavrel.Models.Economy;
using Tavrel.PlayerServices;
using Tavrel.Tests.Core;

namespace Tavrel.Tests.Models;

public sealed class CatalogItemTests : IDisposable
{
    private static readonly Currency[] Currencies = [new VirtualCurrency { ID = "TC" }, new() { ID = "RM" }];

    private readonly BareEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_item_keeps_the_prices_in_known_currencies_and_sorts_by_the_number_in_its_id()
    {
        var item = Listed(new()
        {
            ItemId = "banner_042",
            VirtualCurrencyPrices = { ["XX"] = 1, ["tc"] = 300 },
            CustomData = """{"Rarity":"Epic"}""",
        });

        // "XX" is dropped because Currencies lacks it, while "tc" matches "TC" in spite of its
        // case. The "042" in the id gives 42, and data without an availability gives Unavailable.
        Assert.Equal(("TC", 300u), (Assert.Single(item.Prices).Currency.ID, item.Prices[0].Price));
        Assert.Equal((42, ItemRarity.Epic, ItemAvailability.Unavailable), (item.SortIndex, item.Rarity(), item.Availability()));
    }

    [Theory]
    [InlineData("TC", 800, true)]
    [InlineData("TC", 1000, false)]
    [InlineData("TC", 0, false)]
    [InlineData("RM", 800, false)]
    public void An_offer_is_discounted_only_below_the_catalogue_price_in_soft_currency(string currency, uint price, bool discounted)
    {
        // With a catalogue price of 1000, 800 TC is a discount, but an equal price, a price of 0
        // and 800 RM are not.
        var offer = new ShopItem();

        offer.Initialize(
            new() { ItemId = "x", VirtualCurrencyPrices = { [currency] = price } },
            Listed(new() { ItemId = "x", VirtualCurrencyPrices = { [currency] = 1000 } }));

        Assert.Equal((discounted, price, 1000u), (offer.IsPriceDiscounted, offer.Price, offer.Prices[0].OriginalPrice));
    }

    private static CatalogItem Listed(CatalogItemRecord record)
    {
        var item = new CatalogItem();
        item.Initialize(record, Currencies, record.ItemId, null);
        return item;
    }
}
