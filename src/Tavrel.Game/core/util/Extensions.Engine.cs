/*
 * Helpers over nodes, controls and localized texts. The node searches share FindByPath, which
 * walks one level per path segment, and the control setters share SetListener, which replaces
 * code-added listeners instead of adding to them.
 */
namespace Tavrel.Extensions;

public static partial class Extensions
{
    /// <summary>The child of that name or path, else the first match below the children, depth first.</summary>
    public static Node? FindAny(this Node node, string name) =>
        node.FindByPath(name) ?? node.Children.Select(child => child.FindAny(name)).FirstOrDefault(found => found is not null);

    /// <summary>
    /// Follows the exact path only, without the deeper search of FindAny. A missing node gives
    /// null.
    /// </summary>
    public static T? Find<T>(this Node node, string path) where T : class => node.FindByPath(path)?.Get<T>();

    /// <summary>Searches the scene's roots only.</summary>
    public static T? FindComponentOfType<T>(this Scene scene) where T : class =>
        scene.Roots.Select(root => root.Get<T>()).FirstOrDefault(component => component is not null);

    /// <summary>
    /// Runs from the last child to the first, so that a child leaving the list does not shift those
    /// still to be visited.
    /// </summary>
    public static void DestroyChildren(this Node node)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
            node.Children[i].Destroy();
    }

    public static Sprite? ConvertToSprite(this Texture? texture) => texture is null ? null : new Sprite(texture);

    public static bool AddressableResourceExists<T>(string key) => Assets.Locate<T>(key).Count > 0;

    /// <summary>
    /// Calling this again replaces the earlier action. Code that needs several listeners on one
    /// signal must add them itself; the same holds for the setters below.
    /// </summary>
    public static void SetOnClickListener(this Button button, Action action) => button.Clicked.SetListener(action);

    public static void SetOnValueChangedListener(this Slider slider, Action<float> action) => slider.ValueChanged.SetListener(action);

    public static void SetOnValueChangedListener(this TextField field, Action<string> action) => field.ValueChanged.SetListener(action);

    public static void SetOnValueChangedListener(this Toggle toggle, Action<bool> action) => toggle.ValueChanged.SetListener(action);

    public static void SetOnValueChangedListener(this Dropdown dropdown, Action<int> action) => dropdown.ValueChanged.SetListener(action);

    public static void SetOptions(this Dropdown dropdown, IEnumerable<DropdownOption> options)
    {
        // Cleared first, so that the new options replace the old ones rather than follow them.
        dropdown.ClearOptions();
        dropdown.AddOptions(options);
    }

    /// <summary>
    /// Copies both the table and the entry, since the two together identify a text.
    /// </summary>
    public static void SetReference(this LocalizedString reference, LocalizedString other) =>
        reference.SetReference(other.TableReference, other.TableEntryReference);

    /// <summary>
    /// A null reference is invalid, and so is one with only a table or only an entry.
    /// </summary>
    public static bool IsValid(this LocalizedString? reference) =>
        reference is { TableReference.Length: > 0, TableEntryReference.Length: > 0 };

    /// <summary>
    /// "Panel/Title" looks for the child "Panel", then for "Title" directly below it. Once a
    /// segment is missing, null is carried through the remaining ones.
    /// </summary>
    private static Node? FindByPath(this Node node, string path) =>
        path.Split('/').Aggregate((Node?)node, (at, name) => at?.FindChild(name));

    /// <summary>Leaves the signal with this one listener, besides those that its template wired.</summary>
    private static void SetListener<TListener>(this SignalBase<TListener> signal, TListener listener) where TListener : Delegate
    {
        // The order matters: removing after adding would drop the new listener as well.
        signal.RemoveAllListeners();
        signal.AddListener(listener);
    }
}

/// <summary>Small helpers over one node.</summary>
public static class EngineObjectExtension
{
    /// <summary>
    /// A node whose Path is "Menu/Title" gives "/Menu/Title".
    /// </summary>
    public static string GetFullName(this Node node) => "/" + node.Path;

    public static T AddMissingComponent<T>(this Node node) where T : Component, new() => node.GetOrAdd<T>();
}
