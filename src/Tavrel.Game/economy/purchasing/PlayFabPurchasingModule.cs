using Tavrel.Purchasing;

namespace Tavrel.Economy;

/// <summary>Makes the server's catalogue the store's list of products.</summary>
public sealed class PlayFabPurchasingModule(ICatalogProvider catalogProvider) : IPurchasingModule
{
    public void Configure(PurchasingConfiguration configuration) => configuration.CatalogProvider = catalogProvider;
}
