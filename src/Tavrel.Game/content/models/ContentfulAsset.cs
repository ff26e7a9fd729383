namespace Tavrel.Models;

/// <summary>The root of authored content: a data asset that remembers which revision of a hosted entry it came from.</summary>
public class ContentfulAsset : DataAsset, IContentful, IComparable<ContentfulAsset>
{
    public int Version { get; set; }

    /// <summary>In ticks.</summary>
    public long Created { get; set; }

    /// <summary>In ticks.</summary>
    public long Updated { get; set; }

    public int CompareTo(ContentfulAsset? other) =>
        other is null ? 1 : (Version, other.Updated).CompareTo((other.Version, Updated));
}

/// <summary>A hosted entry that is kept inside another asset.</summary>
public class ContentfulObject : IContentful
{
    public string? ID { get; set; }
    public string? Name { get; set; }
    public int Version { get; set; }
    public long Created { get; set; }
    public long Updated { get; set; }
}
