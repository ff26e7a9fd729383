using SkiaSharp;

namespace Tavrel.Economy;

/// <summary>The few strokes that the items' pictures are painted with. Colours are 0xRRGGBB, and y points down.</summary>
public static class Painting
{
    /// <summary>Registers a picture that is painted on a canvas of <paramref name="units"/> across, whatever its size in pixels.</summary>
    public static void Register(string key, int width, int height, float units, Action<SKCanvas> paint) =>
        Assets.Register(key, () => new Sprite(Texture.Draw(width, height, canvas =>
        {
            canvas.Scale(width / units);
            paint(canvas);
        }))
        { Name = key });

    public static string Disc(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    public static string Ring(float x, float y, float outer, float inner) => Disc(x, y, outer) + Disc(x, y, inner);

    public static string Box(float x, float y, float width, float height) =>
        FormattableString.Invariant($"M{x} {y}h{width}v{height}h{-width}z");

    public static string Line(IEnumerable<(float X, float Y)> points) =>
        "M" + string.Join('L', points.Select(point => FormattableString.Invariant($"{point.X:F3} {point.Y:F3}")));

    /// <summary>With a corner at the top.</summary>
    public static string Polygon(float x, float y, int corners, float radius) => Around(x, y, corners, _ => radius);

    public static string Star(float x, float y, int points, float outer, float inner) =>
        Around(x, y, points * 2, corner => corner % 2 == 0 ? outer : inner);

    extension(SKCanvas canvas)
    {
        /// <summary>Fills SVG path data. Where shapes overlap they cut holes in each other.</summary>
        public void Fill(string shape, uint rgb, float alpha = 1) => Draw(canvas, shape, new() { Color = Ink(rgb, alpha) });

        public void Stroke(string shape, uint rgb, float width, float alpha = 1) => Draw(canvas, shape, new()
        {
            Color = Ink(rgb, alpha),
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        });

        /// <summary>Fills a shape with a gradient from its top left to its bottom right.</summary>
        public void Shade(string shape, uint from, uint to)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            var box = path.TightBounds;
            using var gradient = SKShader.CreateLinearGradient(
                new(box.Left, box.Top), new(box.Right, box.Bottom), [Ink(from), Ink(to)], SKShaderTileMode.Clamp);
            Draw(canvas, shape, new() { Shader = gradient });
        }
    }

    private static SKColor Ink(uint rgb, float alpha = 1) => new SKColor(rgb).WithAlpha((byte)(alpha * 255));

    private static string Around(float x, float y, int corners, Func<int, float> radius) => Line(
        from corner in Enumerable.Range(0, corners)
        let angle = MathF.Tau * corner / corners
        select (x + radius(corner) * MathF.Sin(angle), y - radius(corner) * MathF.Cos(angle))) + "z";

    private static void Draw(SKCanvas canvas, string shape, SKPaint paint)
    {
        using (paint)
        using (var path = SKPath.ParseSvgPathData(shape))
        {
            path.FillType = SKPathFillType.EvenOdd;
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}
