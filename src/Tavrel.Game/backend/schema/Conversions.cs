namespace Tavrel.GraphQL;

/// <summary>Between colours and the schema's colour record.</summary>
public static class ColorExtensions
{
    public static RgbaVector ToRgbaVector(this Color color) => new() { r = color.R, g = color.G, b = color.B, a = color.A };

    public static void FromRgbaVector(this ref Color color, RgbaVector vector) => color = vector.ToColor();
}

/// <summary>Between the schema's colour record and colours.</summary>
public static class RgbaVectorExtensions
{
    public static Color ToColor(this RgbaVector vector) => new((float)vector.r, (float)vector.g, (float)vector.b, (float)vector.a);

    public static void FromColor(this RgbaVector vector, Color color) =>
        (vector.r, vector.g, vector.b, vector.a) = (color.R, color.G, color.B, color.A);
}

/// <summary>Between vectors and the schema's vector record.</summary>
public static class Vector3Extensions
{
    public static ThreeDimensionalSpatialVector ToSpatialVector(this Vector3 vector) => new() { x = vector.X, y = vector.Y, z = vector.Z };

    public static void FromSpatial(this ref Vector3 vector, ThreeDimensionalSpatialVector spatial) => vector = spatial.ToVector3();
}

/// <summary>Between the schema's vector record and vectors, or rotations as Euler angles in degrees.</summary>
public static class ThreeDimensionalSpatialVectorExtensions
{
    public static Vector3 ToVector3(this ThreeDimensionalSpatialVector spatial) =>
        new((float)spatial.x, (float)spatial.y, (float)spatial.z);

    public static void FromVector3(this ThreeDimensionalSpatialVector spatial, Vector3 vector) =>
        (spatial.x, spatial.y, spatial.z) = (vector.X, vector.Y, vector.Z);

    public static Quaternion ToQuaternion(this ThreeDimensionalSpatialVector spatial) => Rotations.Euler(spatial.ToVector3());

    public static void FromQuaternion(this ThreeDimensionalSpatialVector spatial, Quaternion rotation) =>
        spatial.FromVector3(rotation.ToEuler());
}

/// <summary>Between rotations and the schema's vector record, as Euler angles in degrees from 0 to 360.</summary>
public static class QuaternionExtensions
{
    public static ThreeDimensionalSpatialVector ToSpatial(this Quaternion rotation) => rotation.ToEuler().ToSpatialVector();

    public static void FromSpatial(this ref Quaternion rotation, ThreeDimensionalSpatialVector spatial) =>
        rotation = spatial.ToQuaternion();
}
