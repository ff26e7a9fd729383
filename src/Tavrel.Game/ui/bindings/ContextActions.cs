using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>The actions that content can give to both a button and an input field.</summary>
internal static class ContextActions
{
    /// <summary>Makes the template at its own place, and hands it the context if it takes one.</summary>
    public static void Instantiate(PrefabData prefab, object? context)
    {
        var place = prefab.Parameters;
        var instance = prefab.LoadPrefab(false)?.InstantiateNode(place.Position, Rotations.Euler(place.Rotation), place.Parent);
        if (context.IsAlive())
            instance?.Get<IContextContainer>()?.Context = context;
    }
}
