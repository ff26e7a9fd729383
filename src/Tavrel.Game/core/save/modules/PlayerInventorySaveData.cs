using Quillbrook.Inventory;

namespace Tavrel.SaveSystem;

/// <summary>The content that the player has unlocked, shared with the record.</summary>
public sealed class PlayerInventorySaveData : SaveModule
{
    public List<InventoryItem> inventoryItems = [];

    public override void Save(SaveData saveData) => saveData.inventoryItems = inventoryItems;

    public override void Load(SaveData saveData) => inventoryItems = saveData.inventoryItems;
}
