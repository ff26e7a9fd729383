/*
 * Adds directions, lengths, projections and angles to the vector types. Normalized and ProjectOn
 * return zero for vectors too short to have a direction, and the methods built on them inherit
 * that. Angles come from the cross and dot products together, so inputs need not have length 1.
 * Adding 0f turns a dot product of minus zero into plus zero, without which Atan2 could give 180
 * degrees for a zero vector.
 */
namespace Tavrel.Engine;

/// <summary>Vector helpers for a left-handed space with x right, y up and z forward. Angles are in degrees.</summary>
public static class Vectors
{
    /// <summary>
    /// Compared with squared lengths, so a vector of length 1e-5 or less counts as zero.
    /// </summary>
    private const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero stays zero.</summary>
        public Vector3 Normalized() => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

        // Dividing by the squared length lets the direction have a length other than 1.
        public Vector3 ProjectOn(Vector3 direction) =>
            direction.LengthSquared() > Tiny ? direction * (Vector3.Dot(vector, direction) / direction.LengthSquared()) : Vector3.Zero;

        // A zero normal takes nothing away and returns the vector unchanged.
        public Vector3 ProjectOnPlane(Vector3 normal) => vector - vector.ProjectOn(normal);

        /// <summary>0 to 180, and exact for the small angles that aiming is about.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Maths.RadToDeg;

        // Only the side the axis points to matters, not its length. From forward to right about up
        // is +90, and exactly opposite vectors give +180.
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);

        public Vector2 XY() => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        /// <summary>Zero stays zero.</summary>
        public Vector2 Normalized() => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

        /// <summary>Positive is anticlockwise.</summary>
        public float SignedAngleTo(Vector2 other) =>
            MathF.Atan2(vector.X * other.Y - vector.Y * other.X, Vector2.Dot(vector, other) + 0f) * Maths.RadToDeg;

        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
