using Tavrel.Properties;

namespace Tavrel.Economy;

/// <summary>Opens the shop, and scrolls it while it is open.</summary>
public sealed class ShopService
{
    private readonly ViewManagerProperty viewManager = new();
    private readonly ViewCollectionProperty viewCollection = new();

    private ShopView? shopView;

    public void Open()
    {
        if (!shopView.IsAlive())
            shopView = viewManager.Value.Show(viewCollection.Value.ShopView, onClose: () => shopView = null) as ShopView;
    }

    /// <summary>0 is the start of the grid and 1 its end.</summary>
    public void ScrollToNormalizedPosition(float x) => shopView.OrNull()?.ScrollToNormalizedPosition(x);

    /// <param name="onComplete">Runs also when the shop does not offer the item.</param>
    public void ScrollToItem(string? itemId, Action? onComplete = null) => shopView.OrNull()?.ScrollToItem(itemId, onComplete);
}
