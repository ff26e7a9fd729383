/*
 * Brings up the economy service first, then the catalogue, and last the inventory, shop and
 * bulletins side by side. Each stage depends on the one before: without a connection or a ready
 * service the loader ends early without an error, and the player's part also needs a valid login.
 * Feature switches decide which loads are started.
 */
using Quillbrook.Backend;
using Tavrel.Content.Authentication.Services;
using Tavrel.Content.BulletinBoard;
using Tavrel.Content.Inventory.Scripts;
using Tavrel.Economy;
using Tavrel.FeatureToggle.Entities;
using Tavrel.FeatureToggle.Services;
using Tavrel.Managers;
using Tavrel.Models.Economy;

namespace Tavrel.Content.Startup.Models;

/// <summary>Loads the catalogue and what the player owns and can buy, as far as the connection and the feature switches allow.</summary>
public sealed class EconomyStartupLoader(float weight) : StartupLoader(weight)
{
    /// <summary>
    /// The services are resolved when the loader is constructed, so they must be registered before
    /// that, not merely before Load runs.
    /// </summary>
    private readonly IItemCatalogModel itemCatalogModel = DependencyManager.Get<IItemCatalogModel>();
    private readonly IUserInventoryModel userInventoryModel = DependencyManager.Get<IUserInventoryModel>();
    private readonly IEconomyService economyService = DependencyManager.Get<IEconomyService>();
    private readonly IFeatureToggleService featureToggleService = DependencyManager.Get<IFeatureToggleService>();
    private readonly IAuthenticationService authenticationService = DependencyManager.Get<IAuthenticationService>();
    private readonly IInternetConnectionProvider internetConnectionProvider = DependencyManager.Get<IInternetConnectionProvider>();
    private readonly IShopModel shopModel = DependencyManager.Get<IShopModel>();
    private readonly BulletinBoardService bulletinBoardService = DependencyManager.Get<BulletinBoardService>();
    /// <summary>
    /// Looked up by its concrete type but held by its interface.
    /// </summary>
    private readonly IEconomyConfig economyConfig = DependencyManager.Get<PlayFabEconomyConfig>();

    protected override async Task Load()
    {
        if (!internetConnectionProvider.HasInternetConnection)
            return;

        // Must be set before the next line, which hands the configuration to the service.
        economyConfig.IsInAppPurchaseEnabled = featureToggleService.IsFeatureEnabled(ToggleableFeature.InAppPurchase);
        var isReady = await economyService.Initialize(economyConfig);
        Report(0.33f);
        if (!isReady)
            return;

        // The store is built from the catalogue, which nothing else fetches without the inventory and the packs.
        if (IsEnabled(ToggleableFeature.Inventory) || IsEnabled(ToggleableFeature.Shop))
            await itemCatalogModel.LoadCatalogAsync();
        // Reported even when both features are off and the catalogue was skipped.
        Report(0.5f);

        // Both conditions are needed: a logged-in user without a valid PlayFab identity gets the
        // catalogue but none of the loads below.
        if (authenticationService is { IsLoggedIn: true, IsPlayFabIdentityValid: true })
        {
            // The three do not wait for one another. With only the shop enabled, the other two
            // entries are tasks that are already complete.
            await Task.WhenAll(
                IfEnabled(ToggleableFeature.Inventory, userInventoryModel.LoadUserInventoryAsync),
                IfEnabled(ToggleableFeature.Shop, () => shopModel.LoadShopAsync()),
                IfEnabled(ToggleableFeature.BulletinBoard, bulletinBoardService.GetBulletinItemsAsync));
        }
    }

    private bool IsEnabled(string feature) => featureToggleService.IsFeatureEnabled(feature);

    /// <summary>
    /// Takes a delegate rather than a task, because calling the load method would already start it
    /// for a disabled feature.
    /// </summary>
    private Task IfEnabled(string feature, Func<Task> load) => IsEnabled(feature) ? load() : Task.CompletedTask;
}
