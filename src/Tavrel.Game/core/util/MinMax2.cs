namespace Tavrel.Common;

/// <summary>A range that holds its minimum but not its maximum.</summary>
public record struct MinMax2(float Minimum, float Maximum) : IEquatable<Vector2>
{
    public readonly bool IsBetween(float value) => Minimum <= value && value < Maximum;

    public readonly bool Equals(Vector2 other) => Minimum == other.X && Maximum == other.Y;

    public override readonly int GetHashCode() => Minimum.GetHashCode() ^ (Maximum.GetHashCode() << 2);
}
