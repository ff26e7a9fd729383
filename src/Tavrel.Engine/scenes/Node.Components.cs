/*
 * Holds the components of a node and finds them by type, on the node itself, up through its
 * ancestors or down through its tree. Matching is by type test, so interfaces and base classes
 * work, and a disabled component is found like any other. Downward searches go depth first in
 * child order, and skip an inactive child with all below it unless told otherwise.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Engine;

public partial class Node
{
    private readonly List<Component> components = [];

    /// <summary>
    /// This is the live list, so adding a component while looping over it makes the loop throw.
    /// </summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The first component of that type in any scene.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Scenes.AllRoots())
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>On an active node the component is woken and enabled before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <inheritdoc cref="Add{T}()"/>
    public T Add<T>(T component) where T : Component
    {
        // Throws if the component already has a node, before the list is touched. Reconcile comes
        // last because it reads Node and may run OnWake and OnEnable, which can then find the
        // component here.
        component.AttachTo(this);
        components.Add(component);
        component.Reconcile();
        return component;
    }

    /// <summary>
    /// A component of a derived type counts as found, and nothing is added then.
    /// </summary>
    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this node, then the tree below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        // The starting node's own components are taken even if it is inactive, unlike a root in
        // FindAll.
        List<T> found = [.. components.OfType<T>()];
        foreach (var child in children)
            child.CollectInChildren(found, includeInactive);
        return found;
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        // The node's own switch is enough, as the walk comes from above and has already stopped at
        // inactive ancestors below its start.
        if (!ActiveSelf && !includeInactive)
            return;
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.CollectInChildren(found, includeInactive);
    }
}
