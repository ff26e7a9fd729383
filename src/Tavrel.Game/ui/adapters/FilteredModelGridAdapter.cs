using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>
/// A recycling grid of the models that match a filter. Give it models only once it has started, and after each change call
/// <c>ResetCount(Data.Count)</c>.
/// </summary>
public class FilteredModelGridAdapter<T, TFilter> : RecyclingGrid<UIScreenElementCellViewsHolder>
    where T : class, IIsActive, IFilterable<TFilter>
{
    public Action<object?>? ContextClicked;

    public FilterDataHelper<T, TFilter> Data { get; set; } = new();

    public void Initialize(IEnumerable<T?>? items, PrefabData? prefab, bool isDebug = false)
    {
        this.SetPrefab(prefab, isDebug);
        Init();
        if (this.TakesItems(items, isDebug))
            ResetItems(items);
    }

    /// <summary>Missing and inactive models are left out. The filter stays.</summary>
    public void ResetItems(IEnumerable<T?>? items, bool freezeEndEdge = false)
    {
        if (Adapters.AreGiven(items))
            Data.ResetItems(items.Active(), freezeEndEdge);
    }

    public void SetFilter(TFilter? filter, bool freezeEndEdge = false) => Data.SetFilter(filter, freezeEndEdge);

    public void AddOnClickListener(UIScreenElementCellViewsHolder cell)
    {
        if (ContextClicked is not null)
            cell.AddOnClickListener(ContextClicked);
    }

    protected override void Bind(UIScreenElementCellViewsHolder cell)
    {
        cell.ClearView();
        if (Data.ElementAtOrDefault(cell.ItemIndex) is Standard model)
            cell.UpdateView(model, cell.ItemIndex);
        AddOnClickListener(cell);
    }

    protected override void OnStart() => Data = new FilterDataHelper<T, TFilter>();
}
