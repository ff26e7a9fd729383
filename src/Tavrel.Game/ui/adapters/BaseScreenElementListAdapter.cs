/*
 * Shows the active models of a sequence as rows of a recycling list. Initialize sets the template
 * and theme use, starts the list and then fills it through ResetItems; the models live in a
 * ListDataHelper, from which Bind fetches one whenever a row is reused.
 */
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>A recycling list of content models, each shown by a <see cref="UIScreenElement"/>.</summary>
public class BaseScreenElementListAdapter<T> : RecyclingList<UIScreenElementItemViewsHolder> where T : class, IIsActive
{
    /// <summary>Runs after every bind, when the row already shows its model.</summary>
    public Action<UIScreenElementItemViewsHolder>? OnElementUpdated;

    public bool enableScrolling = true;

    private ListDataHelper<T>? data;
    private UIScreenElementTheme? defaultTheme;

    public bool EnableTheme { get; set; } = true;

    /// <summary>
    /// The helper is made on first read. An override of TryInitializeDataHelper must assign Data,
    /// or the getter returns null.
    /// </summary>
    public virtual ListDataHelper<T> Data
    {
        get
        {
            TryInitializeDataHelper();
            return data!;
        }
        set => data = value;
    }

    /// <summary>False when there is a helper already.</summary>
    public virtual bool TryInitializeDataHelper()
    {
        if (data is not null)
            return false;
        data = new ListDataHelper<T>(this);
        return true;
    }

    public void Initialize(PrefabData? prefab, bool enableTheme, bool isDebug = false)
    {
        // Set before Init, so that rows bound from then on already follow it.
        EnableTheme = enableTheme;
        this.SetPrefab(prefab, isDebug);
        Init();
    }

    public void Initialize(IEnumerable<T?>? items, PrefabData? prefab, bool enableTheme, bool isDebug = false)
    {
        Initialize(prefab, enableTheme, isDebug);
        // An inactive adapter is still initialized, but the items given here are dropped and have
        // to be passed again later.
        if (this.TakesItems(items, isDebug))
            ResetItems(items);
    }

    /// <summary>Missing and inactive models are left out.</summary>
    public virtual void ResetItems(IEnumerable<T?>? items, bool freezeEndEdge = false)
    {
        if (Adapters.AreGiven(items))
            Data.ResetItems(items.Active(), freezeEndEdge);
    }

    /// <summary>Inactive models are added too.</summary>
    public virtual void InsertItemsAtEnd(IEnumerable<T?>? items, bool freezeEndEdge = false)
    {
        if (Adapters.AreGiven(items))
            Data.InsertItemsAtEnd(items.OfType<T>(), freezeEndEdge);
    }

    public void SetDefaultTheme(UIScreenElementTheme? theme) => defaultTheme = theme;

    protected override void Bind(UIScreenElementItemViewsHolder holder)
    {
        // ItemIndex is the model's position in Data, so the helper's order is the order of the
        // rows.
        holder.Rebind(Data[holder.ItemIndex], EnableTheme, defaultTheme);
        OnElementUpdated?.Invoke(holder);
    }

    protected override void OnUpdate() => this.ScrollOnlyWhenNeeded(enableScrolling);
}
