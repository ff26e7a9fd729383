using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>A recycling grid that shows an element list.</summary>
public abstract class UIGridContent(StandardGridAdapter grid) : UIContent(grid.Node)
{
    public StandardGridAdapter GridView => grid;
    public bool IsInitialized => grid.IsInitialized;

    public void Initialize(BaseElementList? elements, PrefabData? prefab, bool isDebug = false) =>
        grid.Initialize(elements?.Elements, prefab, isDebug);

    public void Initialize(PrefabData? prefab, bool isDebug = false) => grid.Initialize(prefab, isDebug);
}

/// <summary>A grid that is filled from one grid record.</summary>
public sealed class UIStandardGridContent(StandardGridAdapter grid) : UIGridContent(grid)
{
    public void Initialize(
        TitleDescriptionStandardGridData data, Action<UIScreenElementCellViewsHolder>? onElementUpdated, bool isDebug = false)
    {
        Explain(isDebug, "Initialize element List");
        OverrideOnViewUpdated(onElementUpdated);
        Initialize(data.Elements, data.ElementPrefab, isDebug);
    }

    /// <summary>Without a callback the old one stays.</summary>
    public void OverrideOnViewUpdated(Action<UIScreenElementCellViewsHolder>? onElementUpdated) =>
        GridView.OnElementUpdated = onElementUpdated ?? GridView.OnElementUpdated;

    public void SetPrefab(PrefabData? prefab, bool isDebug = false) => GridView.SetPrefab(prefab, isDebug);

    /// <summary>Presses the first cell, if it is in view.</summary>
    public void SelectFirst() => GridView.GetHolder(0)?.InvokeButton();
}
