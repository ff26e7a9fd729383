/*
 * Draws the emblem in code, as a texture that serves both as the window's icon and as the picture
 * shown during the start.
 */
using SkiaSharp;

namespace Tavrel.Desktop;

/// <summary>The sight that stands for the game in task bars.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static Texture Draw() => Texture.Draw(Size, Size, canvas =>
    {
        using var plate = new SKPaint { Color = new SKColor(0xFF0D1016), IsAntialias = true };
        using var ink = new SKPaint { Color = new SKColor(0xFFFF7A33), IsAntialias = true, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
        canvas.DrawRoundRect(0, 0, Size, Size, 28, 28, plate);
        canvas.Translate(Size / 2f, Size / 2f);
        canvas.DrawCircle(0, 0, 16, ink);
        // The same paint filled the dot in the middle; from here on it draws outlines.
        ink.IsStroke = true;
        canvas.DrawCircle(0, 0, 36, ink);
        // The origin is now the centre, so turning the canvas by 90 degrees repeats one arm on all
        // four sides.
        for (var arm = 0; arm < 4; arm++)
        {
            canvas.DrawLine(36, 0, 48, 0, ink);
            canvas.RotateDegrees(90);
        }
    });
}
