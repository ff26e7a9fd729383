/*
 * Gives the purchase controller one way to have a receipt checked, whichever store it came from.
 * ValidateReceipt starts the work without awaiting it; the concrete platform's Validate does the
 * checking, and its result reaches the caller through the token. Read turns a server reply into a
 * PurchaseResult, and the payout helpers split a product's payouts into items and currencies for
 * the platforms that report them.
 */
using Tavrel.Models.Economy;
using Tavrel.PlayerServices;
using Tavrel.Purchasing;

namespace Tavrel.Economy;

/// <summary>Has the receipts of one kind of store checked and paid out.</summary>
public interface IPurchasingPlatform
{
    /// <summary>Completes the token, whatever the outcome.</summary>
    void ValidateReceipt(PurchaseEventArgs purchase, IReadOnlyList<Currency> currencies, TaskCompletionSource<PurchaseResult> token);

    void RestorePurchases(IExtensionProvider? extensions);
}

/// <summary>What the purchasing platforms do alike.</summary>
public abstract class PurchasingPlatform : IPurchasingPlatform
{
    protected const string Tag = "Economy";

    public void ValidateReceipt(PurchaseEventArgs purchase, IReadOnlyList<Currency> currencies, TaskCompletionSource<PurchaseResult> token)
    {
        Complete().Forget();

        async Task Complete()
        {
            try
            {
                // TrySetResult does nothing if the token is already completed, for instance by a
                // failure that the store reported meanwhile.
                token.TrySetResult(await Validate(purchase.PurchasedProduct!, currencies));
            }
            catch (Newtonsoft.Json.JsonException error)
            {
                // A receipt or payout that cannot be parsed counts as a refusal, so the waiting
                // caller still gets an answer.
                token.TrySetResult(Refused(error.Message));
            }
        }
    }

    public virtual void RestorePurchases(IExtensionProvider? extensions) { }

    /// <summary>
    /// Fills in just the receipts on success; a platform that reports items and currencies adds
    /// them to the result itself.
    /// </summary>
    protected static PurchaseResult Read(Product product, ServiceResult<ReceiptValidationResult> reply)
    {
        if (!reply.IsSuccess)
            return Refused(reply.Error.GenerateErrorReport());

        Logger.Info(Tag, "Validation successful for " + product.Definition.Id);
        return new() { Receipts = reply.Value.Fulfilments };
    }

    /// <summary>
    /// Whatever is not a currency counts as an item.
    /// </summary>
    protected static IEnumerable<PayoutDefinition> ItemPayouts(Product product) =>
        product.Definition.Payouts.Where(payout => payout.Type != PayoutType.Currency);

    protected static List<CurrencyAmount> CurrencyPayouts(Product product, IReadOnlyList<Currency> currencies) =>
    [
        .. from payout in product.Definition.Payouts
           where payout.Type == PayoutType.Currency
           select new CurrencyAmount(currencies.Matching(payout.Subtype), (int)payout.Quantity),
    ];

    protected abstract Task<PurchaseResult> Validate(Product product, IReadOnlyList<Currency> currencies);

    private static PurchaseResult Refused(string report)
    {
        Logger.Error(Tag, "Validation failed: " + report);
        return new() { ErrorCode = EconomyErrorCode.ReceiptValidationFailed, Error = report };
    }
}
