namespace Tavrel.Purchasing;

/// <summary>What a store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IExtensionProvider? extensions);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>A purchase that is left pending is delivered again until it is confirmed.</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}

/// <summary>A purchase that the store delivers.</summary>
public sealed record PurchaseEventArgs(Product? PurchasedProduct);

public enum PurchaseProcessingResult { Complete, Pending }

public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable }

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
