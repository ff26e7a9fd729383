using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>Marks one inventory item as seen when the button on its node is clicked.</summary>
public sealed class StaticContentUpdater : Component
{
    public ContentNotifier? contentNotifier;
    public string itemId = "";

    private readonly InventoryManagerProperty inventoryManager = new();
    private Button button = null!;

    protected override void OnWake()
    {
        button = Node.Require<Button>();
        button.Clicked.AddListener(OnClick);
        contentNotifier?.AddItemPrefix(itemId);
    }

    protected override void OnDestroy() => button.Clicked.RemoveListener(OnClick);

    private void OnClick() => inventoryManager.Value.MarkAsSeen(itemId);
}
