namespace Tavrel.Extensions;

/// <summary>Compares a vector's length without taking a root.</summary>
public static class MathExtension
{
    public static bool MagnitudeLess(this Vector3 vector, float length) => vector.LengthSquared() < length * length;

    public static bool MagnitudeGreater(this Vector3 vector, float length) => vector.LengthSquared() > length * length;
}
