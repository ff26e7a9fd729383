/*
 * Wraps one scene node for the binding classes, switches it on and off and fills it with
 * templates. The prefab overloads load a template and end in the ITemplate overload, which creates
 * the instance under Content. Content falls back to EngineObject, so unless a container is named
 * both are the same node.
 */
using Tavrel.Extensions;
using Tavrel.Models;

namespace Tavrel.Bindings;

/// <summary>Base of the bindings: wraps one node. A widget that a template left out is skipped.</summary>
public class UIContent(Node? engineObject)
{
    public UIContent() : this(null) { }

    /// <summary>
    /// Fixed at construction, so a widget assigned to a derived binding later does not change it.
    /// </summary>
    public Node? EngineObject { get; init; } = engineObject;

    /// <summary>Where new children go: the wrapped node, unless the template names one inside it.</summary>
    public Node? Content
    {
        get => field ?? EngineObject;
        init;
    }

    public bool IsActiveInHierarchy => EngineObject is { ActiveInHierarchy: true };
    public RectNode? LayoutRect => Content as RectNode;

    public virtual bool IsValid() => EngineObject.IsAlive();

    public void SetActive(bool active, bool isDebug = false)
    {
        if (EngineObject.IsAlive())
            EngineObject.SetActive(active);
        else if (isDebug)
            Log.Error("Could not find GameObject");
    }

    public Node? Instantiate(PrefabData? prefab, bool isDebug = false)
    {
        // Only a given prefab switches the node on; with null the node keeps its state and the
        // result is null.
        if (prefab is not null)
            SetActive(true, isDebug);
        return Instantiate(prefab?.LoadPrefab(isDebug), isDebug);
    }

    public Node? Instantiate(ITemplate? template, bool isDebug = false)
    {
        if (template is null && isDebug)
            Log.Warning("The Prefab is null");
        return template?.InstantiateNode(Content);
    }

    public T? Instantiate<T>(PrefabData? prefab, bool isDebug = false) where T : class => Instantiate(prefab, isDebug)?.Get<T>();

    public void DestroyChildren() => Content?.DestroyChildren();

    protected static void Explain(bool isDebug, string message)
    {
        if (isDebug)
            Log.Info(message);
    }
}
