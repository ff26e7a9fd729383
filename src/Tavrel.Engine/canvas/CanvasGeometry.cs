using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>Rectangle sums of the canvas, and the turn from its y-up space to Skia's.</summary>
public static class CanvasGeometry
{
    public static Rect Inset(this Rect rect, Insets by) =>
        new(rect.X + by.Left, rect.Y + by.Bottom, rect.Width - by.Left - by.Right, rect.Height - by.Top - by.Bottom);

    /// <summary>The box around a rectangle after a transform.</summary>
    public static Rect Transformed(this Rect rect, Matrix3x2 by)
    {
        var size = Vector2.Abs(new Vector2(by.M11, by.M12) * rect.Width) + Vector2.Abs(new Vector2(by.M21, by.M22) * rect.Height);
        return new Rect(Vector2.Transform(rect.Center, by) - size / 2, size);
    }

    internal static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    internal static SKRect ToSkia(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    internal static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
