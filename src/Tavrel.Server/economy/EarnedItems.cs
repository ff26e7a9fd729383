namespace Tavrel.Server.Economy;

/// <summary>
/// The items that play can earn: those that a reward in the game's files names, and the login streak's items. The game grants
/// them into the player's save, so a save that claims one is believed.
/// </summary>
internal static class EarnedItems
{
    // The game's reward classes that put their item id into the inventory.
    private static readonly string[] ItemRewards = ["RewardItem", "HiddenRewardItem"];

    public static IReadOnlySet<string> Load(string assetsFolder)
    {
        var earned = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var files = Directory.Exists(assetsFolder) ? Directory.EnumerateFiles(assetsFolder, "*.json", SearchOption.AllDirectories) : [];
        foreach (var file in files)
        {
            using var json = Parse(file);
            if (json is not null)
                Collect(json.RootElement, earned);
        }

        using var content = Parse(Path.Combine(assetsFolder, "server", "content.json"));
        foreach (var reward in content?.RootElement.Member("streak").Items() ?? [])
        {
            if (reward.Member("type").Text() == "item" && reward.Member("itemId").Text() is { Length: > 0 } id)
                earned.Add(id);
        }

        return earned;
    }

    private static void Collect(JsonElement element, HashSet<string> earned)
    {
        if (ItemRewards.Contains(element.Member("type").Text()) && element.Member("data").Member("itemId").Text() is { Length: > 0 } id)
            earned.Add(id);

        var children = element.ValueKind == JsonValueKind.Object
            ? element.EnumerateObject().Select(member => member.Value)
            : element.Items();
        foreach (var child in children)
            Collect(child, earned);
    }

    // A file that is missing or not JSON names no reward.
    private static JsonDocument? Parse(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return JsonDocument.Parse(file, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
