/*
 * Walks the placed graphics in order and, for each one that can be seen, sets the tint, clip and
 * matrix before calling its Draw. The graphic then calls back for paints, snapped boxes and
 * rounded rectangles. Fill, Stroke and Shaded return the same paint and Rounded the same
 * rectangle, so a result holds only until the next such call. Pixel and Snap read the current
 * matrix and so have meaning only inside a graphic's Draw.
 */
using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>Draws the display list with Skia. Graphics draw in their local space with y turned down, through one reused paint.</summary>
internal sealed class Painter
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect roundRect = new();
    private readonly SKPoint[] radii = new SKPoint[4];
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private SKMatrix matrix;
    /// <summary>
    /// True while the paint has no shader, filter or stroke, which lets Fill skip the reset.
    /// Whatever sets one of them must make this false.
    /// </summary>
    private bool isPlain = true;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The cross-fade and group opacity of the graphic being drawn, without its own colour.</summary>
    public Color Tint { get; private set; }

    /// <summary>Local units in one screen pixel.</summary>
    public float Pixel => 1 / Math.Max(0.0001f, MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY));

    /// <summary>Skia makes an image's mipmaps once and draws from that copy for good, so a camera's live picture gets none.</summary>
    public static SKSamplingOptions SamplingFor(SKImage image) =>
        new(SKFilterMode.Linear, image.IsTextureBacked ? SKMipmapMode.None : SKMipmapMode.Linear);

    public void Draw(SKCanvas canvas, ReadOnlySpan<PlacedGraphic> items)
    {
        Canvas = canvas;
        int outermost = canvas.Save();
        (Rect Clip, SoftMask? Mask)? clipped = null;
        foreach (ref readonly var item in items)
        {
            var graphic = item.Graphic;
            var tint = graphic.Tint;
            Tint = tint.WithAlpha(tint.A * item.Alpha);
            // An opacity under 0.004 is less than one step of 255. The graphic's own colour is not
            // tested, since an outline or blur may show without it.
            if (Tint.A < 0.004f || graphic.IsDestroyed || IsCulled(item))
                continue;
            // Neighbours with the same clip and mask share one setup. A clip can only shrink, so a
            // change goes back to the outermost state first.
            if (clipped != (item.Clip, item.Mask))
            {
                clipped = (item.Clip, item.Mask);
                canvas.RestoreToCount(outermost);
                canvas.Save();
                Clip(item.Clip, item.Mask);
            }

            var m = item.ToScreen;
            // Turns y over both on screen and in local space: the mixed terms change sign, and
            // with a screen 1080 high an offset of 200 becomes 880.
            matrix = new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, Screen.Height - m.M32, 0, 0, 1);
            canvas.SetMatrix(in matrix);
            try
            {
                // A graphic that throws is logged, and the loop goes on to the next.
                graphic.Draw(this, graphic.Color * Tint);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }

        canvas.RestoreToCount(outermost);
    }

    public SKPaint Fill(Color color)
    {
        if (!isPlain)
            (paint.Shader, paint.ColorFilter, paint.IsStroke, isPlain) = (null, null, false, true);
        paint.Color = color.ToSkia();
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        (paint.IsStroke, paint.StrokeWidth, isPlain) = (true, width, false);
        return paint;
    }

    /// <summary>A paint that multiplies a shader, a picture or vertex colours by a colour.</summary>
    public SKPaint Shaded(SKShader? shader, Color color)
    {
        // Opacity goes into the paint and the hue into a filter, so fading a colour out reuses one
        // cached filter.
        Fill(Color.White.WithAlpha(color.A));
        (paint.Shader, paint.ColorFilter, isPlain) = (shader, TintFilter(color.WithAlpha(1).ToSkia()), false);
        return paint;
    }

    /// <summary>Moves a rectangle's edges onto whole pixels, so that thin lines stay sharp at any scale.</summary>
    public SKRect Snap(Rect local, bool keepShape = false)
    {
        var rect = local.ToSkia();
        // Edges that are turned, skewed or mirrored are left as they are.
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.ScaleX <= 0 || matrix.ScaleY <= 0)
            return rect;
        var (left, right) = SnapSpan(rect.Left, rect.Right, matrix.ScaleX, matrix.TransX, keepShape);
        var (top, bottom) = SnapSpan(rect.Top, rect.Bottom, matrix.ScaleY, matrix.TransY, keepShape);
        return new SKRect(left, top, right, bottom);
    }

    public void DrawShape(SKRect rect, float radius, Corners corners, SKPaint with)
    {
        // An outline wider than twice its corner radius arrives here with a negative radius and
        // gets square corners.
        if (radius > 0)
            Canvas.DrawRoundRect(Rounded(rect, radius, corners), with);
        else
            Canvas.DrawRect(rect, with);
    }

    public SKRoundRect Rounded(SKRect rect, float radius, Corners corners = Corners.All)
    {
        // Half the shorter side is the limit, so Round on an 80 by 40 box becomes 20, a pill.
        radius = Math.Clamp(radius, 0, Math.Max(0, Math.Min(rect.Width, rect.Height) / 2));
        // The bits of Corners follow Skia's order of radii, clockwise from the top left.
        for (int i = 0; i < radii.Length; i++)
            radii[i] = ((int)corners & (1 << i)) != 0 ? new SKPoint(radius, radius) : SKPoint.Empty;
        roundRect.SetRectRadii(rect, radii);
        return roundRect;
    }

    private static (float, float) SnapSpan(float from, float to, float scale, float offset, bool keepLength)
    {
        float start = MathF.Round(from * scale + offset);
        // At scale 1, a span from 0.4 to 10.6 is 11 pixels when its edges are rounded, but 10 when
        // its length is kept.
        float length = keepLength ? MathF.Round((to - from) * scale) : MathF.Round(to * scale + offset) - start;
        // At least one pixel remains, so a hairline does not vanish. Both ends go back to local
        // units.
        return ((start - offset) / scale, (start + Math.Max(1, length) - offset) / scale);
    }

    // A mesh may reach anywhere, and so may text that is allowed to overflow.
    private static bool IsCulled(in PlacedGraphic item) =>
        item.Graphic is not (MeshGraphic or Label { Overflow: TextOverflow.Overflow })
        && !item.OnScreen(item.Graphic.RectNode.Rect).Inset(-32).Overlaps(item.Clip);

    private void Clip(Rect clip, SoftMask? mask)
    {
        // Clips are given in screen units, so the matrix must not apply. Draw sets it again
        // afterwards.
        Canvas.ResetMatrix();
        Canvas.ClipRect(ToDevice(clip));
        if (mask?.ActiveShape is not { } shape)
            return;
        var box = shape.ScreenRect;
        // Brings the radius to screen scale: 10 on a shape 100 wide that covers 200 on screen
        // becomes 20.
        float radius = mask.CornerRadius * box.Width / Math.Max(0.001f, shape.Size.X);
        Canvas.ClipRoundRect(Rounded(ToDevice(box), radius), mask.Inverted ? SKClipOperation.Difference : SKClipOperation.Intersect, true);
    }

    /// <summary>
    /// The upper edge comes from Max.Y: on a screen 1080 high, 100 to 300 becomes 780 to 980.
    /// </summary>
    private static SKRect ToDevice(Rect box) => new(box.Min.X, Screen.Height - box.Max.Y, box.Max.X, Screen.Height - box.Min.Y);

    private SKColorFilter? TintFilter(SKColor color)
    {
        // Multiplying by white changes nothing, so no filter is needed.
        if (color == SKColors.White)
            return null;
        if (tints.TryGetValue((uint)color, out var filter))
            return filter;
        // An animated hue would add entries without end, so the cache starts afresh when it grows
        // past this.
        if (tints.Count > 256)
            tints.Clear();
        return tints[(uint)color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
