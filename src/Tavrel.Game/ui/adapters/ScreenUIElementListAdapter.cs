using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>A recycling list of <see cref="ScreenElement"/> records, each of which brings its own model.</summary>
public sealed class ScreenUIElementListAdapter : RecyclingList<UIScreenElementItemViewsHolder>
{
    public bool enableScrolling = true;

    public ListDataHelper<ScreenElement> Data
    {
        get => field ??= new(this);
        set;
    }

    /// <summary>False when the list cannot start because its node is inactive.</summary>
    public bool Initialize()
    {
        if (Node.ActiveInHierarchy)
            Init();
        else if (!IsInitialized)
            Log.Error("Could not initialize list as it was not active in hierarchy");
        return IsInitialized;
    }

    public void Initialize(IEnumerable<ScreenElement> elements)
    {
        if (Initialize())
            Data.ResetItems(elements);
    }

    protected override void Bind(UIScreenElementItemViewsHolder holder) => holder.UpdateView(Data[holder.ItemIndex], holder.ItemIndex);

    protected override void OnStart() => Initialize();

    protected override void OnUpdate() => this.ScrollOnlyWhenNeeded(enableScrolling);
}
