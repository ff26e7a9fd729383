/*
 * Fetches items and balances from the economy service and keeps them in memory, where IsItemOwned
 * and AvailableTavrelCredits read them. An applied load replaces both lists, passes the catalogued
 * items on to InventoryManager, adds the starter bundle's items and raises UserInventoryUpdated
 * last, so that listeners see the finished lists. The counters lastStarted and lastApplied decide
 * whether an answer still counts. A logout or an unusable service empties the lists without
 * raising the event.
 */
using Tavrel.Content.Inventory.Scripts.Config;
using Tavrel.Economy;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Network;
using Tavrel.Properties;
using Tavrel.Tasks;
using InventoryManager = Quillbrook.Inventory.InventoryManager;

namespace Tavrel.Content.Inventory.Scripts;

/// <summary>Mirrors the server's inventory, and copies what it finds there into the saved one.</summary>
public sealed class UserInventoryModel : IUserInventoryModel
{
    private readonly IEconomyService economyService = DependencyManager.Get<IEconomyService>();
    private readonly IItemCatalogModel catalog = DependencyManager.Get<IItemCatalogModel>();
    private readonly DefaultInventoryConfig defaults = DependencyManager.Get<DefaultInventoryConfig>();
    private readonly CatalogConfig catalogConfig = DependencyManager.Get<CatalogConfig>();
    private readonly ConfigIDProperty<TaskEconomyItem> taskItems = new();

    private List<InventoryItem> items = [];
    private List<CurrencyAmount> currencies = [];

    // Loads are numbered, so that a late answer cannot undo a newer one or outlive a logout.
    private int lastStarted;
    private int lastApplied;

    public UserInventoryModel() => DependencyManager.Get<IEventAggregator>().Subscribe<LoggedOutEvent>(OnLoggedOut);

    public event Action? UserInventoryUpdated;

    public int AvailableTavrelCredits =>
        currencies.Find(balance => balance.Currency?.ID == catalogConfig.CurrencyIdTavrelCredit)?.Amount ?? 0;

    public bool IsItemOwned(string? itemId) => items.Exists(item => item.ID.EqualsIgnoringCase(itemId));

    public async Task LoadUserInventoryAsync()
    {
        if (!economyService.IsValid())
        {
            Clear();
            return;
        }

        var load = ++lastStarted;
        var result = await economyService.GetUserItemsAndCurrencyAsync();
        // If loads 1 and 2 run together and 2 answers first, lastApplied becomes 2, and the answer
        // of 1 is dropped because 1 <= 2.
        if (load <= lastApplied)
            return;

        lastApplied = load;
        if (!result.IsSuccess)
            Logger.Error("Economy", $"An error occurred while loading PlayFab user items: '{result.Error}'");

        // A failed load comes through here as well: a list it does not bring becomes empty, and
        // the starter items are still added.
        items = [.. result.Items ?? []];
        currencies = [.. result.Currencies ?? []];
        foreach (var item in items)
            AddItemToLocalInventory(item.ID);

        // Runs after the copying loop, so the starter items it adds count as owned here but are
        // not written to the saved inventory.
        AddDefaultItems();
        UserInventoryUpdated?.Invoke();
    }

    private void AddItemToLocalInventory(string itemId)
    {
        // An item without a catalogue entry is skipped. A task item is saved under the content id
        // of its task, and skipped if that cannot be found.
        var contentId = catalog.GetItem(itemId)?.Type() switch
        {
            null => null,
            CatalogItemType.Task => ContentIdOfDrill(itemId),
            _ => itemId,
        };
        if (contentId is not null)
            DependencyManager.Get<InventoryManager>().AddInventoryReward(contentId, seen: false);
    }

    private string? ContentIdOfDrill(string itemId) =>
        taskItems.value.Find(item => item.ID == itemId) is { } found
            ? DependencyManager.Get<TasksCollectionManager>().FindById(found.TaskId)?.ContentId
            : null;

    private void AddDefaultItems()
    {
        if (catalog.GetItem(defaults.starterBundleId) is not { ItemClass: CatalogItemTypes.Bundle } bundle)
        {
            Logger.Error("Inventory", "Failed to add items from starter bundle");
            return;
        }

        foreach (var item in bundle.Payout.Items)
        {
            if (!IsItemOwned(item.ID))
                items.Add(new(item.ID));
        }
    }

    private void OnLoggedOut(LoggedOutEvent _) => Clear();

    private void Clear()
    {
        // Writes off the loads still running: with 3 started and 2 applied, lastApplied becomes 3,
        // so answer 3 is dropped and load 4 counts.
        lastApplied = lastStarted;
        items = [];
        currencies = [];
    }
}
