namespace Tavrel.Engine;

/// <summary>A point and a direction of length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>False when the plane lies behind the origin, or along the ray.</summary>
    public bool CrossesPlane(Vector3 pointOnPlane, Vector3 normal, out Vector3 crossing)
    {
        var distance = Vector3.Dot(pointOnPlane - Origin, normal) / Vector3.Dot(Direction, normal);
        crossing = PointAt(distance);
        return distance > 0 && float.IsFinite(distance);
    }
}
