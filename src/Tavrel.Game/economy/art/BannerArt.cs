/*
 * Registers twelve banner pictures, one for each row of a table that pairs two gradient colours
 * with a motif method. Register turns each row into a sprite key and a paint action, which lays
 * the gradient down first and lets the motif draw over it. Motifs build SVG path strings with
 * Painting's shape helpers and the local Curve and Below, then fill or stroke them. Scatter stands
 * in for random numbers, so a banner looks the same each time it is painted.
 */
using SkiaSharp;
using static Tavrel.Economy.Painting;

namespace Tavrel.Economy;

/// <summary>Paints the banners on a canvas of 120 by 40 units. They keep their left side quiet, where a name is drawn over them.</summary>
public static class BannerArt
{
    private const int Width = 120;
    private const int Height = 40;

    /// <summary>
    /// A row's position is its identity: the first becomes banner_001, so inserting or reordering
    /// rows repaints existing keys. Append new ones.
    /// </summary>
    private static readonly (uint From, uint To, Action<SKCanvas> Motif)[] Banners =
    [
        (0x161B24, 0x39445A, Range),
        (0x1C1410, 0x8A3A12, Stripes),
        (0x0B1E3A, 0x14609E, Waves),
        (0x241536, 0xD9675B, Dusk),
        (0x1B1706, 0x6B520C, Hive),
        (0x06180F, 0x0E4A33, Circuit),
        (0x070A1C, 0x27205C, Stars),
        (0x2A0D18, 0x8F1F45, Chevrons),
        (0x120B26, 0x40206E, Horizon),
        (0x08202B, 0x2C7F96, Shards),
        (0x06131F, 0x0F2F45, Aurora),
        (0x1A1206, 0x8C6412, Rays),
    ];

    public static void Register()
    {
        foreach (var (index, banner) in Banners.Index())
        {
            // 1200 pixels over 120 units gives 10 pixels a unit, so the 400 pixels of height match
            // Height.
            Painting.Register($"Sprites/Items/banner_{index + 1:000}", 1200, 400, Width, canvas =>
            {
                canvas.Shade(Box(0, 0, Width, Height), banner.From, banner.To);
                banner.Motif(canvas);
            });
        }
    }

    /// <summary>A number from 0 to 1 that looks random but is the same in every run.</summary>
    private static float Scatter(int index, int salt) => Maths.Repeat(MathF.Sin(index * 12.9898f + salt * 78.233f) * 437.585f, 1);

    /// <summary>
    /// Samples x from 0 to 120 inclusive, hence Width + 1 points; one fewer would stop short of the
    /// right edge.
    /// </summary>
    private static string Curve(Func<float, float> height) => Line(Enumerable.Range(0, Width + 1).Select(x => ((float)x, height(x))));

    /// <summary>
    /// Closes an open curve along the bottom edge, so it must run from x 0 to x 120.
    /// </summary>
    private static string Below(string curve) => $"{curve}L{Width} {Height}L0 {Height}z";

    private static void Range(SKCanvas canvas)
    {
        // Alpha falls from 0.27 at radius 6 to 0.03 at radius 54; an eleventh ring would make it
        // negative.
        for (var ring = 1; ring <= 9; ring++)
            canvas.Stroke(Disc(92, 20, ring * 6), 0xFFFFFF, 0.4f, alpha: 0.3f - ring * 0.03f);
        canvas.Stroke("M92 4v10M92 26v10M76 20h10M98 20h10", 0xFFFFFF, 0.6f, alpha: 0.5f);
        canvas.Shade(Disc(92, 20, 3), 0xFFA366, 0xE0570F);
    }

    private static void Stripes(SKCanvas canvas)
    {
        for (var stripe = 0; stripe < 8; stripe++)
            canvas.Fill($"M{62 + stripe * 10} 0h{2 + stripe}l-20 40h-{2 + stripe}z", 0xFF7A33, alpha: 0.12f + stripe * 0.1f);
    }

    private static void Waves(SKCanvas canvas)
    {
        // The bands overlap, so the translucent colour grows denser towards the bottom, where all
        // five lie on each other.
        for (var wave = 0; wave < 5; wave++)
            canvas.Fill(Below(Curve(x => 26 + wave * 4 - x * 0.13f + 2.5f * MathF.Sin(x * 0.13f + wave * 1.4f))), 0x5CC8FF, alpha: 0.16f);
    }

    private static void Dusk(SKCanvas canvas)
    {
        canvas.Shade(Disc(90, 19, 10), 0xFFE3A3, 0xFF9A5C);
        canvas.Fill(Below("M0 33 18 27 34 31 56 19 70 28 82 23 98 30 110 17 120 24"), 0x4A2450);
        canvas.Fill(Below("M0 37 22 33 44 37 66 30 86 36 104 29 120 34"), 0x1E1230);
    }

