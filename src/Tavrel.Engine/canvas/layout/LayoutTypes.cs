namespace Tavrel.Engine.UI;

/// <summary>A direction on the canvas; also the index of its part of a vector.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>One of nine places in a rectangle.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Reads an <see cref="Alignment"/> as numbers.</summary>
public static class Alignments
{
    /// <summary>0, 0.5 or 1, from the left or from the top.</summary>
    public static float Along(this Alignment alignment, Axis axis) =>
        (axis == Axis.Horizontal ? (int)alignment % 3 : (int)alignment / 3) / 2f;

    /// <summary>The place as an anchor or pivot, y up.</summary>
    public static Vector2 ToAnchor(this Alignment alignment) => new(alignment.Along(Axis.Horizontal), 1 - alignment.Along(Axis.Vertical));
}

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Insets(float all) => new(all, all);

    public float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}

/// <summary>What an element asks for along one axis.</summary>
/// <param name="Min">It is never made smaller.</param>
/// <param name="Snug">The least at which it still shows whole. Nothing goes below this while a neighbour can give way.</param>
/// <param name="Preferred">What it gets when there is room.</param>
/// <param name="Flexible">Its share of spare room: 0 refuses any, and below 0 leaves it to the group.</param>
public readonly record struct LayoutSize(float Min, float Snug, float Preferred, float Flexible = -1)
{
    public static LayoutSize None => new(0, 0, 0);

    public static LayoutSize Exactly(float size) => new(size, size, size, 0);

    public static LayoutSize Max(LayoutSize a, LayoutSize b) =>
        new(Math.Max(a.Min, b.Min), Math.Max(a.Snug, b.Snug), Math.Max(a.Preferred, b.Preferred), Math.Max(a.Flexible, b.Flexible));

    public LayoutSize Plus(float size) => new(Min + size, Snug + size, Preferred + size, Flexible);
}

/// <summary>A component that needs room.</summary>
public interface ILayoutElement
{
    LayoutSize Measure(Axis axis);
}

/// <summary>A component that sizes or places its own rectangle: first horizontally, then vertically.</summary>
public interface ILayoutController
{
    void Arrange(Axis axis);
}

/// <summary>A component that sizes and places its children.</summary>
public interface ILayoutGroup : ILayoutController;
