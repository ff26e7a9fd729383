using SkiaSharp;

namespace Tavrel.Engine.UI;

[Flags]
public enum Corners
{
    None = 0, TopLeft = 1, TopRight = 2, BottomRight = 4, BottomLeft = 8, Top = 3, Bottom = 12, Left = 9, Right = 6, All = 15,
}

/// <summary>How a picture meets a rectangle of other proportions.</summary>
public enum ImageFit { Stretch, Contain, Cover }

/// <summary>Base of the graphics that fill a rounded rectangle with a picture.</summary>
public abstract class ShapeGraphic : Graphic
{
    /// <summary>A corner radius that makes a circle of a square and a pill of anything else.</summary>
    public const float Round = 100000;

    private (SKImage Image, SKMatrix Placing, SKShader Shader)? cached;

    public float CornerRadius { get; set; }
    public Corners RoundedCorners { get; set; } = Corners.All;
    public ImageFit Fit { get; set; }

    protected override void OnDestroy() => cached?.Shader.Dispose();

    private protected static SKRect Fitted(SKRect box, Vector2 size, ImageFit fit)
    {
        if (fit == ImageFit.Stretch)
            return box;
        var (across, down) = (box.Width / size.X, box.Height / size.Y);
        size *= fit == ImageFit.Contain ? Math.Min(across, down) : Math.Max(across, down);
        return SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);
    }

    // A rounded picture is a rounded rectangle filled from a shader, which costs far less than a clip.
    private protected void DrawPicture(Painter painter, SKRect box, SKImage image, Color color)
    {
        var whole = Fitted(box, new Vector2(image.Width, image.Height), Fit);
        var placing = SKMatrix.CreateScaleTranslation(whole.Width / image.Width, whole.Height / image.Height, whole.Left, whole.Top);
        if (cached is not { } known || known.Image != image || known.Placing != placing)
        {
            cached?.Shader.Dispose();
            var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.SamplingFor(image), placing);
            cached = (image, placing, shader);
        }

        painter.DrawShape(SKRect.Intersect(box, whole), CornerRadius, RoundedCorners, painter.Shaded(cached.Value.Shader, color));
    }
}
