using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>A list of titled models that can also be changed one model at a time. It never holds an inactive one.</summary>
public class StandardListTableAdapter : BaseScreenElementListAdapter<TitledStandard>
{
    public override void InsertItemsAtEnd(IEnumerable<TitledStandard?>? items, bool freezeEndEdge = false) =>
        base.InsertItemsAtEnd(items?.Active(), freezeEndEdge);

    public virtual void InsertItemAtEnd(TitledStandard? item, bool freezeEndEdge = false) =>
        InsertItemsAtEnd(item is { IsActive: true } ? [item] : null, freezeEndEdge);

    /// <summary>Presses the first row, if it is in view.</summary>
    public virtual void SelectFirst() => GetHolder(0)?.InvokeButton();

    public virtual void RemoveOne(int index) => Data.RemoveOne(index);

    public virtual bool Contains(TitledStandard item) => Data.Contains(item);
}
