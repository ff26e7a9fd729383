/*
 * Creates interface elements from records and loads the models behind them. The single-element
 * path checks the prefab, instantiates it and hands the record to the element through Configure;
 * the variant with context then waits in BindContextAsync before it calls back. The list path
 * takes the first ElementList and configures and themes an element for each record in it.
 * LoadElements and LoadElement fetch records without creating elements. Missing data is mostly
 * reported through Fail, which logs and yields false.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Bindings;
using Tavrel.Models;
using Tavrel.Utility;
using Reward = Tavrel.Models.Reward;
using Skill = Tavrel.Models.Skill;

namespace Tavrel.UI;

/// <summary>Turns <see cref="ScreenElement"/> records into live elements, and binds the models that they stand for.</summary>
public static class ScreenElementUtility
{
    /// <summary>Loads the element's model, once the catalogue that it belongs to is there.</summary>
    public static async Task LoadContextAsync(ScreenElement data, Action<AssetHandle<Standard>> onContextLoaded)
    {
        // A record without a valid context is no error: the method ends quietly and the callback
        // does not run.
        if (!data.Context.IsValid())
            return;

        // A null task marks a kind without a catalogue, which is logged. A catalogue that finishes
        // with false ends the load without a message or callback.
        if (CatalogueOf(data.Type) is not { } isLoaded)
            Log.Error($"Loading unknown context ( +{data.Type} for {data}");
        else if (await isLoaded)
            onContextLoaded(Assets.LoadHandle<Standard>(data.Context.MainReference!.Key));
    }

    /// <summary>
    /// Returns before the model is bound. Use InstantiatePrefabWithContext when something must run
    /// afterwards.
    /// </summary>
    public static void LoadContext(ScreenElement data, UIScreenElement uiElement) => BindContextAsync(data, uiElement).Forget();

    /// <summary>A model of another kind than the record says is bound as none.</summary>
    public static void OnContextLoaded(ScreenElement data, UIScreenElement? uiElement, AssetHandle<Standard> handle)
    {
        // Covers an element that died during the load, and the null that BindContextAsync passes
        // for one that now has another record.
        if (!uiElement.IsAlive())
            return;

        var model = handle.Result;
        // The switch is there for its assignments and its result is dropped. The typed null gives
        // the arms their common type, Standard.
        _ = data.Type switch
        {
            ScreenElementType.None => (Standard?)null,
            ScreenElementType.CoreTask => uiElement.CoreTask = model as CoreTask,
            ScreenElementType.Event => uiElement.Event = model as Event,
            ScreenElementType.Video => uiElement.Video = model as Video,
            ScreenElementType.TaskCourse => uiElement.TaskCourse = model as TaskCourse,
            ScreenElementType.CarouselItem => uiElement.CarouselItem = model as CarouselItem,
            ScreenElementType.Skill => uiElement.Skill = model as Skill,
            ScreenElementType.ForgeloomTask => uiElement.ForgeloomTask = model as ForgeloomTask,
            ScreenElementType.Reward => uiElement.Reward = model as Reward,
            _ => throw new ArgumentOutOfRangeException(nameof(data), data.Type, "An element cannot show this kind of model."),
        };
    }

    /// <summary>
    /// Without a record or a valid prefab reference this logs an error, and the callback does not
    /// run.
    /// </summary>
    public static void InstantiatePrefab(
        ScreenElement? data, InstantiationParameters parameters, Action<UIScreenElement>? onScreenElementLoaded = null)
    {
        if (HasTemplate(data))
            OnElementLoaded(data, Instantiate(data, parameters), onScreenElementLoaded);
    }

    /// <summary>As <see cref="InstantiatePrefab"/>, but the element is also given its model.</summary>
    public static Task InstantiatePrefabWithContext(
        ScreenElement? data, InstantiationParameters parameters, Action<UIScreenElement>? callback = null, bool isDebug = false)
    {
        if (!HasTemplate(data))
            return Task.CompletedTask;
        if (isDebug)
            Log.Info($"Instantiating {data.name} ({data.Prefab.PrefabReference})");
        OnElementLoadedWithContext(data, Instantiate(data, parameters), callback, isDebug);
        // Already complete, although the model may still be loading. Awaiting it does not wait for
        // the element; the callback does.
        return Task.CompletedTask;
    }

    public static void OnElementLoaded(ScreenElement data, AssetHandle<Node> handle, Action<UIScreenElement>? callback)
    {
        if (!HasLoaded(data, handle, out var instance))
            return;
        // The element has its record by the time the callback sees it, but this path loads no
        // model.
        if (Configure(instance, data) is { } element)
            callback?.Invoke(element);
        else
            Log.Error($"Could not find screen ui element on {instance}");
    }

    public static void OnElementLoadedWithContext(
        ScreenElement data, AssetHandle<Node> handle, Action<UIScreenElement>? callback, bool isDebug)
    {
        if (!HasLoaded(data, handle, out var instance))
            return;
        // An instance without a UIScreenElement gets no callback, and the error is logged only
        // when debugging.
        if (Configure(instance, data) is { } element)
            Finish(element).Forget();
        else if (isDebug)
            Log.Error("ScreenUIElement on GameObject is null");

        async Task Finish(UIScreenElement element)
        {
            if (isDebug)
                Log.Info($"Loading context for ScreenUIElement: {data.name}");
            await BindContextAsync(data, element);
            // Runs after the attempt to bind, even if no model was found, such as for an invalid
            // context. The callback must therefore expect an element without a model.
            callback?.Invoke(element);
        }
    }

    /// <summary>
    /// The name does not choose the list; it appears in the error when there is none.
    /// </summary>
    public static void InstantiateElements(string name, UIContent content, IReadOnlyList<ElementList>? lists, bool isDebug = false) =>
        InstantiateElements(name, content, GetElementList(name, lists), isDebug);

    /// <summary>
    /// A null list is logged, while an empty one just creates nothing.
    /// </summary>
    public static void InstantiateElements(string name, UIContent content, ElementList? elementList, bool isDebug = false)
    {
        if (HasList(name, elementList))
            InstantiateElementPrefabs(content, elementList.Items, isDebug);
    }

    public static void InstantiateElementPrefabs(UIContent content, IEnumerable<StandardData> elements, bool isDebug = false)
    {
        // Items that do not load as a ScreenElement are skipped. An instance without a
        // UIScreenElement stays in the content but gets neither record nor theme.
        foreach (var data in Records(elements))
            Configure(content.Instantiate(data.Prefab, isDebug), data)?.SetTheme(data.Theme);
    }

    /// <summary>The first list, whatever the tab.</summary>
    public static ElementList? GetElementList(string? tabName, IReadOnlyList<ElementList>? lists) =>
        lists is [var first, ..] ? first : null;

    /// <summary>Loads the records of the first list. Null, without a callback, when there are none to load.</summary>
    public static AssetHandle<List<ScreenElement>>? LoadElements(
        string name, IReadOnlyList<ElementList>? lists, Action<AssetHandle<List<ScreenElement>>>? onElementsCompleted,
        Action<ScreenElement>? onElementCompleted = null, bool isDebug = false)
    {
        var list = GetElementList(name, lists);
        // A null list is logged by HasList; an empty one returns null quietly.
        if (!HasList(name, list) || list.Items.Count == 0)
            return null;

        // Duplicates are dropped and the result is fixed in a list before any callback runs. Items
        // that load as A, A and B give two element callbacks and a handle on A and B.
        var elements = Records(list.Items).Distinct().ToList();
        elements.ForEach(element => onElementCompleted?.Invoke(element));
        // If no item loads as a record, the handle holds null but is still passed to the callback
        // and returned. Callers must check its result as well as the handle.
        var handle = new AssetHandle<List<ScreenElement>>(elements.Count > 0 ? elements : null);
        onElementsCompleted?.Invoke(handle);
        return handle;
    }

    /// <summary>
    /// The callback receives the same handle that is returned, and runs before the return. A null
    /// or invalid reference is logged and gives null without a callback.
    /// </summary>
    public static AssetHandle<ScreenElement>? LoadElement(
        AssetReference? reference, Action<AssetHandle<ScreenElement>>? onElementCompleted, bool isDebug = false)
    {
        if (isDebug)
            Log.Info($"InitializeScreen loading assets {reference}");
        if (reference is not { IsValid: true })
        {
            Log.Error($"Could not initialize screen element as {(reference is null ? "it was null" : "runtime key is invalid")}");
            return null;
        }

        var handle = Assets.LoadHandle<ScreenElement>(reference.Key);
        onElementCompleted?.Invoke(handle);
        return handle;
    }

    /// <summary>Says whether the catalogue of that kind of model has loaded; null for a kind that cannot be loaded.</summary>
    private static Task<bool>? CatalogueOf(ScreenElementType type) => type switch
    {
        ScreenElementType.CoreTask or ScreenElementType.ForgeloomTask => TaskUtility.IsLoadingCoreTasksComplete.Opened(),
        ScreenElementType.Event => EventUtility.IsLoadingComplete.Opened(),
        ScreenElementType.Video => VideoUtility.IsLoadingComplete.Opened(),
        ScreenElementType.CarouselItem => CarouselUtility.IsLoadingComplete.Opened(),
        ScreenElementType.Skill => SkillUtility.IsLoadingComplete.Opened(),
        ScreenElementType.Reward => RewardUtility.IsLoadingComplete.Opened(),
        _ => null,
    };

    // A recycled element may have been given another record by the time the model is there.
    private static Task BindContextAsync(ScreenElement data, UIScreenElement element)
    {
        // Taken before the wait and compared after it. If the element was set up for A and reused
        // for B meanwhile, the comparison fails and A's model is dropped.
        var configured = element.ScreenElementData;
        return LoadContextAsync(data, handle => OnContextLoaded(data, element.ScreenElementData == configured ? element : null, handle));
    }

    /// <summary>
    /// Lazy: the records load while the sequence is walked, and walking it twice would load them
    /// twice. OfType also drops the nulls.
    /// </summary>
    private static IEnumerable<ScreenElement> Records(IEnumerable<StandardData> items) =>
        items.Select(item => item.Load<ScreenElement>()).OfType<ScreenElement>();

    private static AssetHandle<Node> Instantiate(ScreenElement data, InstantiationParameters parameters)
    {
        // A prefab that does not load leaves null in the handle, which HasLoaded later reports.
        var instance = data.Prefab.LoadPrefab()?.InstantiateNode(parameters.Position, parameters.Rotation, parameters.Parent);
        return new AssetHandle<Node>(instance);
    }

    /// <summary>
    /// Gives null for a missing instance as well as for one without a UIScreenElement, so callers
    /// handle both with one check.
    /// </summary>
    private static UIScreenElement? Configure(Node? instance, ScreenElement data)
    {
        var element = instance?.Get<UIScreenElement>();
        element?.Context = data;
        return element;
    }

    /// <summary>
    /// Each failed check ends in Fail, so a false result has already been logged and callers can
    /// simply return.
    /// </summary>
    private static bool HasTemplate([NotNullWhen(true)] ScreenElement? data) =>
        data is null ? Fail("ScreenElementData is null") : data.Prefab.IsValid() || Fail($"Prefab reference in {data.name} is null");

    private static bool HasLoaded(ScreenElement data, AssetHandle<Node> handle, [NotNullWhen(true)] out Node? instance) =>
        (instance = handle.Result) is not null || Fail($"Failed to load {data}");

    private static bool HasList(string name, [NotNullWhen(true)] ElementList? list) =>
        list is not null || Fail($"Could not initialize screen as data list was null or empty on {name}");

    /// <summary>
    /// Returns false so that it can stand as the last operand of a condition.
    /// </summary>
    private static bool Fail(string error)
    {
        Log.Error(error);
        return false;
    }
}
