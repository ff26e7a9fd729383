/*
 * Decides which components get their start and per-frame callbacks, and in what order. A component
 * is enlisted each time it becomes active and enabled, and waits among the arrivals of its phase
 * lists. Each pass first runs the pending starts, then settles its own list and calls the members.
 * Nobody is taken off a list on being disabled; the next settling drops them. Nodes to be
 * destroyed wait in a queue of their own until it is drained.
 */
using System.Reflection;

namespace Tavrel.Engine;

internal enum Callback { Wake, Enable, Start, FixedUpdate, Update, LateUpdate, Disable, Destroy, FocusChanged, Quit }

/// <summary>
/// Serves both as the set of callbacks a type overrides and as the lists a component is on. Burial
/// stands for no list: it marks a component whose destruction has begun, so that a second call
/// returns at once.
/// </summary>
[Flags]
internal enum Phases { None = 0, Start = 1, Fixed = 2, Update = 4, Late = 8, Burial = 16 }

/// <summary>Keeps track of who is to be started, updated and destroyed.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// Kept over a reset, since what a type overrides does not change.
    /// </summary>
    private static readonly Dictionary<Type, Phases> PhasesByType = [];
    private static readonly PhaseList Starts = new(Phases.Start);
    private static readonly PhaseList FixedUpdates = new(Phases.Fixed);
    private static readonly PhaseList Updates = new(Phases.Update);
    private static readonly PhaseList LateUpdates = new(Phases.Late);
    private static readonly Queue<Node> Doomed = [];

    static Lifecycle() => StaticState.OnReset(() =>
    {
        foreach (var list in (PhaseList[])[Starts, FixedUpdates, Updates, LateUpdates])
            list.Clear();
        Doomed.Clear();
    });

    /// <summary>
    /// Called just before OnEnable, and again after each later enabling, so every step here must
    /// bear repeating.
    /// </summary>
    public static void Enlist(Component component)
    {
        var phases = PhasesOf(component.GetType());
        // Without an OnStart there is nothing to wait for. Run passes over components that have
        // not started, so they are marked here.
        if ((phases & Phases.Start) == 0)
            component.HasStarted = true;
        if (!component.HasStarted)
            Starts.Add(component);
        if ((phases & Phases.Fixed) != 0)
            FixedUpdates.Add(component);
        if ((phases & Phases.Update) != 0)
            Updates.Add(component);
        if ((phases & Phases.Late) != 0)
            LateUpdates.Add(component);
    }

    public static void RunStarts()
    {
        // Settles again after each round, so a component that an OnStart adds or enables is
        // started in this same call, before any update.
        while (Starts.Settle() is { Count: > 0 } waiting)
        {
            foreach (var component in waiting)
            {
                if (!component.IsActiveAndEnabled || component.HasStarted)
                    continue;
                // Set before the call, so an OnStart that throws is not run again.
                component.HasStarted = true;
                component.Call(Callback.Start);
            }
        }
    }

    public static void RunFixedUpdates() => Run(FixedUpdates, Callback.FixedUpdate);

    public static void RunUpdates() => Run(Updates, Callback.Update);

    public static void RunLateUpdates() => Run(LateUpdates, Callback.LateUpdate);

    public static void Broadcast(Callback callback)
    {
        // The search returns a new list and the sort buffers it, so callbacks may add or remove
        // components. Disabled components on active nodes are called too.
        foreach (var component in Node.FindAll<Component>().OrderBy(component => component.UpdateOrder))
        {
            if (component.IsAwake && !component.IsDestroyed)
                component.Call(callback);
        }
    }

    public static void Doom(Node node) => Doomed.Enqueue(node);

    public static void DestroyDoomed()
    {
        // Also takes nodes that are queued while others are being destroyed.
        while (Doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    private static void Run(PhaseList list, Callback callback)
    {
        RunStarts();
        foreach (var component in list.Settle())
        {
            // Asked again for each one, because an earlier callback in this pass may have disabled
            // it.
            if (component.IsActiveAndEnabled && component.HasStarted)
                component.Call(callback);
        }
    }

    // Most components never update. Asking each type once keeps them out of the per-frame lists.
    private static Phases PhasesOf(Type type)
    {
        if (PhasesByType.TryGetValue(type, out var known))
            return known;
        return PhasesByType[type] = Overridden(type, "OnStart", Phases.Start) | Overridden(type, "OnFixedUpdate", Phases.Fixed)
            | Overridden(type, "OnUpdate", Phases.Update) | Overridden(type, "OnLateUpdate", Phases.Late);
    }

    /// <summary>
    /// The lookup finds the most derived version, so an override in a base class between counts as
    /// well. The name must match a method of Component: if nothing is found, the phase counts as
    /// overridden.
    /// </summary>
    private static Phases Overridden(Type type, string method, Phases phase) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
            ? Phases.None
            : phase;

    /// <summary>The components of one phase in their order. It changes only between passes, so callbacks may do anything.</summary>
    private sealed class PhaseList(Phases phase)
    {
        private readonly List<Component> members = [];
        private readonly List<Component> arrivals = [];

        public void Add(Component component)
        {
            // A component disabled and enabled again between passes still has its bit, so it keeps
            // its place and is not listed twice.
            if ((component.Listed & phase) != 0)
                return;
            component.Listed |= phase;
            arrivals.Add(component);
        }

        public List<Component> Settle()
        {
            foreach (var arrival in arrivals)
            {
                var (index, order) = (members.Count, arrival.UpdateOrder);
                // Walks back only past higher orders, so equal ones stay in order of arrival: 0
                // goes into [0, 0, 1000] at index 2.
                while (index > 0 && members[index - 1].UpdateOrder > order)
                    index--;
                members.Insert(index, arrival);
            }
            arrivals.Clear();

            // Closes the gaps in one sweep: from [A, B, C] with B disabled, C moves to index 1 and
            // the last slot is cut. Clearing the bit lets B be added again.
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                var member = members[i];
                if (!member.IsActiveAndEnabled || (phase == Phases.Start && member.HasStarted))
                    member.Listed &= ~phase;
                else if (kept++ != i)
                    members[kept - 1] = member;
            }
            members.RemoveRange(kept, members.Count - kept);
            return members;
        }

        public void Clear()
        {
            members.Clear();
            arrivals.Clear();
        }
    }
}
