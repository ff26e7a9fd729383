/*
 * Joins a recycling grid to a set of toggles. Initialize gives the grid its prefab but no items; a
 * toggle that is switched on calls OnToggleTab, and ElementListTabs.Switch then calls Show with
 * the tab's list and raises TabChanged.
 */
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>A grid with tabs that choose which element list it shows.</summary>
public sealed class UIFilteredStandardGridContent(StandardGridAdapter grid) : UIGridContent(grid)
{
    public UIToggleGroupContent tabParent = new();
    public readonly Signal<ToggleData> TabChanged = new();

    /// <summary>Builds the record's tabs. The grid is filled when one of them is switched on.</summary>
    public void Initialize(
        FilteredTitleDescriptionStandardGridData data, Action<UIScreenElementCellViewsHolder>? onElementUpdated, bool isDebug = false)
    {
        Explain(isDebug, "Initialize element List");
        OverrideOnViewUpdated(onElementUpdated);
        Initialize(data.ElementPrefab, isDebug);
        tabParent.Initialize(
            ElementListTabs.Load(data.Tabs), data.TabGroupTogglePrefab, data.TabTogglePrefab, OnToggleTab, isDebug: isDebug);
    }

    /// <summary>
    /// Null clears the callback here, whereas UIStandardGridContent keeps the old one.
    /// </summary>
    public void OverrideOnViewUpdated(Action<UIScreenElementCellViewsHolder>? onElementUpdated) =>
        GridView.OnElementUpdated = onElementUpdated;

    public void OnToggleTab(ToggleData? tab, bool isOn) => ElementListTabs.Switch(tab, isOn, Show, TabChanged);

    public void SetTabChangedListener(Action<ToggleData> listener)
    {
        TabChanged.RemoveAllListeners();
        TabChanged.AddListener(listener);
    }

    private void Show(BaseElementList elements)
    {
        // A list that is not themed leaves the tabs and the grid with the theme of the last themed
        // one. The theme goes in before the items are replaced.
        if (elements is BaseThemeElementList themed)
        {
            tabParent.SetTheme(themed.ToggleTheme);
            GridView.SetDefaultTheme(themed.DefaultTheme);
        }

        GridView.ResetItems(elements.Elements);
    }
}
