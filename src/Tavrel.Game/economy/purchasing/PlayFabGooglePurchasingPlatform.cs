/*
 * Checks a receipt by its JSON text and signature, then adds to the result what was granted.
 * Currencies come from the product's own payouts, and items from the server's fulfilled ones where
 * they match.
 */
using Tavrel.Models.Economy;
using Tavrel.PlayerServices;
using Tavrel.Purchasing;

namespace Tavrel.Economy;

/// <summary>Has the server check signed receipts, such as those of the <see cref="DesktopStore"/>.</summary>
public sealed class PlayFabGooglePurchasingPlatform : PurchasingPlatform
{
    protected override async Task<PurchaseResult> Validate(Product product, IReadOnlyList<Currency> currencies)
    {
        var payload = GooglePurchase.FromJson(product.Receipt).PayloadData;
        var result = Read(product, await PlayerServicesClient.ValidateGooglePlayPurchase(
            product.Metadata.IsoCurrencyCode, (uint)product.Metadata.Cents, payload?.json, payload?.signature));
        // A refusal has no receipts, and goes back with its error and without payouts.
        if (result.Receipts is not { } receipts)
            return result;

        var fulfilled = receipts.SelectMany(receipt => receipt.FulfilledItems).ToList();
        result.Currencies = CurrencyPayouts(product, currencies);
        // An item payout that the server did not list still gets an entry, made from its id alone.
        result.Items =
        [
            .. from payout in ItemPayouts(product)
               let instance = fulfilled.Find(item => item.ItemId.EqualsIgnoringCase(payout.Subtype)) ?? new() { ItemId = payout.Subtype }
               select new EconomyItemInstance(instance, shopItem: null),
        ];
        return result;
    }
}
