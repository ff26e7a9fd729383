namespace Tavrel.Managers;

/// <summary>The in-process event bus: delivery is synchronous, in subscription order, and keyed by the class named in the call.</summary>
public interface IEventAggregator
{
    void Invoke<T>(T? args) where T : EventArgs;

    /// <summary>One method of one object serves one event class: a second subscription of it is ignored.</summary>
    void Subscribe<T>(Action<T>? listener) where T : EventArgs;

    void Unsubscribe<T>(Action<T>? listener) where T : EventArgs;
}
