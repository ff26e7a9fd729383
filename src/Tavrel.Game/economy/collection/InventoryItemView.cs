/*
 * Fills a grid cell from a catalog item: the item's kind decides whether icon, picture or title
 * shows, and the inventory decides the lock. The used mark is set separately through
 * SetUsedStatus.
 */
using Quillbrook.Inventory;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.UI;

namespace Tavrel.Economy;

/// <summary>One item in the inventory's grid, marked when it is locked, in use or new.</summary>
public sealed partial class InventoryItemView : ItemCell
{
    private Node iconContainer = null!, imageContainer = null!, lockedPanel = null!, usedMark = null!;
    private ContentNotifier contentNotifier = null!;

    public void InitializeCatalogItem(
        CatalogItem item, Action<ButtonData?>? onClick = null, bool addDefaultContextListeners = true, object? context = null)
    {
        InitializeStandard(item, onClick, addDefaultContextListeners, context);
        var kind = item.Type();
        if (kind == CatalogItemType.PlayerIcon)
            icon.Initialize(item.Image);

        iconContainer.SetActive(kind == CatalogItemType.PlayerIcon);
        imageContainer.SetActive(item.Image.IsValid() && kind is not (CatalogItemType.Title or CatalogItemType.PlayerIcon));
        Title.SetActive(kind == CatalogItemType.Title);
        // Asks the inventory at each binding, so a cell shows a change of ownership only once it
        // is bound again.
        lockedPanel.SetActive(!DependencyManager.Get<InventoryManager>().ContainsItem(item.ID));
        // A cell can be bound to another item later, whose notifier must not keep the former
        // prefix.
        contentNotifier.ClearItemPrefixes();
        contentNotifier.AddItemPrefix(item.ID);
    }

    public void SetUsedStatus(bool isUsed) => usedMark.SetActive(isUsed);
}
