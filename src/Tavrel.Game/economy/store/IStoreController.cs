namespace Tavrel.Purchasing;

/// <summary>What the game asks of a store that is ready.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    void InitiatePurchase(Product product);

    void ConfirmPendingPurchase(Product purchase);
}

/// <summary>What only some stores can do.</summary>
public interface IExtensionProvider
{
    void RestoreTransactions(Action<bool> onAnswer);
}
