using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>Builds a tab for each of some models. An element list with sub-groups becomes a header with tabs beneath it.</summary>
public sealed class UIToggleGroupContent(Node? engineObject = null) : UIContent(engineObject)
{
    /// <summary>Tabs that the template has put beside the built ones; they share their group and theme.</summary>
    public List<TweenToggle> externalToggles = [];

    public TweenToggleGroup? ToggleGroup { get; set; }

    /// <summary>The headers, which are in no toggle group.</summary>
    public List<UIScreenElement> TabGroups { get; } = [];

    /// <summary>Null stands for a model that got no tab.</summary>
    public List<UIScreenElement?> Tabs { get; } = [];

    public static ToggleData CreateToggleData(IconTitledStandard model) => new()
    {
        IsActive = model.IsActive,
        Text = model.Title,
        IconOn = model.Icon,
        IconOff = model.Icon,
        Background = new ImageData { IsActive = false },
        Context = new ToggleContext { Context = model },
    };

    public static UIScreenElement? CreateToggle(
        UIContent parent, PrefabData? prefab, TweenToggleGroup? group, IconTitledStandard model, Action<ToggleData, bool>? action,
        bool isDebug = false)
    {
        var instance = parent.Instantiate(prefab, isDebug);
        var element = instance?.Get<UIScreenElement>();
        if (instance is not null && element is null)
            Log.Error($"Could not find screen ui element on {instance.Name}");
        element?.Initialize(CreateToggleData(model), action, group, addDefaultContextListeners: true, model, isDebug);
        return element;
    }

    public UIScreenElement? CreateToggleFromElementList(
        UIContent parent, PrefabData? prefab, BaseElementList? list, Action<ToggleData, bool>? action, bool isDebug = false) =>
        list?.IsValid() == true ? CreateToggle(parent, prefab, ToggleGroup, list, action, isDebug) : null;

    /// <summary>Replaces the tabs, unless there are no models.</summary>
    public void Initialize(
        IReadOnlyList<TitledStandard?>? models, PrefabData? groupPrefab, PrefabData? tabPrefab, Action<ToggleData, bool>? tabAction,
        Action<ToggleData, bool>? groupAction = null, bool isDebug = false)
    {
        if (models is not { Count: > 0 } || !IsValid())
            return;

        // The old tabs live until the end of the frame, and must not take part in the group meanwhile.
        foreach (var child in Content!.Children)
            child.SetActive(false);
        DestroyChildren();
        TabGroups.Clear();
        Tabs.Clear();
        externalToggles.ForEach(toggle => toggle.Group = ToggleGroup);

        foreach (var model in models.OfType<IconTitledStandard>().Active())
        {
            if (model is ElementList { ShouldShowSubgroups: true } nested)
                AddGroup(nested);
            else if (model is BaseElementList list)
                Tabs.Add(CreateToggleFromElementList(this, tabPrefab, list, tabAction, isDebug));
            else
                Tabs.Add(CreateToggle(this, tabPrefab, ToggleGroup, model, tabAction, isDebug));
        }

        void AddGroup(ElementList list)
        {
            if (!list.IsValid() || CreateToggle(this, groupPrefab, null, list, groupAction ?? tabAction, isDebug) is not { } header)
                return;

            TabGroups.Add(header);
            var parent = header.VerticalContent.IsValid() ? header.VerticalContent : new UIContent(header.Node);
            foreach (var item in list.Items)
                Tabs.Add(CreateToggleFromElementList(parent, tabPrefab, item.Load<BaseElementList>(), tabAction, isDebug));
        }
    }

    /// <summary>Switches on the model's tab, and says whether it has one.</summary>
    public bool TrySelectTabByContext(Standard? model)
    {
        var tab = model is null ? null : Tabs.Find(tab => model.Equals(tab?.ToggleData?.Context?.Context));
        tab?.Toggle.IsOn = true;
        return tab is not null;
    }

    public void SetTheme(ToggleTheme? theme)
    {
        if (theme is null)
            return;
        foreach (var toggle in (ToggleGroup?.AllToggles ?? []).Union(externalToggles))
            toggle.OverrideColor(theme);
    }
}
