/*
 * Adds the inventory and shop buttons to the main screen. InventoryButton and ShopButton create
 * them during layout, and ShowEconomyButtons, which must come later, decides whether they are seen
 * and sets up their marks. The shop's badge follows the shop model, and opening the shop marks its
 * content as seen.
 */
using Tavrel.Content.Authentication.Services;
using Tavrel.Economy;
using Tavrel.FeatureToggle.Entities;
using Tavrel.FeatureToggle.Services;
using Tavrel.Managers;

namespace Tavrel.UI;

// The ways to the inventory and the shop, which are there only while the economy is.
public sealed partial class MainScreen
{
    private readonly IShopModel shopModel = DependencyManager.Get<IShopModel>();

    private Node inventoryButton = null!, shopButton = null!, shopBadge = null!;
    private ContentNotifier inventoryMarker = null!;

    /// <summary>
    /// Needs both the feature's own toggle and a valid economy; the economy is not asked when the
    /// toggle is off.
    /// </summary>
    private static bool IsEconomyFeatureOn(string feature) =>
        DependencyManager.Get<IFeatureToggleService>().IsFeatureEnabled(feature) && DependencyManager.Get<IEconomyService>().IsValid();

    private RectNode InventoryButton() =>
        Kit.MenuButton("LOC_SCREEN_INVENTORY", MaterialIconKind.BagPersonalOutline, Kit.NewMark(out inventoryMarker))
            .OnClick(OpenInventory).As(out inventoryButton);

    private RectNode ShopButton() =>
        Kit.MenuButton("LOC_SHOP_TITLE", MaterialIconKind.StoreOutline, Kit.Tag("LOC_SHOP_NEW").As(out shopBadge))
            .OnClick(OpenShop).As(out shopButton);

    private void ShowEconomyButtons()
    {
        inventoryButton.SetActive(IsEconomyFeatureOn(ToggleableFeature.Inventory));
        // Cleared first, so that calling this method again does not pile up prefixes.
        inventoryMarker.ClearItemPrefixes();
        inventoryMarker.AddItemPrefixes(lobbyData.InventoryPrefixes);

        shopButton.SetActive(IsEconomyFeatureOn(ToggleableFeature.Shop));
        shopModel.OnStoreItemsUpdated += UpdateShopBadge;
        // The event reports only later changes, so the badge is set once by hand.
        UpdateShopBadge();
    }

    /// <summary>
    /// Unseen content alone is not enough: a player who is not logged in sees no badge.
    /// </summary>
    private void UpdateShopBadge() =>
        shopBadge.SetActive(shopModel.HasUnseenContent && DependencyManager.Get<IAuthenticationService>().IsLoggedIn);

    private void OpenInventory() =>
        OpenSection(Views.profileInventory, lobbyData.ProfileProfileInventoryClickedAnalytics, "profile_inventory");

    /// <summary>
    /// Goes through the ShopService instead of OpenSection, and hides the lobby's own node at the
    /// end.
    /// </summary>
    private void OpenShop()
    {
        DependencyManager.Get<ShopService>().Open();
        shopModel.MarkShopContentAsSeen();
        Node.SetActive(false);
    }
}