    private static void Hive(SKCanvas canvas)
    {
        for (var cell = 0; cell < 60; cell++)
        {
            // Six cells fill a column. Odd rows move right by 4.4, half the 8.8 pitch, which makes
            // the hexagons interlock.
            var (column, row) = (cell / 6, cell % 6);
            var shape = Polygon(44 + column * 8.8f + row % 2 * 4.4f, row * 7.6f + 1, 6, 4.6f);
            canvas.Fill(shape, 0xFFC83D, alpha: column / 12f * (0.2f + 0.8f * Scatter(cell, 1)));
        }
    }

    private static void Circuit(SKCanvas canvas)
    {
        for (var track = 0; track < 9; track++)
        {
            // The bend is at least 88 and the end at most 80, so a track always runs leftwards.
            var (y, bend, end) = (2 + track * 4.5f, 88 + Scatter(track, 2) * 24, 52 + Scatter(track, 3) * 28);
            canvas.Stroke(Line([(Width, y), (bend, y), (bend - 2, y + 2), (end, y + 2)]), 0x4ADE9B, 0.45f, alpha: 0.6f);
            canvas.Fill(Ring(end - 1.2f, y + 2, 1.3f, 0.7f), 0x4ADE9B);
        }
    }

    private static void Stars(SKCanvas canvas)
    {
        // Each use of Scatter takes its own salt; with one salt for x and y the stars would line
        // up on a diagonal.
        for (var star = 0; star < 140; star++)
            canvas.Fill(Disc(Scatter(star, 4) * Width, Scatter(star, 5) * Height, 0.1f + 0.2f * Scatter(star, 6)), 0xFFFFFF, alpha: 0.6f);

        (float X, float Y)[] figure = [(66, 12), (76, 9), (85, 14), (93, 21), (92, 31), (107, 32), (110, 21), (93, 21)];
        // The figure names (93, 21) twice, which closes its loop.
        canvas.Stroke(Line(figure), 0xBFB0FF, 0.3f, alpha: 0.7f);
        foreach (var (x, y) in figure)
            canvas.Fill(Star(x, y, 4, 2, 0.6f), 0xFFFFFF);
    }

    private static void Chevrons(SKCanvas canvas)
    {
        for (var arrow = 0; arrow < 6; arrow++)
            canvas.Fill($"M{46 + arrow * 12} 0h7l14 20-14 20h-7l14-20z", 0xFF5C8A, alpha: 0.08f + arrow * 0.14f);
    }

    private static void Horizon(SKCanvas canvas)
    {
        canvas.Shade(Disc(86, 20, 13), 0xFFC83D, 0xFF3D9A);
        // Hides the lower part of the disc, so it has to come between the disc and the grid.
        canvas.Fill(Box(0, 24, Width, 16), 0x0E0820);
        // Lines stand 6 apart at y 24 and 16 apart at y 40, as if they met above at x 86.
        for (var line = -14; line <= 7; line++)
            canvas.Stroke($"M{86 + line * 6} 24 {86 + line * 16} 40", 0xE05CFF, 0.25f, alpha: 0.6f);
        // Squaring widens the gaps towards the viewer: y is 24, 24.8, 27.2, 31.2 and 36.8.
        for (var line = 0; line < 5; line++)
            canvas.Fill(Box(0, 24 + line * line * 0.8f, Width, 0.25f), 0xE05CFF, alpha: 0.7f);
    }

    private static void Shards(SKCanvas canvas)
    {
        for (var shard = 0; shard < 22; shard++)
        {
            var (x, half, tall) = (48 + shard * 3.4f, 3 + Scatter(shard, 7) * 4, (8 + shard * 1.4f) * (0.5f + Scatter(shard, 8) * 0.6f));
            canvas.Fill(Line([(x - half, Height), (x + half * 0.4f, Height - tall), (x + half, Height)]) + "z", 0xCFF6FF, alpha: 0.24f);
        }
    }

    private static void Aurora(SKCanvas canvas)
    {
        for (var veil = 0; veil < 28; veil++)
        {
            var curve = Curve(x => 30 - veil * 0.8f - x * 0.06f + 5 * MathF.Sin(x * 0.08f + veil * 0.06f));
            // Strokes 2.4 wide but 0.8 apart blend into one glow; alpha ends near 0.02 at the last
            // veil.
            canvas.Stroke(curve, veil < 14 ? 0x4ADE9Bu : 0xA98BFFu, 2.4f, alpha: 0.2f - veil * 0.0066f);
        }

        canvas.Fill(Below(Curve(x => 36 - 2 * MathF.Abs(MathF.Sin(x * 0.11f)) - MathF.Sin(x * 0.04f))), 0x030A10);
    }

    private static void Rays(SKCanvas canvas)
    {
        canvas.Fill(Star(92, 20, 18, 90, 12), 0xFFD76A, alpha: 0.14f);
        canvas.Stroke(Disc(92, 20, 14), 0xFFD76A, 0.7f);
        canvas.Shade(Star(92, 20.8f, 5, 11, 4.7f), 0xFFF0B8, 0xE0A01B);
    }
}
