namespace Tavrel.Server.Content;

/// <summary>One entry of the content service. A field may hold { "link": id } or { "image": file name }.</summary>
internal sealed record ContentEntry(string Id, string Type, JsonElement Fields, DateTime? UpdatedAt = null)
{
    public IEnumerable<string> Links => References("link");
    public IEnumerable<string> Images => References("image");

    private IEnumerable<string> References(string kind) => Fields.EnumerateObject()
        .SelectMany(field => field.Value.Items().Append(field.Value))
        .Select(value => value.Member(kind).Text())
        .OfType<string>();
}

/// <summary>One day of the login streak.</summary>
internal sealed record StreakReward(string Type, int Amount = 1, string? ItemId = null)
{
    public const string Experience = "xp";
    public const string Currency = "hardcurrency";
    public const string Item = "item";
}

/// <summary>The sound part of a content file.</summary>
internal sealed record PublishedContent(
    IReadOnlyList<ContentEntry> Entries, IReadOnlyDictionary<string, string> TitleValues, IReadOnlyList<StreakReward> Streak)
{
    public ContentEntry? Find(string id) => Entries.FirstOrDefault(entry => entry.Id == id);

    public Dictionary<string, string> TitleData(IEnumerable<string?> keys) =>
        keys.OfType<string>().Distinct().Where(TitleValues.ContainsKey).ToDictionary(key => key, key => TitleValues[key]);
}
