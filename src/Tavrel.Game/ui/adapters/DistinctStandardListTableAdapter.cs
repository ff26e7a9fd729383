/*
 * Keeps a set of the models in the list beside the list itself and lets through only those the set
 * does not yet hold. Each change has to update both, or Contains and later inserts go wrong.
 */
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>A list that shows no model twice. Models with the same content id count as one.</summary>
public sealed class DistinctStandardListTableAdapter : StandardListTableAdapter
{
    private readonly HashSet<TitledStandard> distinctList = [];

    public override void ResetItems(IEnumerable<TitledStandard?>? items, bool freezeEndEdge = false)
    {
        // Emptied before TakeNew, which would otherwise reject models that are already shown.
        if (items is not null)
            distinctList.Clear();
        base.ResetItems(TakeNew(items), freezeEndEdge);
    }

    public override void InsertItemsAtEnd(IEnumerable<TitledStandard?>? items, bool freezeEndEdge = false) =>
        base.InsertItemsAtEnd(TakeNew(items), freezeEndEdge);

    public override void RemoveOne(int index)
    {
        try
        {
            // Read before the removal, after which the index would mean another model.
            distinctList.Remove(Data[index]);
            base.RemoveOne(index);
        }
        catch (ArgumentOutOfRangeException fault)
        {
            Log.Warning($"Failed to remove element at index {index}:\n{fault.Message}");
        }
    }

    public override bool Contains(TitledStandard item) => distinctList.Contains(item);

    /// <summary>
    /// Add is false for a known model, so A, B, A yields A, B. ToList runs this filter just once; a
    /// second pass would find every model known and yield nothing.
    /// </summary>
    private List<TitledStandard>? TakeNew(IEnumerable<TitledStandard?>? items) => items?.Active().Where(distinctList.Add).ToList();
}
