namespace Tavrel.Economy;

/// <summary>The step at which an economy operation failed.</summary>
public enum EconomyErrorCode
{
    UnknownError,
    InitializingFailed,
    InitializingCurrenciesFailed,
    InitializingCatalogFailed,
    InitializingShopItemsFailed,
    InitializingUserItemsFailed,
    NotInitialized,
    UnknownProduct,
    MissingReceipt,
    PurchasingPlatformNotInitialized,
    UnknownPrice,
    PurchasingFailed,
    ReceiptValidationFailed,
}

/// <summary>One of the lists of shipped economy assets could not be loaded.</summary>
public sealed class EconomyException(EconomyErrorCode code, string message, Exception? inner = null) : Exception(message, inner)
{
    public readonly EconomyErrorCode errorCode = code;
}
