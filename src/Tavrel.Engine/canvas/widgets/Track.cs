namespace Tavrel.Engine.UI;

public enum SlideDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>The geometry that sliders and scrollbars share: a part that lies along a fraction of its parent.</summary>
internal static class Track
{
    public static int AxisIndex(this SlideDirection direction) => direction <= SlideDirection.RightToLeft ? 0 : 1;

    public static void Span(RectNode? part, SlideDirection direction, float from, float to)
    {
        if (part is null)
            return;
        var (min, max) = (part.AnchorMin, part.AnchorMax);
        (min[direction.AxisIndex()], max[direction.AxisIndex()]) = IsReversed(direction) ? (1 - to, 1 - from) : (from, to);
        (part.AnchorMin, part.AnchorMax) = (min, max);
    }

    /// <summary>How far along the part's parent a point of the screen lies; not clamped.</summary>
    public static float? FractionAt(RectNode? part, SlideDirection direction, Vector2 screenPoint)
    {
        int axis = direction.AxisIndex();
        if (part?.Parent is not RectNode track || track.Size[axis] <= 0 || !track.TryScreenToLocal(screenPoint, out var local))
            return null;
        float fraction = (local[axis] - track.Rect.Min[axis]) / track.Size[axis];
        return IsReversed(direction) ? 1 - fraction : fraction;
    }

    private static bool IsReversed(SlideDirection direction) => direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;
}
