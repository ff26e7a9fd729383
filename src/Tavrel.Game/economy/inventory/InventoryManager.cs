/*
 * Holds the unlocked ids in a save module that the constructor registers with SaveDataService.
 * Lookups go through Find, which converts each stored id from its older form before comparing,
 * while the id asked for is compared as given. Adding an entry or changing a seen flag ends in
 * OnChanged, which marks the module for saving and then raises ContentUpdated. Ownership is wider
 * than this list: ContainsItem also asks the configured defaults and the server's model.
 */
using Tavrel.Content.Inventory.Scripts;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.SaveSystem;
using Tavrel.UI;
using Tavrel.Utilities;

namespace Quillbrook.Inventory;

/// <summary>Keeps the saved list of unlocked content, and answers whether the player owns something from any source.</summary>
public sealed class InventoryManager : IContentContainer
{
    private readonly PlayerInventorySaveData saveData = new();
    private readonly DefaultInventoryProperty defaultInventory = new();

    public InventoryManager() => DependencyManager.Get<SaveDataService>().AddSaveModule(saveData);

    public event Action? ContentUpdated;

    public IReadOnlyList<InventoryItem> GetInventory() => saveData.inventoryItems;

    public IReadOnlyList<string> GetDefaultInventory() => defaultInventory.value?.inventory ?? [];

    /// <summary>False when the inventory already holds the id.</summary>
    public bool AddInventoryReward(string itemId, bool seen)
    {
        if (Find(itemId) is not null)
            return false;

        saveData.inventoryItems.Add(new() { itemId = itemId, seen = seen });
        OnChanged();
        return true;
    }

    /// <summary>
    /// Marks the save directly and not through OnChanged, so listeners of ContentUpdated hear
    /// nothing of the clearing.
    /// </summary>
    public void ClearInventory()
    {
        saveData.inventoryItems.Clear();
        saveData.MarkedForSave = true;
    }

    public bool ContainsItem(string? itemId) =>
        IsDefaultItem(itemId) || Find(itemId) is not null || DependencyManager.Get<IUserInventoryModel>()?.IsItemOwned(itemId) == true;

    public bool IsDefaultItem(string? itemId) => GetDefaultInventory().Contains(LegacyIdConversionUtility.ConvertLegacyId(itemId));

    public bool HasUnseenContent(string prefix) => saveData.inventoryItems.Exists(item =>
        !item.seen && IdOf(item)?.StartsWith(prefix, StringComparison.InvariantCultureIgnoreCase) == true);

    public void MarkAsSeen(string? itemId) => SetSeen(itemId, true);

    public void MarkAsUnseen(string? itemId) => SetSeen(itemId, false);

    public void MarkAllAsUnseen()
    {
        foreach (var item in saveData.inventoryItems)
            item.seen = false;
        OnChanged();
    }

    private static string? IdOf(InventoryItem item) => LegacyIdConversionUtility.ConvertLegacyId(item.itemId);

    private InventoryItem? Find(string? itemId) => saveData.inventoryItems.Find(item => IdOf(item) == itemId);

    private void SetSeen(string? itemId, bool seen)
    {
        // An id that is not held, or a flag that already has the value, ends here, so neither a
        // save nor an event follows.
        if (Find(itemId) is not { } item || item.seen == seen)
            return;

        item.seen = seen;
        OnChanged();
    }

    private void OnChanged()
    {
        saveData.MarkedForSave = true;
        ContentUpdated?.Invoke();
    }
}
