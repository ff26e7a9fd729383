namespace Tavrel.Models;

/// <summary>A content model: it can be switched off, has a place in lists, and equals any model with the same id.</summary>
public class Standard : ContentfulAsset, ISortIndex, IIsActive, IAnalyticsData, IComparable<Standard>
{
    public static StandardRelationalComparer Comparer { get; } = new();

    public bool IsActive { get; set; } = true;
    public int SortIndex { get; set; }

    public Dictionary<string, object?> AnalyticsData
    {
        get => field ??= CreateAnalyticsData();
        set;
    }

    private string? Identity => this is IID { ID: { Length: > 0 } id } ? id : null;

    /// <summary>Lower revisions first, then inactive models, higher sort indexes and later updates.</summary>
    public int CompareTo(Standard? other) =>
        other is null
            ? 1
            : (Version, IsActive, other.SortIndex, other.Updated).CompareTo((other.Version, other.IsActive, SortIndex, Updated));

    public override bool Equals(object? obj) =>
        Identity is { } id && obj is IID { ID: { Length: > 0 } otherId } ? id == otherId : ReferenceEquals(this, obj);

    public override int GetHashCode() => Identity?.GetHashCode() ?? base.GetHashCode();

    protected virtual Dictionary<string, object?> CreateAnalyticsData()
    {
        var data = new Dictionary<string, object?> { ["name"] = name, ["type"] = GetType().Name };
        if (Identity is { } id)
            data["id"] = id;
        if (this is IGuid { Guid: { Length: > 0 } guid })
            data["guid"] = guid;
        if (this is IURL { URL: { Length: > 0 } url })
            data["url"] = url;
        return data;
    }

    /// <summary>The list order of models, whatever order their own class defines.</summary>
    public sealed class StandardRelationalComparer : IComparer<Standard>
    {
        public int Compare(Standard? x, Standard? y) => ReferenceEquals(x, y) ? 0 : x?.CompareTo(y) ?? -1;
    }
}
