using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>A recycling grid of content models, each shown by a <see cref="UIScreenElement"/>.</summary>
public class BaseScreenElementGridAdapter<T> : RecyclingGrid<UIScreenElementCellViewsHolder> where T : class, IIsActive
{
    /// <summary>Runs after every bind, when the cell already shows its model.</summary>
    public Action<UIScreenElementCellViewsHolder>? OnElementUpdated;

    public bool enableScrolling = true;
    public bool enableTheme;

    private UIScreenElementTheme? defaultTheme;

    public ListDataHelper<T> Data
    {
        get => field ??= new(this);
        set;
    }

    public void Initialize(PrefabData? prefab, bool isDebug = false)
    {
        this.SetPrefab(prefab, isDebug);
        Init();
    }

    public void Initialize(IEnumerable<T?>? items, PrefabData? prefab, bool isDebug = false)
    {
        Initialize(prefab, isDebug);
        if (this.TakesItems(items, isDebug))
            ResetItems(items);
    }

    /// <summary>Missing and inactive models are left out.</summary>
    public void ResetItems(IEnumerable<T?>? items, bool freezeEndEdge = false)
    {
        if (Adapters.AreGiven(items))
            Data.ResetItems(items.Active(), freezeEndEdge);
    }

    public void SetDefaultTheme(UIScreenElementTheme? theme) => defaultTheme = theme;

    protected override void Bind(UIScreenElementCellViewsHolder cell)
    {
        cell.Rebind(Data[cell.ItemIndex], enableTheme, defaultTheme);
        OnElementUpdated?.Invoke(cell);
    }

    protected override void OnUpdate() => this.ScrollOnlyWhenNeeded(enableScrolling);
}
