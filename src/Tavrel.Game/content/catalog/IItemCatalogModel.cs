namespace Tavrel.Models.Economy;

/// <summary>The catalogue's items, grouped by kind.</summary>
public interface IItemCatalogModel
{
    Task LoadCatalogAsync();

    void AddItem(CatalogItem item);

    /// <summary>The live list, which later loads refill.</summary>
    IReadOnlyList<CatalogItem> GetItems(CatalogItemType type);

    CatalogItem? GetItem(string? itemId);

    void ClearItems();
}
