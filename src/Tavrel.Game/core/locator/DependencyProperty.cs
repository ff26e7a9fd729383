using System.Diagnostics.CodeAnalysis;
using Tavrel.Managers;

namespace Tavrel.Properties;

/// <summary>A field that finds its service on first use and forgets it when the service is removed or destroyed.</summary>
/// <remarks>It compares removal stamps rather than subscribing, so the locator never keeps a target's properties alive.</remarks>
public class DependencyProperty<T> where T : class
{
    private T? value;
    private int resolvedAt;

    /// <summary>The service. Where it may be absent, use <see cref="TryGet"/>: this is null then.</summary>
    public T Value => TryGet(out var service) ? service : null!;

    public static implicit operator T(DependencyProperty<T> property) => property.Value;

    public bool TryGet([NotNullWhen(true)] out T? service)
    {
        if (!value.IsAlive() || DependencyManager.WasRemoved(value, since: resolvedAt))
            value = DependencyManager.Get<T>();

        resolvedAt = DependencyManager.RemovalStamp;
        service = value;
        return service is not null;
    }
}
