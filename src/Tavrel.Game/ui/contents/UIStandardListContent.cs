/*
 * Drives a recycling list from two sets of tabs, FiltersList and StaticFiltersList, which share
 * the same callbacks. Initialize fills the list with the initial elements, builds both sets and
 * then selects the matching tab. A tab that is switched on passes through OnToggleTab to
 * ElementListTabs.Switch, which applies the theme, resets the items, calls OnListUpdated and last
 * raises OnTabChanged. AddItems, RemoveAt and ResetItemsNoCallback change the items without
 * calling OnListUpdated.
 */
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>A recycling list with tabs that choose which element list it shows.</summary>
public class UIStandardListContent(StandardListTableAdapter list) : UIContent(list.Node)
{
    public readonly Signal<ToggleData> OnTabChanged = new();
    public readonly Signal<ToggleData> OnTabGroupToggled = new();
    public Action<StandardListTableAdapter, BaseElementList>? OnListUpdated;

    public UIToggleGroupContent StaticFiltersList { get; init; } = new();
    public UIToggleGroupContent FiltersList { get; init; } = new();
    public StandardListTableAdapter ListView => list;
    public bool IsInitialized => list.IsInitialized;

    /// <summary>The first tab that is a list or, where that has sub-groups, the first valid list in it.</summary>
    public static BaseElementList? FindFirstElementList(IEnumerable<IconTitledStandard?> tabs) =>
        tabs.OfType<BaseElementList>()
            .Select(tab => tab.ShouldShowSubgroups ? tab.LoadElementLists().Find(nested => nested.IsValid()) : tab)
            .FirstOrDefault(found => found is not null);

    public virtual void Initialize(
        FilteredTitleDescriptionStandardGridData data, Action<UIScreenElementItemViewsHolder>? onElementUpdated,
        BaseElementList? initialList, bool isDebug = false)
    {
        Explain(isDebug, "Initialize element List");
        OverrideOnViewUpdated(onElementUpdated);
        // The list is set up before the tabs, so that a tab's callback finds it with its prefab in
        // place.
        Initialize(initialList, data.ElementPrefab, data.EnableTheme, isDebug);
        FiltersList.Initialize(
            ElementListTabs.Load(data.Tabs), data.TabGroupTogglePrefab, data.TabTogglePrefab, OnTab, ToggleGroup, isDebug);
        StaticFiltersList.Initialize(
            ElementListTabs.Load(data.StaticTabs), data.StaticTabGroupTogglePrefab, data.StaticTabTogglePrefab, OnTab, ToggleGroup,
            isDebug);
        // The tabs take the initial list's theme below even if none of them matches that list. The
        // list's own default theme is not set here but when a tab is switched on.
        SelectTabByContext(initialList);
        if (data.EnableTheme && initialList is BaseThemeElementList themed)
            SetTabTheme(themed.ToggleTheme);
        // Raised even if the initial list is null, so listeners have to cope with a null context;
        // ElementListTabs.Switch, by contrast, reports no tab that lacks a model.
        OnTabChanged.Invoke(new ToggleData { Context = new ToggleContext { Context = initialList } });

        void OnTab(ToggleData tab, bool isOn) => ToggleTab(data, tab, isOn);
    }

    /// <summary>The initial list is not reported to <paramref name="onListUpdated"/>.</summary>
    public virtual void Initialize(
        FilteredTitleDescriptionStandardGridData data, Action<UIScreenElementItemViewsHolder>? onElementUpdated,
        Action<StandardListTableAdapter, BaseElementList>? onListUpdated, BaseElementList? initialList, bool isDebug = false)
    {
        Initialize(data, onElementUpdated, initialList, isDebug);
        OnListUpdated = onListUpdated;
    }

    /// <summary>
    /// Null elements become an empty list instead of reaching the adapter as null.
    /// </summary>
    public void Initialize(BaseElementList? elements, PrefabData? prefab, bool enableTheme, bool isDebug = false) =>
        list.Initialize(elements?.Elements ?? [], prefab, enableTheme, isDebug);

    public void Initialize(PrefabData? prefab, bool enableTheme, bool isDebug = false) => list.Initialize(prefab, enableTheme, isDebug);

    public void OverrideOnViewUpdated(Action<UIScreenElementItemViewsHolder>? onElementUpdated) => list.OnElementUpdated = onElementUpdated;

    public void SetTabChangedListener(Action<ToggleData> listener)
    {
        OnTabChanged.RemoveAllListeners();
        OnTabChanged.AddListener(listener);
    }

    /// <summary>
    /// The static tabs are searched only when the other set has no match. A null model matches
    /// nothing in either.
    /// </summary>
    public void SelectTabByContext(Standard? model)
    {
        if (!FiltersList.TrySelectTabByContext(model))
            StaticFiltersList.TrySelectTabByContext(model);
    }

    public void ToggleTab(FilteredTitleDescriptionStandardGridData data, ToggleData? tab, bool isOn) => OnToggleTab(data, tab, isOn);

    public void OnToggleTab(FilteredTitleDescriptionStandardGridData data, ToggleData? tab, bool isOn) =>
        ElementListTabs.Switch(tab, isOn, changed: OnTabChanged, show: elements =>
        {
            // Both theme steps come before the items are replaced. A list that is not themed keeps
            // the tab colours and default theme of the one before it.
            list.EnableTheme = data.EnableTheme;
            if (data.EnableTheme && elements is BaseThemeElementList themed)
            {
                SetTabTheme(themed.ToggleTheme);
                list.SetDefaultTheme(themed.DefaultTheme);
            }

            ResetItems(elements);
        });

    /// <summary>
    /// Raised for switching on and off alike, and isOn is not passed on, so listeners learn only
    /// which header changed.
    /// </summary>
    public void ToggleGroup(ToggleData header, bool isOn) => OnTabGroupToggled.Invoke(header);

    public void ResetItems(BaseElementList elements)
    {
        list.ResetItems(elements.Elements);
        OnListUpdated?.Invoke(list, elements);
    }

    public void ResetItemsNoCallback(IEnumerable<TitledStandard?>? items) => list.ResetItems(items);

    public void AddItems(IEnumerable<TitledStandard?>? items) => list.InsertItemsAtEnd(items);

    public bool TryAddItems(IEnumerable<TitledStandard?>? items) => Try(() => AddItems(items));

    public void RemoveAt(int index) => list.RemoveOne(index);

    public bool TryRemoveAt(int index) => Try(() => RemoveAt(index));

    public bool Contains(TitledStandard item) => list.Contains(item);

    /// <summary>
    /// Logs any exception and turns it into false. Whatever the change did before it failed is not
    /// undone.
    /// </summary>
    private static bool Try(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return false;
        }
    }

    private void SetTabTheme(ToggleTheme? theme)
    {
        FiltersList.SetTheme(theme);
        StaticFiltersList.SetTheme(theme);
    }
}
