/*
 * Sends the payload of the product's receipt to the server with the currency code and the price in
 * cents, and turns the reply into a result with Read. That result carries receipts but no items or
 * currencies. RestorePurchases goes to the store's extensions, and does so only on macOS and iOS.
 */
using Tavrel.Models.Economy;
using Tavrel.PlayerServices;
using Tavrel.Purchasing;

namespace Tavrel.Economy;

/// <summary>Has the server check the opaque receipts of Apple's store.</summary>
public sealed class PlayFabApplePurchasingPlatform : PurchasingPlatform
{
    public override void RestorePurchases(IExtensionProvider? extensions)
    {
        if (!OperatingSystem.IsMacOS() && !OperatingSystem.IsIOS())
        {
            Logger.Info(Tag, $"RestorePurchases FAIL. Not supported on this platform. Current = {Platform.Kind}");
            return;
        }

        Logger.Info(Tag, "RestorePurchases started ...");
        // Without an extension provider nothing is asked, and no answer is logged.
        extensions?.RestoreTransactions(answer =>
            Logger.Info(Tag, $"RestorePurchases continuing: {answer}. If no further messages, no purchases available to restore."));
    }

    protected override async Task<PurchaseResult> Validate(Product product, IReadOnlyList<Currency> currencies) =>
        Read(product, await PlayerServicesClient.ValidateIOSReceipt(
            product.Metadata.IsoCurrencyCode, (int)product.Metadata.Cents, ApplePurchase.FromJson(product.Receipt).Payload));
}
