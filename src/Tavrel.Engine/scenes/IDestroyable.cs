using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Engine;

/// <summary>Something that references can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>The one test for "still there".</summary>
public static class Liveness
{
    /// <summary>False for null, and for a node or component that has been destroyed, whatever interface it is held by.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? thing) => thing is not (null or IDestroyable { IsDestroyed: true });

    /// <summary>The same test, for types with an <c>IsAlive</c> of their own.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed thing, so that <c>?.</c> and <c>??</c> can be used.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing.IsAlive() ? thing : null;
}
