/*
 * Offers the maps as a task that waits for their load, or one by id at once.
 */
using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>This game's own maps.</summary>
public sealed class MapUtility(bool waitForCompletion) : BuiltinUtility<Map>(waitForCompletion, "Maps", "Map")
{
    public static Task<List<Map>> AllMaps() => Models.WhenLoaded();

    public static Map? GetMap(string? mapId) => All.Matching(mapId);
}
