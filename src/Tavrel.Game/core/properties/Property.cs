/*
 * Holds a value and raises Changed after a write that differs from it by the type's default
 * equality.
 */
namespace Tavrel.Properties;

/// <summary>An observable value. Writing an equal value does nothing.</summary>
public class Property<T>
{
    protected T _value = default!;

    public event Action<T>? Changed;

    public virtual T value
    {
        get => _value;
        set
        {
            if (Holds(value))
                return;

            _value = value;
            InvokeChange();
        }
    }

    public static implicit operator T(Property<T> property) => property.value;

    /// <summary>
    /// Raises the event without comparing. An object altered in place needs this, because setting
    /// it again finds it equal to itself.
    /// </summary>
    public void InvokeChange() => Changed?.Invoke(_value);

    protected bool Holds(T other) => EqualityComparer<T>.Default.Equals(_value, other);
}
