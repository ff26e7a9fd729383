/*
 * Joins three parties: the caller of PurchaseItem, the store, which answers through the
 * IStoreListener methods, and the purchasing platform, which has receipts checked. PurchaseItem
 * sets purchaseToken, starts the store and waits; ProcessPurchase or OnPurchaseFailed then leads
 * to that token being completed. ProcessPurchase leaves a delivered purchase pending, and Confirm
 * releases it once a successful result with receipts is there. InitializeAsync must have succeeded
 * before anything can be bought. The token is static and so shared by all instances, while the
 * delivered product belongs to one.
 */
using Tavrel.Models.Economy;
using Tavrel.Purchasing;

namespace Tavrel.Economy;

/// <summary>Buys one product at a time, and confirms it to the store only after the server has paid it out.</summary>
public sealed class PlayFabInAppPurchaseController(PlayFabEconomyConfig config, IReadOnlyList<Currency> currencies)
    : IPurchaseController, IStoreListener
{
    private const string Tag = "Economy";
    private const string UnknownProductText = "Attempted to process purchase with unknown product.";

    /// <summary>
    /// Null means that no purchase runs. It is completed with TrySetResult, so the first answer
    /// stands and later ones are ignored.
    /// </summary>
    private static TaskCompletionSource<PurchaseResult>? purchaseToken;

    private IStoreController? storeController;
    private IPurchasingPlatform? purchasingPlatform;

    /// <summary>What the store has delivered for the running purchase.</summary>
    private Product? delivered;

    /// <summary>
    /// A token left over after a reset would make the next PurchaseItem wait on a purchase that is
    /// gone.
    /// </summary>
    static PlayFabInAppPurchaseController() => StaticState.OnReset(() => purchaseToken = null);

    public bool IsInitialized => storeController is not null && purchasingPlatform is not null;

    public async Task<IStoreController?> InitializeAsync(ICatalogProvider catalogProvider)
    {
        if (IsInitialized)
        {
            Logger.Info(Tag, "IAP Purchase Controller is already initialized");
            return storeController;
        }

        // Set before the store opens, because ProcessPurchase checks no receipt until both this
        // and the store controller are there.
        purchasingPlatform = new PlayFabGooglePurchasingPlatform();
        Logger.Info(Tag, "Initializing IAP Purchase Controller");
        await DesktopStore.Initialize(this, new PurchasingConfiguration(new PlayFabPurchasingModule(catalogProvider)));
        // Null if the store reported a failure. IsInitialized is then false, so a later call tries
        // again.
        return storeController;
    }

    public async Task<PurchaseResult> PurchaseItem(ShopItem item, string? storeId)
    {
        // A second caller starts nothing and gets the result of the running purchase, even if it
        // asked for another item.
        if (purchaseToken is { } running)
        {
            Logger.Warning(Tag, "Trying to initialize a second PurchaseItem while one is running");
            return await running.Task;
        }

        if (!IsInitialized)
            return Failure(EconomyErrorCode.NotInitialized, "IAP Purchase Controller is not initialized!");

        if (!item.IsRealMoneyPurchase(config.RealMoneyCurrency?.ID))
        {
            return Failure(
                EconomyErrorCode.UnknownPrice,
                "Could not purchase item that is not a real money purchase through the IAP Purchase Controller.");
        }

        if (GetProduct(item.ID) is not { } product)
            return Failure(EconomyErrorCode.UnknownProduct, UnknownProductText);

        // The token must exist before the store is asked: a delivery that finds none goes to
        // SettleUnrequested, and this call would go on waiting.
        var token = purchaseToken = new();
        try
        {
            storeController!.InitiatePurchase(product);
            Logger.Info(Tag, "Waiting for ProcessPurchase or OnPurchaseFailed");
            var result = await token.Task;
            result.ShopItem = item;
            // The delivered product is the one whose receipt was checked. If the purchase failed
            // before any delivery, the product asked for takes its place, and Confirm just logs
            // the failure.
            Confirm(delivered ?? product, result);
            return result;
        }
        finally
        {
            (purchaseToken, delivered) = (null, null);
        }
    }

    public string? GetLocalizedPrice(string itemId) => GetProduct(itemId)?.Metadata.LocalizedPriceString;

    public Product? GetProduct(string itemId) => storeController?.Products.FirstOrDefault(product => product.Definition.Id == itemId);

    public void OnInitialized(IStoreController controller, IExtensionProvider? extensions)
    {
        Logger.Info(Tag, "IAP Purchase Controller initialized");
        storeController = controller;
    }

    public void OnInitializeFailed(InitializationFailureReason reason) => storeController = null;

    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase)
    {
        // Nothing has been granted, so the store must keep the purchase.
        if (!IsInitialized)
            return Refuse(EconomyErrorCode.NotInitialized, "IAP is not initialized.", PurchaseProcessingResult.Pending);
        if (purchase.PurchasedProduct is not { } product)
            return Refuse(EconomyErrorCode.UnknownProduct, UnknownProductText);
        if (string.IsNullOrEmpty(product.Receipt))
            return Refuse(EconomyErrorCode.MissingReceipt, "Attempted to process purchase with no receipt.");

        Logger.Info(Tag, "Processing transaction by validating receipt: " + product.TransactionId);
        if (purchaseToken is { } token)
        {
            // Stored before the check begins, since a platform may complete the token within the
            // call, and PurchaseItem reads this field right after.
            delivered = product;
            purchasingPlatform!.ValidateReceipt(purchase, currencies, token);
        }
        else
        {
            SettleUnrequested(product).Forget();
        }

        // Keeps the purchase open at the store, because the check may still be running; Confirm
        // closes it later if the server has paid out.
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        Logger.Error(Tag, $"OnPurchaseFailed: FAIL. Product: '{product.Definition.StoreSpecificId}', PurchaseFailureReason: {reason}");
        // With no purchase running, the failure is just logged.
        purchaseToken?.TrySetResult(
            Failure(EconomyErrorCode.PurchasingFailed, $"Purchase failed for product '{product.Definition.Id}', reason: {reason}"));
    }

    private static PurchaseResult Failure(EconomyErrorCode code, string error) => new() { ErrorCode = code, Error = error };

    /// <summary>
    /// Ends the running purchase, if there is one, with an error and passes on the answer for the
    /// store. Complete lets the store finish with the purchase, while Pending makes it keep the
    /// purchase.
    /// </summary>
    private static PurchaseProcessingResult Refuse(
        EconomyErrorCode code, string error, PurchaseProcessingResult answer = PurchaseProcessingResult.Complete)
    {
        purchaseToken?.TrySetResult(Failure(code, error));
        return answer;
    }

    /// <summary>A purchase that nobody waits for has a token of its own, so that the next one does not take over its result.</summary>
    private async Task SettleUnrequested(Product product)
    {
        var token = new TaskCompletionSource<PurchaseResult>();
        purchasingPlatform!.ValidateReceipt(new(product), currencies, token);
        Confirm(product, await token.Task);
    }

    /// <summary>
    /// The first two branches confirm nothing to the store. A result without an error but with a
    /// null or empty receipt list does not count as paid out.
    /// </summary>
    private void Confirm(Product product, PurchaseResult result)
    {
        var id = product.Definition.Id;
        if (!result.IsSuccess)
        {
            Logger.Error(Tag, $"IAP Purchase Controller could not confirm the purchase of {id} ({result.ErrorCode})\n{result.Error}");
        }
        else if (result.Receipts is not { Count: > 0 })
        {
            Logger.Warning(Tag, "IAP Purchase Controller confirming pending purchase failed as receipts are missing.");
        }
        else
        {
            Logger.Info(Tag, "IAP Purchase Controller confirming pending purchase " + id);
            storeController?.ConfirmPendingPurchase(product);
        }
    }
}
