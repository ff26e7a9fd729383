/*
 * Shows the inspector through the view manager and hands it the offer and store id, or does
 * nothing more if the view shown is of another type.
 */
using Tavrel.Models.Economy;
using Tavrel.Properties;

namespace Tavrel.Economy;

/// <summary>Opens the inspector on an offer.</summary>
public sealed class ItemInspectorService
{
    private readonly ViewManagerProperty viewManager = new();
    private readonly ViewCollectionProperty viewCollection = new();

    public void Open(ShopItem shopItem, string? storeId) =>
        (viewManager.Value.Show(viewCollection.Value.ItemInspectorView) as ItemInspectorView)?.Initialize(shopItem, storeId);
}
