/*
 * Holds the items of a recycling view and, after each change made through its methods, passes the
 * new count to the view, which binds the items in view again once it is initialised. Code that
 * edits List directly has to reset the view itself.
 */
using System.Collections;

namespace Tavrel.Engine.UI;

/// <summary>Owns the items of a recycling view, and tells it whenever they change.</summary>
public sealed class ListDataHelper<T>(RecyclingView view, bool keepVelocityOnCountChange = true) : IReadOnlyList<T>
{
    public List<T> List { get; private set; } = [];
    public int Count => List.Count;
    public T this[int index] => List[index];

    public bool Contains(T item) => List.Contains(item);

    public void ResetItems(IEnumerable<T> items, bool freezeEndEdge = false)
    {
        // The copy is complete before the assignment, so items may be a query over the current
        // List, as InsertItemsAtEnd passes. A List reference taken earlier goes stale here.
        List = [.. items];
        Notify(freezeEndEdge);
    }

    public void InsertItemsAtEnd(IEnumerable<T> items, bool freezeEndEdge = false) => ResetItems(List.Concat(items), freezeEndEdge);

    public void InsertOneAtEnd(T item, bool freezeEndEdge = false)
    {
        List.Add(item);
        Notify(freezeEndEdge);
    }

    public void RemoveOne(int index, bool freezeEndEdge = false)
    {
        List.RemoveAt(index);
        Notify(freezeEndEdge);
    }

    public IEnumerator<T> GetEnumerator() => List.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Notify(bool freezeEndEdge) => view.ResetCount(Count, freezeEndEdge, keepVelocityOnCountChange);
}
