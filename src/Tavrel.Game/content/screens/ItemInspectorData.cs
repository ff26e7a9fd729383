/*
 * Holds what the item inspector shows for owned, equipped and purchasable items, including the
 * popups for a failed purchase and for too little currency. CreateItemInspector in
 * ScreenDataAssets fills it; the init-only texts and colours can't be reassigned afterwards.
 */
using Tavrel.Economy;

namespace Tavrel.Models;

/// <summary>The texts, popups and colours of the item inspector.</summary>
public sealed class ItemInspectorData : Standard
{
    public PrefabData BundleItemViewPrefab { get; set; } = new();
    public TextData EquipItemText { get; init; } = new();
    public TextData EquippedItemText { get; init; } = new();
    public TextData OwnedItemText { get; init; } = new();
    public TextData PlayTaskText { get; init; } = new();
    public TextData BundlePricingInforText { get; init; } = new();
    public IAPPopupData PurchaseErrorData { get; set; } = new();
    public IAPPopupData NotEnoughCurrencyData { get; set; } = new();
    public Color EnabledTextColor { get; init; }
    public Color DisabledTextColor { get; init; }
}
