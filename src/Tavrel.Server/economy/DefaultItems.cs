namespace Tavrel.Server.Economy;

/// <summary>The items of assets/DefaultInventory.json, which every player has without the inventory holding them.</summary>
internal static class DefaultItems
{
    public static IReadOnlySet<string> Load(string assetsFolder)
    {
        var path = Path.Combine(assetsFolder, "DefaultInventory.json");
        var file = JsonSerializer.Deserialize<Listing>(File.ReadAllBytes(path), Routing.Json)!;
        return file.Inventory.ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    private sealed record Listing(List<string> Inventory);
}
