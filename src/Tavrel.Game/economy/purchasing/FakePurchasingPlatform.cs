/*
 * Builds a successful PurchaseResult straight from the product's payouts. The base class completes
 * the token with it, or with a refusal if a payout's data is not valid JSON.
 */
using Newtonsoft.Json;
using Tavrel.Models.Economy;
using Tavrel.PlayerServices;
using Tavrel.Purchasing;

namespace Tavrel.Economy;

/// <summary>Reports a product's payouts as granted without asking anybody. The server's balance stays as it was.</summary>
public sealed class FakePurchasingPlatform : PurchasingPlatform
{
    protected override Task<PurchaseResult> Validate(Product product, IReadOnlyList<Currency> currencies)
    {
        var instances = ItemPayouts(product).Select(payout => new ItemInstance
        {
            ItemId = payout.Subtype,
            CustomData = JsonConvert.DeserializeObject<Dictionary<string, string>>(payout.Data ?? ""),
        }).ToList();

        Logger.Info(Tag, "Fake Purchase Platform grants the items");
        // The one receipt matters: the purchase controller confirms a purchase to the store only
        // if the result holds at least one.
        return Task.FromResult(new PurchaseResult
        {
            Currencies = CurrencyPayouts(product, currencies),
            Items = instances.ConvertAll(instance => new EconomyItemInstance(instance, shopItem: null)),
            Receipts = [new() { FulfilledItems = instances }],
        });
    }
}
