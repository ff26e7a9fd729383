namespace Tavrel.Engine;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Layer masks: one bit for each of the 32 layers.</summary>
public static class Layers
{
    public const int IgnoreRaycast = 2;
    public const int All = ~0;
    public const int Raycastable = ~(1 << IgnoreRaycast);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}

/// <summary>Queries against the enabled colliders, where they are at this moment. None allocates.</summary>
public static class Physics
{
    static Physics() => StaticState.OnReset(Colliders.Clear);

    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The nearest hit. A collider that the ray starts in is not hit.</summary>
    public static bool Raycast(
        in Ray ray, out RayHit hit, float range = float.MaxValue, int mask = Layers.Raycastable, bool triggers = false)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if (Admits(collider, mask, triggers) && IsNearPath(collider, ray, range, 0) && collider.Raycast(ray, out var nearer, range))
                (hit, range) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="hits"/> with the nearest ones, in order, and gives their number.</summary>
    public static int RaycastAll(
        in Ray ray, Span<RayHit> hits, float range = float.MaxValue, int mask = Layers.Raycastable, bool triggers = false)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (Admits(collider, mask, triggers) && IsNearPath(collider, ray, range, 0) && collider.Raycast(ray, out var hit, range))
                Insert(hits, ref count, hit);
        }
        return count;
    }

    /// <summary>
    /// Sweeps a <see cref="Shape.Sphere"/>, <see cref="Shape.Capsule"/> or <see cref="Shape.Box"/> to its nearest hit. Colliders that
    /// it overlaps at the start, such as the caster's own, are not hit.
    /// </summary>
    public static bool Cast(
        in Shape shape, Vector3 direction, out RayHit hit, float range,
        int mask = Layers.Raycastable, bool triggers = false, Collider? ignore = null)
    {
        var path = new Ray(shape.Center, direction);
        hit = default;
        foreach (var collider in Colliders)
        {
            if (collider != ignore && Admits(collider, mask, triggers) && Sweep(shape, path, range, collider) is { Distance: > 0 } nearer)
                (hit, range) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Like <see cref="RaycastAll"/> for a shape. A collider that it overlaps at the start is hit at distance 0.</summary>
    public static int CastAll(
        in Shape shape, Vector3 direction, Span<RayHit> hits, float range, int mask = Layers.Raycastable, bool triggers = false)
    {
        var (path, count) = (new Ray(shape.Center, direction), 0);
        foreach (var collider in Colliders)
        {
            if (Admits(collider, mask, triggers) && Sweep(shape, path, range, collider) is { } hit)
                Insert(hits, ref count, hit);
        }
        return count;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that the shape overlaps, and gives their number.</summary>
    public static int Overlap(in Shape shape, Span<Collider> found, int mask = Layers.All, bool triggers = false)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count < found.Length && Admits(collider, mask, triggers)
                && Vector3.Distance(shape.Center, collider.Shape.Center) <= shape.Reach + collider.Shape.Reach
                && shape.Overlaps(collider.Shape))
                found[count++] = collider;
        }
        return count;
    }

    private static bool Admits(Collider collider, int mask, bool triggers) =>
        (triggers || !collider.IsTrigger) && Layers.Contains(mask, collider.Node.Layer);

    private static bool IsNearPath(Collider collider, in Ray path, float range, float reach)
    {
        ref readonly var shape = ref collider.Shape;
        var along = Maths.Clamp(Vector3.Dot(shape.Center - path.Origin, path.Direction), 0, range);
        return Vector3.Distance(path.PointAt(along), shape.Center) <= shape.Reach + reach + 1e-3f;
    }

    private static RayHit? Sweep(in Shape shape, in Ray path, float range, Collider collider) =>
        IsNearPath(collider, path, range, shape.Reach)
        && shape.Sweep(path.Direction, range, collider.Shape, out var distance, out var point, out var normal)
            ? new RayHit(collider, point, normal, distance)
            : null;

    private static void Insert(Span<RayHit> hits, ref int count, in RayHit hit)
    {
        var index = count;
        for (; index > 0 && hits[index - 1].Distance > hit.Distance; index--)
        {
            if (index < hits.Length)
                hits[index] = hits[index - 1];
        }
        if (index < hits.Length)
            hits[index] = hit;
        count = Math.Min(count + 1, hits.Length);
    }
}
