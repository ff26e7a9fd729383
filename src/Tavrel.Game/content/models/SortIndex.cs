namespace Tavrel.Models;

/// <summary>Holds the shared order by sort index.</summary>
public static class SortIndex
{
    public static SortIndexRelationalComparer Comparer { get; } = new();
}

/// <summary>Orders by ascending sort index, a missing entry first.</summary>
public sealed class SortIndexRelationalComparer : IComparer<ISortIndex>
{
    public int Compare(ISortIndex? x, ISortIndex? y) => Nullable.Compare(x?.SortIndex, y?.SortIndex);
}
