using System.Collections;

namespace Tavrel.UI;

/// <summary>A grid's items, seen through a filter. It does not tell the grid when their number changes.</summary>
public class FilterDataHelper<T, TFilter>(bool keepVelocityOnCountChange = true) : IReadOnlyList<T> where T : IFilterable<TFilter>
{
    private const int InitialCapacity = 100;

    public TFilter? CurrentFilter { get; protected set; }
    public List<T> InternalList { get; set; } = new(InitialCapacity);

    /// <summary>The items that passed the filters last applied.</summary>
    public List<T> List { get; set; } = new(InitialCapacity);

    public bool KeepVelocityOnCountChange { get; } = keepVelocityOnCountChange;
    public int Count => List.Count;
    public T this[int index] => List[index];

    public void SetFilter(TFilter? filter, bool freezeEndEdge = false)
    {
        CurrentFilter = filter;
        Rebuild(MatchesFirst);
    }

    /// <summary>Shows the given items as they are, until the next rebuild.</summary>
    public void SetFilteredList(IList<T> items, bool freezeEndEdge = false) => List = [.. items];

    public void Add(T item, bool freezeEndEdge = false)
    {
        InternalList.Add(item);
        Rebuild(MatchesFirst);
    }

    public void Clear(bool freezeEndEdge = false)
    {
        InternalList.Clear();
        List.Clear();
    }

    /// <summary>Replaces the items and applies the first filter alone.</summary>
    public void ResetItems(IEnumerable<T> items, bool freezeEndEdge = false) => Replace(items, MatchesFirst);

    /// <summary>Replaces the items and applies every filter.</summary>
    public void ResetItems(IList<T> items, bool freezeEndEdge = false) => Replace(items, MatchesAll);

    public void ResetItemsByReplacingListInstance(List<T> items, bool freezeEndEdge = false)
    {
        if (items != InternalList)
            InternalList.Clear();
        InternalList = items;
        Rebuild(MatchesFirst);
    }

    /// <summary>Has no effect: a list changed from outside is filtered anew by the next filter or reset.</summary>
    public void NotifyListChangedExternally(bool freezeEndEdge = false) { }

    public IEnumerator<T> GetEnumerator() => List.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected virtual bool MatchesAll(T item) => MatchesFirst(item);

    protected void Rebuild(Predicate<T> matches) => List = InternalList.FindAll(matches);

    private bool MatchesFirst(T item) => item.IsType(CurrentFilter);

    private void Replace(IEnumerable<T> items, Predicate<T> matches)
    {
        // The items may be drawn from the very list that is about to be emptied.
        T[] copy = [.. items];
        InternalList.Clear();
        InternalList.AddRange(copy);
        Rebuild(matches);
    }
}

/// <summary>A grid's items, seen through two filters.</summary>
public class FilterDataHelper<T, TFilter, TFilter2>(bool keepVelocityOnCountChange = true)
    : FilterDataHelper<T, TFilter>(keepVelocityOnCountChange) where T : IFilterable<TFilter>, IFilterable<TFilter2>
{
    public TFilter2? CurrentFilter2 { get; protected set; }

    /// <summary>Applies the second filter alone.</summary>
    public void SetFilter(TFilter2? filter, bool freezeEndEdge = false)
    {
        CurrentFilter2 = filter;
        Rebuild(MatchesSecond);
    }

    public void SetFilter(TFilter? filter, TFilter2? filter2, bool freezeEndEdge = false)
    {
        (CurrentFilter, CurrentFilter2) = (filter, filter2);
        Rebuild(MatchesBoth);
    }

    protected override bool MatchesAll(T item) => MatchesBoth(item);

    private bool MatchesBoth(T item) => base.MatchesAll(item) && MatchesSecond(item);

    private bool MatchesSecond(T item) => ((IFilterable<TFilter2>)item).IsType(CurrentFilter2);
}

/// <summary>A grid's items, seen through three filters.</summary>
public sealed class FilterDataHelper<T, TFilter, TFilter2, TFilter3>(bool keepVelocityOnCountChange = true)
    : FilterDataHelper<T, TFilter, TFilter2>(keepVelocityOnCountChange)
    where T : IFilterable<TFilter>, IFilterable<TFilter2>, IFilterable<TFilter3>
{
    public TFilter3? CurrentFilter3 { get; private set; }

    /// <summary>Applies the third filter alone.</summary>
    public void SetFilter(TFilter3? filter, bool freezeEndEdge = false)
    {
        CurrentFilter3 = filter;
        Rebuild(MatchesThird);
    }

    public void SetFilter(TFilter? filter, TFilter2? filter2, TFilter3? filter3, bool freezeEndEdge = false)
    {
        (CurrentFilter, CurrentFilter2, CurrentFilter3) = (filter, filter2, filter3);
        Rebuild(MatchesAll);
    }

    protected override bool MatchesAll(T item) => base.MatchesAll(item) && MatchesThird(item);

    private bool MatchesThird(T item) => ((IFilterable<TFilter3>)item).IsType(CurrentFilter3);
}
