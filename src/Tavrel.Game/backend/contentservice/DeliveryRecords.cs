using System.Collections;

namespace Tavrel.ContentService;

/// <summary>Which content a <see cref="DeliveryClient"/> reads, and with which token.</summary>
public sealed class DeliveryOptions
{
    public string Environment { get; set; } = "master";
    public string SpaceId { get; set; } = "";
    public string DeliveryApiKey { get; set; } = "";
    public string PreviewApiKey { get; set; } = "";
    public bool UsePreviewApi { get; set; }
    public bool ResolveEntriesSelectively { get; set; }
    public int MaxNumberOfRateLimitRetries { get; set; }
}

/// <summary>What the content service itself knows of an entry; delivered as its member "sys".</summary>
public sealed class SystemProperties
{
    public string Id { get; set; } = "";
    public string? ContentType { get; set; }
    public int? Revision { get; set; }
    public int? Version { get; set; }
    public int? PublishedVersion { get; set; }
    public int? ArchivedVersion { get; set; }
    public DateTime? CreatedAt { get; set; }
    public DateTime? UpdatedAt { get; set; }
}

/// <summary>A file that an entry shows.</summary>
public sealed class DeliveryAsset
{
    public string? Title { get; set; }
    public string? Description { get; set; }
    public DeliveryFile? File { get; set; }
}

/// <summary>Where a file is. The address has no scheme: it starts with two slashes.</summary>
public sealed class DeliveryFile
{
    public string? Url { get; set; }
    public string? FileName { get; set; }
    public string? ContentType { get; set; }
    public long Size { get; set; }
}

/// <summary>A link that leads to no entry.</summary>
public sealed record LinkError(string Type, string LinkType, string ItemId);

/// <summary>The entries that matched a query, with the entries they link to and the links that are broken.</summary>
public sealed record EntryCollection<T>(
    IReadOnlyList<T> Items, IReadOnlyList<SystemProperties> IncludedEntries, IReadOnlyList<LinkError> Errors)
    : IReadOnlyCollection<T>
{
    public int Count => Items.Count;

    public IEnumerator<T> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
