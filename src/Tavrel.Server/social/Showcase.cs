namespace Tavrel.Server.Social;

/// <summary>The little of a save record that other players see. It is rebuilt member by member, because their games will read it.</summary>
internal sealed record Showcase(string? Icon, string? Banner, string? Title, Showcase.Progression PlayerProgression, Showcase.Owned Items)
{
    private const int LongestId = 64;
    private const int MostItems = 500;

    public Achieved? Achievements { get; init; }
    public Earned? Badges { get; init; }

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
            new(Count(progression, "xp"), Count(progression, "level"), Count(progression, "lastNotifiedLevelId")),
            new([.. items.Take(MostItems)]))
        {
            Achievements = new(Each(save.Member("achievementMementos"), (id, memento) => new Achievement(
                id, Count(memento, "currentScore"), memento.Member("rewardClaimed").ValueKind == JsonValueKind.True))),
            Badges = new(Each(save.Member("badgesInfo").Member("badgeMementos"), (id, memento) => new Badge(id, Count(memento, "count")))),
        };
    }

    /// <summary>
    /// What the server can vouch for: the items that its inventory holds, those of the save that play can earn, and worn ones
    /// among them or that every player has. The level is the save's, as the game keeps experience in the save alone.
    /// </summary>
    public Showcase Vouched(IReadOnlyList<string> owned, IReadOnlySet<string> defaults, IReadOnlySet<string> earned)
    {
        var held = owned.ToHashSet(StringComparer.OrdinalIgnoreCase);
        var claimed = Items.List.Where(id => earned.Contains(CurrentId(id)) && held.Add(CurrentId(id))).ToList();
        return this with
        {
            Icon = Worn(Icon),
            Banner = Worn(Banner),
            Title = Worn(Title),
            Items = new([.. owned, .. claimed]),
        };

        string? Worn(string? id) => id is not null && (held.Contains(CurrentId(id)) || defaults.Contains(CurrentId(id))) ? id : null;
    }

    // Early saves name icons and banners in an older way, which the game still reads.
    private static string CurrentId(string id) => id switch
    {
        _ when id.StartsWith("Avatar_", StringComparison.Ordinal) => "playericon_" + id["Avatar_".Length..],
        _ when id.StartsWith("Banner_", StringComparison.Ordinal) => "banner_" + id["Banner_".Length..],
        _ => id,
    };

    private static T[] Each<T>(JsonElement list, Func<string, JsonElement, T> read) =>
        [.. from item in list.Items().Take(MostItems) let id = Id(item.Member("id")) where id is not null select read(id, item)];

    private static int Count(JsonElement owner, string name) => Math.Max(0, owner.Member(name).Integer());

    private static string? Id(JsonElement element) => element.Text() is { Length: > 0 and <= LongestId } id ? id : null;

    internal sealed record Progression(int Xp, int Level, int LastNotifiedLevelId);

    internal sealed record Owned(string[] List);

    internal sealed record Achievement(string Id, int CurrentScore, bool RewardClaimed);

    internal sealed record Achieved(Achievement[] List);

    internal sealed record Badge(string Id, int Count);

    internal sealed record Earned(Badge[] BadgeMementos);
}
