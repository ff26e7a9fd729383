/*
 * Decides by a chain of checks in which the first that applies gives the answer: the hidden tag
 * refuses, an empty availabilityId allows, and only then is the catalog asked. A drill whose id
 * the catalog lacks is logged and allowed.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.Inventory;
using Tavrel.Managers;
using Tavrel.Models.Economy;

namespace Tavrel.Content.Tasks.Services;

/// <summary>Says whether a drill is on offer to this player.</summary>
public sealed class TaskAvailabilityService
{
    private readonly IItemCatalogModel itemCatalogModel = DependencyManager.Get<IItemCatalogModel>()!;
    private readonly InventoryManager inventoryManager = DependencyManager.Get<InventoryManager>()!;

    public bool IsTaskAvailable(TaskSettings task)
    {
        if (task.HasTag(PredefinedTags.Hidden))
            return false;
        if (task.availabilityId is not { Length: > 0 } id)
            return true;

        if (itemCatalogModel.GetItems(CatalogItemType.Task).FirstOrDefault(candidate => candidate.ID == id) is not { } item)
        {
            Logger.Warning(
                nameof(TaskAvailabilityService),
                $"Attempting to check availability for task {id}, but no task with that Id was found in the catalog");
            return true;
        }

        // AvailableIfOwned depends on the inventory holding the same id; any state besides these
        // two refuses the drill.
        return item.Availability() switch
        {
            ItemAvailability.Available => true,
            ItemAvailability.AvailableIfOwned => inventoryManager.ContainsItem(id),
            _ => false,
        };
    }
}
