namespace Tavrel.Engine;

/// <summary>What a collider is made of. Only its identity counts: effects and sounds are chosen by it.</summary>
public sealed class SurfaceMaterial(string name) : IAsset
{
    public string Name => name;
}

/// <summary>A solid that queries can find. It follows its node's pose and scale at once.</summary>
public abstract class Collider : Component
{
    private Shape shape;
    private int shapeVersion = -1;

    public Vector3 Center { get; set => Reshape(out field, value); }
    public bool IsTrigger { get; set; }
    public SurfaceMaterial? Surface { get; set; }
    public Bounds Bounds => Shape.Bounds;

    public ref readonly Shape Shape
    {
        get
        {
            if (shapeVersion != Node.PoseVersion)
            {
                var (halfSize, radius) = Measure(Vector3.Abs(Node.WorldScale));
                (shape, shapeVersion) = (new(Node.ToWorldPoint(Center), Node.Rotation, halfSize, radius), Node.PoseVersion);
            }
            return ref shape;
        }
    }

    /// <inheritdoc cref="Shape.ClosestPoint"/>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    /// <summary>Casts against this collider alone.</summary>
    public bool Raycast(in Ray ray, out RayHit hit, float range = float.MaxValue)
    {
        var found = Shape.Raycast(ray, range, out var distance, out var normal) && IsActiveAndEnabled;
        hit = found ? new RayHit(this, ray.PointAt(distance), normal, distance) : default;
        return found;
    }

    protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    protected void Reshape<T>(out T dimension, T value) => (dimension, shapeVersion) = (value, -1);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}

/// <summary>A ball, scaled by its node's largest axis.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(out field, value); } = 0.5f;

    protected override (Vector3, float) Measure(Vector3 scale) => (default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(out field, value); } = Vector3.One;

    protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale / 2, 0);
}

/// <summary>A capsule along its node's y. The height includes both ends.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(out field, value); } = 0.5f;
    public float Height { get; set => Reshape(out field, value); } = 2;

    protected override (Vector3, float) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (new(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
