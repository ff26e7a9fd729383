/*
 * Registers the pictures of a parcel, four map themes and four target styles under fixed sprite
 * keys. Register gives each key its pixel size, its width in units and a paint method. The themes
 * share Room, which covers the whole canvas and hangs three balls in it, and Ball also serves the
 * plain and banded targets. Whatever a theme adds must therefore be drawn after Room.
 */
using SkiaSharp;
using static Tavrel.Economy.Painting;

namespace Tavrel.Economy;

/// <summary>Paints the pictures of the remaining items.</summary>
public static class ItemArt
{
    public static void Register()
    {
        Painting.Register("Sprites/Items/bundle_starter", 384, 384, 24, Parcel);
        // 640 pixels over 64 units makes the canvas 36 units high, the size that Room's
        // coordinates assume.
        Painting.Register("Sprites/Items/maptheme_001", 640, 360, 64,
            canvas => Room(canvas, wall: 0x56627A, side: 0x3A4456, floor: 0x2C3442));
        Painting.Register("Sprites/Items/targetstyle_001", 384, 384, 24, canvas => Ball(canvas, 12, 12, 9));
        Painting.Register("Sprites/Items/maptheme_002", 640, 360, 64, Dusk);
        Painting.Register("Sprites/Items/maptheme_003", 640, 360, 64,
            canvas => Room(canvas, wall: 0x436A60, side: 0x2E4843, floor: 0x243633));
        Painting.Register("Sprites/Items/maptheme_004", 640, 360, 64, Midnight);
        Painting.Register("Sprites/Items/targetstyle_002", 384, 384, 24, BandedBall);
        Painting.Register("Sprites/Items/targetstyle_003", 384, 384, 24, FacetedBall);
        Painting.Register("Sprites/Items/targetstyle_004", 384, 384, 24, EmberBall);
    }

    private static void Parcel(SKCanvas canvas)
    {
        canvas.Fill("M12 3l8.5 4.5L12 12 3.5 7.5z", 0x6C7A94);
        canvas.Fill("M3.5 7.5 12 12v9.5L3.5 17z", 0x4B576D);
        canvas.Fill("M20.5 7.5 12 12v9.5l8.5-4.5z", 0x353F51);
        // The band crosses the top and left faces, so it is painted after them.
        canvas.Fill("M15.3 4.75l1.9 1L8.7 10.25v9.5l-1.9-1v-9.5z", 0xFF7A33);
    }

    private static void Dusk(SKCanvas canvas)
    {
        Room(canvas, wall: 0x5E507C, side: 0x413657, floor: 0x30293F);
        canvas.Stroke("M4 6v23M10 7.5v18M60 6v23M54 7.5v18", 0xD9BCE6, 0.35f);
    }

    private static void Midnight(SKCanvas canvas)
    {
        Room(canvas, wall: 0x1B2438, side: 0x121826, floor: 0x0D111A);
        canvas.Stroke("M4 6v23M10 7.5v18M60 6v23M54 7.5v18M0 36l14-9h36l14 9", 0x5FD8E6, 0.3f);
    }

    private static void BandedBall(SKCanvas canvas)
    {
        Ball(canvas, 12, 12, 9);
        canvas.Stroke("M4 9.4q8 1.6 16 0M4 14.6q8 1.6 16 0", 0xFFF4EA, 1.1f);
    }

    private static void FacetedBall(SKCanvas canvas)
    {
        canvas.Shade(Polygon(12, 12, 10, 9.2f), 0xFFA366, 0xC9460A);
        // The star's tips fall on every second corner of the ten-sided body, as both step by 36
        // degrees from the top.
        canvas.Fill(Star(12, 12, 5, 9.2f, 4.6f), 0xFFFFFF, alpha: 0.16f);
        canvas.Fill(Polygon(12, 12, 5, 4.6f), 0xFFFFFF, alpha: 0.18f);
    }

    private static void EmberBall(SKCanvas canvas)
    {
        // Twelve faint discs, from radius 11.5 down to 8.75, pile up to an alpha of about 0.3
        // beside the ball and fade outwards.
        for (var halo = 11.5f; halo > 8.5f; halo -= 0.25f)
            canvas.Fill(Disc(12, 12, halo), 0xFF7A33, alpha: 0.035f);
        canvas.Shade(Disc(12, 12, 8.5f), 0xFFB45E, 0xFF8F38);
    }

    private static void Room(SKCanvas canvas, uint wall, uint side, uint floor)
    {
        // The side colour fills everything first; floor and back wall then leave it showing as
        // side walls and ceiling.
        canvas.Fill(Box(0, 0, 64, 36), side);
        canvas.Fill("M0 36 14 27h36l14 9z", floor);
        canvas.Fill(Box(14, 5, 36, 22), wall);
        canvas.Stroke("M0 0l14 5M64 0 50 5M23 5v22l-9 9M32 5v31M41 5v22l9 9M0 12h64M0 21l14-1h36l14 1", 0xFFFFFF, 0.12f, alpha: 0.2f);
        Ball(canvas, 24, 13, 2.4f);
        Ball(canvas, 33, 20, 2.4f);
        Ball(canvas, 41, 11, 2.4f);
    }

    private static void Ball(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Shade(Disc(x, y, radius), 0xFFA366, 0xC9460A);
        // Offsets scale with the radius, so the highlight keeps its place on a ball of 9 or of
        // 2.4.
        canvas.Fill(Disc(x - radius * 0.35f, y - radius * 0.38f, radius * 0.2f), 0xFFFFFF, alpha: 0.45f);
    }
}
