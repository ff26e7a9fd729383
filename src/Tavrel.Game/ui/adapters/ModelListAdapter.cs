/*
 * Shows a scrollable list of content models in recycled rows and reports the index that the scroll
 * position falls on. Initialize sets the prefab, starts the list and fills Data; Bind then dresses
 * a row with the model at its index. OnUpdate turns the scroll position into an index, stores it
 * in SelectedIndex and raises indexChanged, to which OnInitialized has hooked the button scrollbar
 * and the auto scroll found among the children.
 */
using Tavrel.Bindings;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>Tells of the page that a list has been scrolled to, and of how many there are.</summary>
public sealed class ListAdapterIndexEvent : SignalBase<Action<int, int>>
{
    public void Invoke(int index, int count)
    {
        Wired?.Invoke(index, count);
        Listeners?.Invoke(index, count);
    }
}

/// <summary>A recycling list of content models that reports which of them the scroll position lies in.</summary>
public class ModelListAdapter<T> : RecyclingList<UIScreenElementItemViewsHolder> where T : class, IIsActive
{
    /// <summary>
    /// Read while a row is bound, so a handler set later reaches only rows bound after that.
    /// </summary>
    public Action<object?>? ContextClicked;
    public readonly ListAdapterIndexEvent indexChanged = new();

    /// <summary>
    /// SelectedIndex starts at 0, so without this flag a list that opens on index 0 would not
    /// report that first position.
    /// </summary>
    private bool isIndexSet;

    public ListDataHelper<T> Data => field ??= new(this);

    /// <summary>The count itself at the very end, and past either edge.</summary>
    public int SelectedIndex { get; set; }

    public void Initialize(IEnumerable<T?>? items, PrefabData? prefab, bool isDebug = false)
    {
        this.SetPrefab(prefab, isDebug);
        Init();
        if (this.TakesItems(items, isDebug))
            ResetItems(items);
    }

    /// <summary>Missing and inactive models are left out.</summary>
    public void ResetItems(IEnumerable<T?>? items, bool freezeEndEdge = false)
    {
        if (Adapters.AreGiven(items))
            Data.ResetItems(items.Active(), freezeEndEdge);
    }

    public void ScrollToPage(int index) => SmoothScrollTo(index, seconds: 0.7f, viewportOffset: 0.5f, itemPivot: 0.5f);

    public void AddOnClickListener(UIScreenElementItemViewsHolder holder)
    {
        if (ContextClicked is not null)
            holder.AddOnClickListener(ContextClicked);
    }

    protected override void OnInitialized()
    {
        // Handed over as a function, so the scrollbar can read the current count after the items
        // change.
        Node.GetInChildren<PagedScrollbar>(includeInactive: true)?.PageCount = () => Data.Count;
        if (Node.GetInChildren<ButtonScrollbar>(includeInactive: true) is { } buttons)
            indexChanged.AddListener(buttons.UpdatedIndex);
        if (Node.GetInChildren<CarouselAutoScroll>(includeInactive: true) is { } autoScroll)
            indexChanged.AddListener(autoScroll.UpdatedIndex);
    }

    protected override void Bind(UIScreenElementItemViewsHolder holder)
    {
        holder.ClearView();
        holder.UpdateView(Data[holder.ItemIndex], holder.ItemIndex);
        AddOnClickListener(holder);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var model in Data)
            UIScreenElement.DestroyAssetIfLoaded(model);
    }

    protected override void OnUpdate()
    {
        if (VisibleCount == 0)
            return;

        // With 4 items, position 0.5 gives 2 and 0.99 gives 3; position 1, or overscroll such as
        // -0.1, gives 4, so listeners must accept an index equal to the count.
        int index = ScrollPosition is >= 0 and < 1 ? (int)(ScrollPosition * ItemCount) : ItemCount;
        if (isIndexSet && index == SelectedIndex)
            return;
        (isIndexSet, SelectedIndex) = (true, index);
        indexChanged.Invoke(index, ItemCount);
    }
}
