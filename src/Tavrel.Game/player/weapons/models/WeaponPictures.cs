/*
 * Turns the side view of a weapon's shape into a sprite, so pictures and models come from the same
 * outlines. Both public methods hand Draw a function from finish to colour: Icon makes every
 * finish white, and Picture uses the palette.
 */
using SkiaSharp;

namespace Tavrel.Weapons;

/// <summary>Draws a weapon from the side.</summary>
public static class WeaponPictures
{
    private const int Width = 512;
    private const int Height = 256;
    private const float Fill = 0.9f;

    /// <summary>A white outline, to be tinted.</summary>
    public static Sprite Icon(WeaponShape shape) => Draw(shape, _ => Color.White);

    /// <summary>The skin's colours, lit a little so that they stand out on a dark panel.</summary>
    public static Sprite Picture(WeaponShape shape, WeaponPalette palette) =>
        Draw(shape, finish => finish == Finish.Accent ? palette.Accent : Color.Lerp(palette[finish], Color.White, 0.2f));

    private static Sprite Draw(WeaponShape shape, Func<Finish, Color> colorOf) => new(Texture.Draw(Width, Height, canvas =>
    {
        var corners = shape.Pieces.SelectMany(piece => piece.Outline).ToList();
        var bounds = Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        // The tighter direction decides: the pistol spans 21.5 by 17.4, so its height gives 0.9 *
        // 256 / 17.4, about 13.2 pixels a centimetre.
        var scale = Fill * MathF.Min(Width / bounds.Width, Height / bounds.Height);
        canvas.Translate(Width / 2f, Height / 2f);
        // The scale is negative in Y because outlines count upwards and the canvas downwards.
        canvas.Scale(scale, -scale);
        canvas.Translate(-bounds.Center.X, -bounds.Center.Y);

        using var paint = new SKPaint { IsAntialias = true };
        // Pieces that reach farther out sideways are painted later, over the ones they cover.
        foreach (var piece in shape.Pieces.OrderBy(piece => piece.Width + 2 * piece.Offset))
        {
            using var outline = SKPath.ParseSvgPathData($"M{string.Join(' ', piece.Outline.Select(corner => $"{corner.X},{corner.Y}"))}Z");
            var color = colorOf(piece.Finish);
            paint.ColorF = new SKColorF(color.R, color.G, color.B);
            canvas.DrawPath(outline, paint);
        }
    }));
}
