using Tavrel.Models;

namespace Tavrel.Bindings;

/// <summary>What the tabbed list and the tabbed grid do alike.</summary>
internal static class ElementListTabs
{
    /// <summary>Shows the element list of a tab that was switched on, and reports the tab even if its model is no list.</summary>
    public static void Switch(ToggleData? tab, bool isOn, Action<BaseElementList> show, Signal<ToggleData> changed)
    {
        if (tab is null || !isOn)
            return;

        var model = tab.Context?.Context;
        if (model is BaseElementList list)
            show(list);
        else
            Log.Warning($"Could not reset grid with element list {model?.ToString() ?? "null"}");
        if (model is not null)
            changed.Invoke(tab);
    }

    /// <summary>The tabs' models. A single list that only wraps them is unfolded.</summary>
    public static List<TitledStandard?> Load(List<StandardData> tabs)
    {
        var models = tabs.ConvertAll(tab => tab.Load<TitledStandard>());
        return models is [BaseElementList wrapper] ? wrapper.Elements : models;
    }
}
