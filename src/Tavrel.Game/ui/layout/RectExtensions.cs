/*
 * Counts the corners of a rectangle that lie on the screen, and works out the scroll position that
 * brings a rectangle into place. Both visibility tests rest on the corner count, and centring
 * rests on NormalizeScrollDistance. Scroll positions run from 0 to 1, and an axis is 0 for
 * horizontal or 1 for vertical, which also indexes the vectors. The position getters only return a
 * number; the caller applies it with SetNormalizedPosition.
 */
namespace Tavrel.UI;

/// <summary>Where a rectangle stands on the screen and in its scroll view.</summary>
public static class RectExtensions
{
    /// <summary>Without a camera, world positions are screen positions.</summary>
    public static int CountCornersVisibleFrom(this RectNode rect, Camera? camera = null)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        int count = 0;
        foreach (var corner in corners)
            count += screen.Contains((camera?.WorldToScreen(corner) ?? corner).XY()) ? 1 : 0;
        return count;
    }

    public static bool IsFullyVisibleFrom(this RectNode rect, Camera? camera = null) => rect.CountCornersVisibleFrom(camera) == 4;

    public static bool IsVisibleFrom(this RectNode rect, Camera? camera = null) => rect.CountCornersVisibleFrom(camera) > 0;

    public static Bounds TransformBoundsTo(this RectNode? source, Node target) =>
        source?.BoundsIn(target) is { } box ? Bounds.FromMinMax(box.Min.WithZ(), box.Max.WithZ()) : default;

    /// <summary>A distance as a fraction of how far the view can scroll; 0 when it cannot.</summary>
    public static float NormalizeScrollDistance(this ScrollView scroll, int axis, float distance)
    {
        // Content is measured in the viewport's space: 1500 of content in a viewport of 500 hides
        // 1000, so a distance of 250 gives 0.25.
        float hidden = (scroll.Content.TransformBoundsTo(scroll.Viewport).Size - scroll.Viewport.Size.WithZ())[axis];
        return hidden > 0 ? distance / hidden : 0;
    }

    public static float GetScrollNormalizedPositionToCenter(this ScrollView scroll, RectNode target)
    {
        int axis = scroll.MainAxis();
        // Negative when the target lies right of or above the centre, so subtracting it raises the
        // position: with 1000 hidden, -200 turns 0.5 into 0.7. Clamping keeps a target near either
        // end off centre.
        float distance = (scroll.Viewport.Rect.Center - target.BoundsIn(scroll.Viewport).Center)[axis];
        return Maths.Clamp01(scroll.NormalizedPosition[axis] - scroll.NormalizeScrollDistance(axis, distance));
    }

    public static float SnapScrollTo(this ScrollView scroll, RectNode child, out bool changed)
    {
        int axis = scroll.MainAxis();
        changed = !child.IsFullyVisibleFrom();
        return changed ? Maths.Clamp01(child.Position[axis] - scroll.Content.Size[axis] * 0.5f + 1) : scroll.NormalizedPosition[axis];
    }

    /// <summary>
    /// A view that scrolls both ways counts as vertical.
    /// </summary>
    internal static int MainAxis(this ScrollView scroll) => scroll.Vertical ? 1 : 0;

    internal static void SetNormalizedPosition(this ScrollView scroll, int axis, float position)
    {
        if (axis == 0)
            scroll.HorizontalNormalizedPosition = position;
        else
            scroll.VerticalNormalizedPosition = position;
    }
}
