namespace Tavrel.Server.Social;

/// <summary>The little of a save record that other players see. It is rebuilt member by member, because their games will read it.</summary>
internal sealed record Showcase(string? Icon, string? Banner, string? Title, Showcase.Progression PlayerProgression, Showcase.Owned Items)
{
    private const int LongestId = 64;
    private const int MostItems = 500;

    public static Showcase Empty { get; } = FromSave(default);

    public static Showcase FromSave(JsonElement save)
    {
        var loadout = save.Member("profileLoadoutInfo");
        var progression = save.Member("playerProgression");
        var items = save.Member("inventoryItems").Items().Select(item => Id(item) ?? Id(item.Member("itemId"))).OfType<string>();
        return new(
            Id(loadout.Member("playerIconId")) ?? Id(save.Member("profileIcon")),
            Id(loadout.Member("bannerId")) ?? Id(save.Member("profileBanner")),
            Id(loadout.Member("titleId")),
            new(Count("xp"), Count("level"), Count("lastNotifiedLevelId")),
            new([.. items.Take(MostItems)]));

        int Count(string name) => Math.Max(0, progression.Member(name).Integer());
    }

    private static string? Id(JsonElement element) => element.Text() is { Length: > 0 and <= LongestId } id ? id : null;

    internal sealed record Progression(int Xp, int Level, int LastNotifiedLevelId);

    internal sealed record Owned(string[] List);
}
