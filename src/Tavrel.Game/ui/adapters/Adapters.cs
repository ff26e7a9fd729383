using System.Diagnostics.CodeAnalysis;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>What the list and grid adapters do alike.</summary>
public static class Adapters
{
    extension(RecyclingView view)
    {
        /// <summary>Without a template the current one stays.</summary>
        public void SetPrefab(ITemplate? prefab) => view.ItemTemplate = prefab ?? view.ItemTemplate;

        public void SetPrefab(PrefabData? prefab, bool isDebug = false)
        {
            if (prefab?.IsValid() == true)
                view.SetPrefab(prefab.LoadPrefab(isDebug));
        }

        /// <summary>An adapter that is not running keeps its old items.</summary>
        internal bool TakesItems<T>(IEnumerable<T>? items, bool isDebug)
        {
            if (isDebug && view.IsActiveAndEnabled)
                Log.Info($"carouselItems: {string.Join(",", items ?? [])}");
            return view.IsActiveAndEnabled;
        }

        /// <summary>Lets the view scroll, and shows its scrollbar, only while there is more than fits.</summary>
        internal void ScrollOnlyWhenNeeded(bool enableScrolling)
        {
            bool scrollable = enableScrolling && view.ContentToViewportRatio > 1;
            view.ScrollEnabled = view.DragEnabled = view.Elastic = scrollable;
            view.Scrollbar?.Node.LocalScale = scrollable ? Vector3.One : Vector3.Zero;
        }
    }

    internal static IEnumerable<T> Active<T>(this IEnumerable<T?> models) where T : class, IIsActive =>
        models.OfType<T>().Where(model => model.IsActive);

    /// <summary>Warns of items that are missing.</summary>
    internal static bool AreGiven([NotNullWhen(true)] object? items)
    {
        if (items is null)
            Log.Warning("Could not initialize items in the list adapter");
        return items is not null;
    }
}
