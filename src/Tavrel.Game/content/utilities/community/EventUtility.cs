/*
 * Hands out the events through a task that waits for their load.
 */
using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The timed events.</summary>
public sealed class EventUtility() : BuiltinUtility<Event>(false, "Events", "Event")
{
    public static Task<List<Event>> Events() => Models.WhenLoaded();
}
