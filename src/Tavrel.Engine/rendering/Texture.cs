using SkiaSharp;

namespace Tavrel.Engine;

/// <summary>A picture. The canvas draws its <see cref="Image"/>; the renderer uploads it anew when <see cref="Version"/> changes.</summary>
public class Texture : IAsset
{
    public Texture(SKImage image) => SetImage(image);

    protected Texture(int width, int height) => (Width, Height) = (width, height);

    public static Texture White { get; } = FromPixels(1, 1, (_, _) => Color.White);

    public string Name { get; set; } = "";
    public int Width { get; protected set; }
    public int Height { get; protected set; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Null for a render texture that nothing has been drawn into.</summary>
    public SKImage? Image { get; private set; }

    public int Version { get; private set; }

    /// <summary>Reads PNG, JPEG or WebP. Anything else gives null.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > 8192 * 8192)
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>Draws SVG text with that many pixels on its long side. Text that is no SVG gives null.</summary>
    public static Texture? FromSvg(string text, int longSide = 1080) => SvgRasterizer.Rasterize(text, longSide);

    /// <summary>The function gets x and y, with y up.</summary>
    public static Texture FromPixels(int width, int height, Func<int, int, Color> pixel) => new(Paint(width, height, pixel));

    /// <summary>Lets Skia draw the picture, with the origin at the top left.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        return new Texture(surface.Snapshot());
    }

    /// <inheritdoc cref="FromPixels"/>
    public void SetPixels(Func<int, int, Color> pixel) => SetImage(Paint(Width, Height, pixel));

    /// <summary>Takes the image over, and disposes of the one before.</summary>
    public void SetImage(SKImage? image)
    {
        if (image != Image)
            Image?.Dispose();
        Image = image;
        (Width, Height) = (image?.Width ?? Width, image?.Height ?? Height);
        Version++;
    }

    private static SKImage Paint(int width, int height, Func<int, int, Color> pixel)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Pixels = [.. Enumerable.Range(0, width * height)
            .Select(i => pixel(i % width, height - 1 - i / width))
            .Select(color => (SKColor)new SKColorF(color.R, color.G, color.B, color.A))];
        return SKImage.FromBitmap(bitmap);
    }
}

/// <summary>A picture that a camera draws. See <see cref="Camera.Target"/>.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
