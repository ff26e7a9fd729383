using Tavrel.Managers;

namespace Tavrel.Tasks;

/// <summary>A set of subscriptions to the event bus that end together.</summary>
public sealed class EventListeners
{
    private Action? unsubscribe;

    public void Add<T>(Action<T> listener) where T : EventArgs
    {
        var events = DependencyManager.Get<IEventAggregator>();
        events?.Subscribe(listener);
        unsubscribe += () => events?.Unsubscribe(listener);
    }

    public void Clear()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }
}
