namespace Tavrel.Engine;

/// <summary>
/// Everything within <see cref="Radius"/> of a box, in world space. A box with no size makes a sphere, one with only a height a
/// capsule, and a radius of 0 a plain box: so one distance function serves all pairs.
/// </summary>
public readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Contact = 1e-4f;
    private const int MaxSweepSteps = 32;
    private const int Bisections = 22;

    public Bounds Bounds =>
        new(Center, new Bounds(default, HalfSize * 2).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Size + new Vector3(Radius * 2));

    internal float Reach => HalfSize.Length() + Radius;

    private bool IsSegment => HalfSize is { X: 0, Z: 0 };

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    /// <summary>The two points are the centres of its ends.</summary>
    public static Shape Capsule(Vector3 a, Vector3 b, float radius) =>
        new((a + b) / 2, Rotations.FromTo(Vector3.UnitY, b - a), new(0, Vector3.Distance(a, b) / 2, 0), radius);

    public static Shape Box(Vector3 center, Vector3 halfSize, Quaternion rotation) => new(center, rotation, halfSize, 0);

    /// <summary>A point inside is its own closest point.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var onCore = ToWorld(Clamp(ToLocal(point)));
        var distance = Vector3.Distance(onCore, point);
        return distance <= Radius + 1e-6f ? point : Vector3.Lerp(onCore, point, Radius / distance);
    }

    public bool Overlaps(in Shape other) => Gap(other, out _, out _) <= 1e-6f;

    /// <summary>The distance between the two surfaces: 0 or less when they overlap.</summary>
    /// <param name="point">The nearest point of the other's surface.</param>
    /// <param name="normal">The other's normal there. Zero when the overlap is too deep to tell.</param>
    public float Gap(in Shape other, out Vector3 point, out Vector3 normal)
    {
        var (mine, theirs) = (Center, other.Center);
        var least = float.MaxValue;
        if (IsSegment || !other.IsSegment)
            NearestFromEdges(other, ref least, ref mine, ref theirs);
        if (!IsSegment)
            other.NearestFromEdges(this, ref least, ref theirs, ref mine);
        normal = (mine - theirs).Normalized();
        point = theirs + normal * other.Radius;
        return MathF.Sqrt(least) - Radius - other.Radius;
    }

    /// <summary>Moves along a unit direction until it touches the other. An overlap at the start gives distance 0.</summary>
    internal bool Sweep(Vector3 direction, float range, in Shape other, out float distance, out Vector3 point, out Vector3 normal)
    {
        (distance, normal) = (0, -direction);
        point = Center;
        for (var step = 0; step < MaxSweepSteps; step++)
        {
            var gap = (this with { Center = Center + direction * distance }).Gap(other, out var nearest, out var away);
            if (step == 0 && gap <= 0)
                return true;
            point = nearest;
            if (gap > Contact || Radius + other.Radius > 0)
                normal = away;

            // Between convex shapes the gap never closes faster than it does now, so this step cannot overshoot.
            var closingSpeed = -Vector3.Dot(direction, normal);
            if (closingSpeed <= 1e-6f)
                return false;
            if (gap <= Contact)
            {
                distance = MathF.Max(distance, float.Epsilon);
                return true;
            }
            distance += gap / closingSpeed;
            if (distance > range)
                return false;
        }
        return false;
    }

    /// <summary>A ray that starts inside hits nothing.</summary>
    internal bool Raycast(in Ray ray, float range, out float distance, out Vector3 normal)
    {
        if (HalfSize == default)
            return RaycastSphere(ray, out distance, out normal) && distance <= range;
        if (Radius == 0)
            return RaycastBox(ray, out distance, out normal) && distance <= range;
        return Sphere(ray.Origin, 0).Sweep(ray.Direction, range, this, out distance, out _, out normal) && distance > 0;
    }

    private bool RaycastSphere(in Ray ray, out float distance, out Vector3 normal)
    {
        var along = Vector3.Dot(Center - ray.Origin, ray.Direction);
        var halfChordSquared = Radius * Radius - Vector3.DistanceSquared(ray.PointAt(along), Center);
        distance = along - MathF.Sqrt(MathF.Max(0, halfChordSquared));
        normal = (ray.PointAt(distance) - Center).Normalized();
        return halfChordSquared > 0 && distance >= 0;
    }

    private bool RaycastBox(in Ray ray, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (ToLocal(ray.Origin), Quaternion.Conjugate(Rotation).Rotate(ray.Direction));
        var exit = float.MaxValue;
        (distance, normal) = (float.MinValue, default);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis])
                    return false;
                continue;
            }
            var side = MathF.CopySign(1, direction[axis]);
            var entry = (-side * HalfSize[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (side * HalfSize[axis] - origin[axis]) / direction[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -side));
        }
        normal = Rotation.Rotate(normal);
        return distance >= 0 && distance <= exit;
    }

    // Two boxes are nearest somewhere on an edge of one of them. A segment is its own only edge.
    private void NearestFromEdges(in Shape other, ref float leastSquared, ref Vector3 mine, ref Vector3 theirs)
    {
        for (var edge = 0; edge < (IsSegment ? 1 : 12); edge++)
        {
            var axis = (edge / 4 + 1) % 3;
            var corner = HalfSize * Vector3.One.WithElement((axis + 1) % 3, (edge & 1) * 2 - 1).WithElement((axis + 2) % 3, (edge & 2) - 1);
            var (from, to) = (other.ToLocal(ToWorld(corner)), other.ToLocal(ToWorld(corner.WithElement(axis, -HalfSize[axis]))));
            var onEdge = other.NearestOnSegment(from, to);
            var squared = Vector3.DistanceSquared(onEdge, other.Clamp(onEdge));
            if (squared < leastSquared)
                (leastSquared, mine, theirs) = (squared, other.ToWorld(onEdge), other.ToWorld(other.Clamp(onEdge)));
        }
    }

    // The distance to a convex shape falls and then rises along a line, so its lowest point can be bisected for.
    private Vector3 NearestOnSegment(Vector3 from, Vector3 to)
    {
        var along = to - from;
        if (Vector3.Dot(from - Clamp(from), along) >= 0)
            return from;
        if (Vector3.Dot(to - Clamp(to), along) <= 0)
            return to;
        for (var i = 0; i < Bisections; i++)
        {
            var middle = (from + to) / 2;
            (from, to) = Vector3.Dot(middle - Clamp(middle), along) < 0 ? (middle, to) : (from, middle);
        }
        return to;
    }

    private Vector3 Clamp(Vector3 local) => Vector3.Clamp(local, -HalfSize, HalfSize);

    private Vector3 ToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world - Center);

    private Vector3 ToWorld(Vector3 local) => Center + Rotation.Rotate(local);
}
