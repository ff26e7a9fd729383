namespace Quillbrook.Inventory;

/// <summary>One entry of the saved inventory.</summary>
public sealed class InventoryItem
{
    /// <summary>As stored, so possibly in an older form.</summary>
    public string? itemId;

    public bool seen;
}
