/*
 * Delivers events to listeners through one combined delegate per event class. A second table maps
 * each listener to the wrapper made for it, which prevents double subscription and lets
 * Unsubscribe find the very delegate to remove. Both tables must change together.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tavrel.Managers;

/// <summary>The one event bus of a run.</summary>
public sealed class EventAggregator : IEventAggregator
{
    private readonly Dictionary<Type, Action<EventArgs>> events = [];
    private readonly Dictionary<Listener, Action<EventArgs>> eventLookups = [];

    public void Invoke<T>(T? args) where T : EventArgs
    {
        // The lookup uses T as named in the call, not the runtime class of args. The delegate
        // fetched here is immutable, so a listener that subscribes or unsubscribes during delivery
        // affects only later calls.
        if (args is not null && events.TryGetValue(typeof(T), out var listeners))
            listeners(args);
    }

    public void Subscribe<T>(Action<T>? listener) where T : EventArgs
    {
        if (listener is null)
        {
            Logger.Error($"EventAggregator.Subscribe<{typeof(T).Name}>() Argument is null!");
            return;
        }

        // Each lambda is a new delegate that equals no other, so the wrapper itself has to be
        // stored for later removal.
        Action<EventArgs> wrapper = args => listener((T)args);
        if (eventLookups.TryAdd(new Listener(listener.Target, listener.Method), wrapper))
            events[typeof(T)] = events.GetValueOrDefault(typeof(T)) + wrapper;
    }

    public void Unsubscribe<T>(Action<T>? listener) where T : EventArgs
    {
        if (listener is null)
        {
            Logger.Error($"EventAggregator.Unsubscribe<{typeof(T).Name}>() Argument is null!");
            return;
        }

        if (!eventLookups.Remove(new Listener(listener.Target, listener.Method), out var wrapper))
            return;

        // Subtracting the last wrapper gives null, and the entry is then removed.
        if (events.GetValueOrDefault(typeof(T)) - wrapper is { } remaining)
            events[typeof(T)] = remaining;
        else
            events.Remove(typeof(T));
    }

    /// <summary>A method on one particular object, however that object defines its own equality.</summary>
    private readonly record struct Listener(object? Target, MethodInfo Method)
    {
        public bool Equals(Listener other) => ReferenceEquals(Target, other.Target) && Method == other.Method;

        /// <summary>
        /// Hashes the target by identity to agree with Equals, even where the target's class
        /// overrides GetHashCode.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Target), Method);
    }
}
