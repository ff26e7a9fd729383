/*
 * Wraps children into lines whose breaks depend on the width. Flow is the one walk behind counting
 * and placing: Arrange runs it for the axis at hand, and the vertical Measure runs it without an
 * axis just to count. Both vertical uses read the widths that the horizontal pass set, so that
 * pass must come first.
 */
namespace Tavrel.Engine.UI;

/// <summary>Places children from left to right at their own widths, and starts a new line when one is full.</summary>
public sealed class FlowLayout : LayoutGroup
{
    public float Spacing { get; set => SetLayout(ref field, value); }

    public override LayoutSize Measure(Axis axis)
    {
        if (axis == Axis.Vertical)
        {
            float height = Math.Max(0, Flow(place: null) * (LineHeight() + Spacing) - Spacing) + Padding.Total(axis);
            return new LayoutSize(height, height, height);
        }

        // Starting one gap below zero cancels the gap added after the last child.
        float oneLine = -Spacing;
        foreach (var child in CollectMembers())
            oneLine += Layout.Measure(child, axis).Preferred + Spacing;
        return MeasureOverlaid(axis) with { Preferred = Math.Max(0, oneLine) + Padding.Total(axis) };
    }

    public override void Arrange(Axis axis) => Flow(axis);

    private float LineHeight() => MeasureOverlaid(Axis.Vertical).Preferred - Padding.Total(Axis.Vertical);

    /// <summary>Counts the lines, placing the children along an axis on the way.</summary>
    private int Flow(Axis? place)
    {
        float room = InnerSize(Axis.Horizontal), x = 0;
        // LineHeight refills the shared member list, so it must run before the loop below
        // enumerates that list.
        float lineHeight = place == Axis.Vertical ? LineHeight() : 0;
        int lines = 0;
        foreach (var child in CollectMembers())
        {
            float width = place == Axis.Horizontal ? Math.Min(room, Layout.Measure(child, Axis.Horizontal).Preferred) : child.Size.X;
            // With room 100, spacing 10 and three widths of 40, x reaches 100 and the third child
            // opens line two. The 0.01 absorbs rounding.
            if (lines == 0 || x + width > room + 0.01f)
                (x, lines) = (0, lines + 1);
            if (place == Axis.Horizontal)
                Place(child, Axis.Horizontal, x, width);
            else if (place == Axis.Vertical)
                Place(child, Axis.Vertical, (lines - 1) * (lineHeight + Spacing), lineHeight);
            x += width + Spacing;
        }

        return lines;
    }
}
