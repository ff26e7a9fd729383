using Quillbrook.ConfigSystem;
using Tavrel;

namespace Quillbrook.Inventory;

/// <summary>The ids that every player owns without earning them.</summary>
public sealed class DefaultInventory : INamedConfig
{
    public List<string> inventory = [];

    public string ConfigName { get; set; } = "";

    public void ValidateContent()
    {
        inventory ??= [];
        if (inventory.Count == 0)
            Logger.Error("Inventory", "Default inventory settings are missing");
    }
}
