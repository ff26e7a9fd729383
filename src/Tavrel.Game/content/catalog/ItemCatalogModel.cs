/*
 * Keeps the catalogue in memory as one list per kind of item. LoadCatalogAsync empties the lists,
 * asks the economy service for the items and passes those of a known class to AddItem, which sets
 * the sort index of level rewards and files the item. GetItems and GetItem then read the same
 * lists, so until a load has ended they find nothing from it.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Tavrel.Economy;
using Tavrel.Managers;

namespace Tavrel.Models.Economy;

/// <summary>Fetches the catalogue through the economy service and keeps it for the screens that list items.</summary>
public sealed class ItemCatalogModel : IItemCatalogModel
{
    /// <summary>Puts level rewards behind all other items, in the order they are earned.</summary>
    public const int LEVEL_LOCK_REWARD_SORT_PRIORITY = 5000;

    private const string Tag = nameof(ItemCatalogModel);

    private readonly IEconomyService economyService = DependencyManager.Get<IEconomyService>();

    /// <summary>
    /// The lists are created once and later only cleared and refilled, so a caller of GetItems can
    /// hold on to its list. Currency and None get no list.
    /// </summary>
    private readonly Dictionary<CatalogItemType, List<CatalogItem>> catalogItems = Enum.GetValues<CatalogItemType>()
        .Where(type => type < CatalogItemType.Currency)
        .ToDictionary(type => type, _ => new List<CatalogItem>());

    public async Task LoadCatalogAsync()
    {
        // Clearing comes before the checks, so an invalid service or a failed request leaves the
        // catalogue empty and not filled with old items.
        ClearItems();
        if (!economyService.IsValid())
            return;

        var result = await economyService.GetCatalogItemsAsync();
        if (!string.IsNullOrEmpty(result.Error))
        {
            Logger.Error($"An error occurred while loading PlayFab catalog: '{result.Error}'");
            return;
        }

        foreach (var item in result.CatalogItems ?? [])
        {
            if (item.Type() == CatalogItemType.None)
                Logger.Error(Tag, $"Unsupported catalog item {item.Title} with type of {item.ItemClass} was received. Discarding.");
            else
                AddItem(item);
        }
    }

    public void AddItem(CatalogItem item)
    {
        var levels = DependencyManager.Get<CachedNamedConfigManager>()?.GetConfig<JsonLevelingDB>();
        // A reward for level 12 gets sort index 5012. An item that is no level reward keeps the
        // index it came with.
        if (levels?.GetLevelForReward(item.ID) is > 0 and int level)
            item.SortIndex = level + LEVEL_LOCK_REWARD_SORT_PRIORITY;

        // A Currency item passes the None check of the load but has no list, so it ends here with
        // a warning.
        if (catalogItems.TryGetValue(item.Type(), out var items))
            items.Add(item);
        else
            Logger.Warning("Catalog", $"Attempting to add unsupported item of type '{item.Type()}' to the catalog model");
    }

    public IReadOnlyList<CatalogItem> GetItems(CatalogItemType type)
    {
        if (catalogItems.TryGetValue(type, out var items))
            return items;

        Logger.Warning("Catalog", $"No catalog items found for item type '{type}'");
        return [];
    }

    public CatalogItem? GetItem(string? itemId)
    {
        // Searches through the lists of all kinds in turn, so the cost grows with the size of the
        // catalogue.
        var item = catalogItems.Values.SelectMany(items => items).FirstOrDefault(item => item.ID == itemId);
        if (item is null)
            Logger.Warning("Catalog", $"No catalog items found for item id '{itemId}'");
        return item;
    }

    public void ClearItems()
    {
        foreach (var items in catalogItems.Values)
            items.Clear();
    }
}
