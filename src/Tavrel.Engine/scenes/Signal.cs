namespace Tavrel.Engine;

/// <summary>
/// A list of listeners that anyone may raise, and that may change while it is being raised. Listeners that a template wired
/// outlast <see cref="RemoveAllListeners"/>.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    protected TListener? Wired { get; private set; }
    protected TListener? Listeners { get; private set; }

    public void Wire(TListener listener) => Wired = (TListener)Delegate.Combine(Wired, listener);

    public void AddListener(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    public void RemoveListener(TListener listener) => Listeners = (TListener?)Delegate.RemoveAll(Listeners, listener);

    public void RemoveAllListeners() => Listeners = null;
}

/// <inheritdoc/>
public class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        Wired?.Invoke();
        Listeners?.Invoke();
    }
}

/// <inheritdoc/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        Wired?.Invoke(value);
        Listeners?.Invoke(value);
    }
}
