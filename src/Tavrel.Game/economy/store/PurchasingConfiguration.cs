namespace Tavrel.Purchasing;

/// <summary>Where a store gets its products from, as its modules have set it.</summary>
public sealed class PurchasingConfiguration
{
    public PurchasingConfiguration(params ReadOnlySpan<IPurchasingModule> modules)
    {
        foreach (var module in modules)
            module.Configure(this);
    }

    public ICatalogProvider? CatalogProvider { get; set; }
}

/// <summary>A part of a store's set-up.</summary>
public interface IPurchasingModule
{
    void Configure(PurchasingConfiguration configuration);
}

/// <summary>Lists the products that are sold for money.</summary>
public interface ICatalogProvider
{
    Task FetchProducts(Action<HashSet<ProductDefinition>>? callback);
}
