/*
 * Registers one round icon for each row of a table that holds a name, two gradient colours and an
 * emblem as SVG path data. Register derives the sprite key from the row's position, and Paint
 * draws the disc, a thin rim, a shadow and the emblem on a canvas of 44 units. The emblems rely on
 * the even-odd filling in Painting: a shape placed inside another cuts a hole in it.
 */
using SkiaSharp;
using static Tavrel.Economy.Painting;

namespace Tavrel.Economy;

/// <summary>Paints the player icons: an emblem, drawn in a square of 24 units, on a coloured disc.</summary>
public static class PlayerIconArt
{
    /// <summary>
    /// Position sets the key, so crosshair is playericon_001 and ghost playericon_002; append rows
    /// rather than insert them. An emblem is one path joined from pieces, each beginning with its
    /// own M, which is how the ghost gets its eyes: two discs cut from the body.
    /// </summary>
    private static readonly (string Name, uint Light, uint Dark, string Emblem)[] Icons =
    [
        ("crosshair", 0xFF9A4D, 0xC2410C,
            Ring(12, 12, 8.5f, 6.3f) + Disc(12, 12, 2.6f) + "M11 0h2v3.5h-2zM11 20.5h2V24h-2zM0 11h3.5v2H0zM20.5 11H24v2h-3.5z"),
        ("ghost", 0x6D55C4, 0x2E2160,
            "M4 22V10a8 8 0 0 1 16 0v12l-2.7-2.5-2.6 2.5-2.7-2.5-2.7 2.5-2.6-2.5z" + Disc(9, 10, 1.7f) + Disc(15, 10, 1.7f)),
        ("bolt", 0xF2B91F, 0xA85F00, "M14.5 1 4 14h6.5L9.5 23 20 10h-6.5z"),
        ("star", 0x4DA3FF, 0x1A4A9C, Star(12, 12.8f, 5, 12, 5.2f)),
        ("fox", 0xF0703C, 0x7C2410, "M2 2l7 4.5h6L22 2v11l-10 10L2 13zM5.5 11l4.5 2-3 1.5zM18.5 11 14 13l3 1.5zM10.3 17.5h3.4L12 19.7z"),
        ("moon", 0x34488F, 0x11173A, "M12 2a10 10 0 1 0 10 12A8.2 8.2 0 0 1 12 2z" + Star(19, 6, 4, 3.2f, 1)),
        ("peak", 0x4FB3BF, 0x17505E, "M.5 20 9 3.5l4.8 9L16.5 8l7 12zM9 7l2.3 4.4L9 13l-2.3-1.6z"),
        ("drop", 0x38BDF8, 0x075985, "M12 1c4 6 8 9.5 8 14a8 8 0 0 1-16 0c0-4.5 4-8 8-14z" + Disc(9, 16, 1.8f)),
        ("gem", 0xF472B6, 0x86194F,
            "M6 4h3L7 9H2zM10.2 4h3.6l2 5H8.2zM15 4h3l4 5h-5zM2 10.2h5L10.5 20zM8.2 10.2h7.6L12 22zM17 10.2h5L13.5 20z"),
        ("eye", 0xA98BFF, 0x4B2A9E, "M0 12Q12-2 24 12 12 26 0 12z" + Ring(12, 12, 5, 2.5f)),
        ("rocket", 0x536782, 0x1A2230,
            "M12 0c4 3 5 9 4 16H8C7 9 8 3 12 0zM6.7 11 3 15v4l4-2.5zM17.3 11 21 15v4l-4-2.5zM9.5 17.3h5L12 24z" + Disc(12, 8, 2)),
        ("owl", 0xA67C52, 0x4A2F1A,
            "M3 2l5 3h8l5-3v12a9 9 0 0 1-18 0zM10.5 15h3L12 18.3z" + Ring(8.2f, 11, 3.2f, 1.4f) + Ring(15.8f, 11, 3.2f, 1.4f)),
        ("sun", 0xFFB23D, 0xE0432B, Star(12, 12, 12, 12, 8.4f) + Ring(12, 12, 6.8f, 5.2f)),
        ("robot", 0x2DD4BF, 0x0F5F59,
            "M3 7h18v14H3zM11.2 4h1.6v3h-1.6zM8 16.5h8v2H8zM0 11h2v6H0zM22 11h2v6h-2z" + Disc(12, 2.2f, 1.8f)
            + Disc(8.3f, 12, 2) + Disc(15.7f, 12, 2)),
        ("leaf", 0x6CCB4E, 0x1D6332, "M22 2C9 2 2 8 4.5 19.5 16 22 22 15 22 2zM6 18 17 7 9.5 16.5zM4.5 19.5 1.5 21.3l1.2 1.2z"),
        ("flame", 0xFF5C5C, 0x7F1326,
            "M13 0c1 6 7.5 8 7.5 15a8.5 8.5 0 0 1-17 0c0-3 1.5-5 3.5-7 0 2 1 3 2 3.5C9 7 9.5 3 13 0zM12 13.5c2 2 3.2 3 3.2 "
            + "4.8a3.2 3.2 0 0 1-6.4 0c0-1.8 1.2-2.8 3.2-4.8z"),
        ("shield", 0x5B7CFA, 0x232E85, "M12 1l9.5 3.5V12c0 5.5-4 9.5-9.5 11.5C6.5 21.5 2.5 17.5 2.5 12V4.5z" + Star(12, 12, 5, 6, 2.6f)),
        ("rookie", 0x7C889C, 0x323B4B, Disc(12, 7, 5) + "M2.5 22c0-5.5 4-8.5 9.5-8.5s9.5 3 9.5 8.5z"),
        ("crown", 0xE5B93C, 0x6F4A06, "M1 5l6 6 5-9 5 9 6-6-2.5 12h-17zM3.5 18.5h17V21h-17z" + Disc(12, 13, 1.6f)),
        ("skull", 0x44444F, 0x101015,
            "M2.5 11a9.5 9.5 0 0 1 19 0c0 3-1.5 5-4 6.5V22h-3v-2.5h-1V22h-3v-2.5h-1V22h-3v-4.5c-2.5-1.5-4-3.5-4-6.5z"
            + "M12 14l1.4 2.7h-2.8z" + Disc(8, 11, 2.5f) + Disc(16, 11, 2.5f)),
        ("planet", 0xC05BE0, 0x3D1466, Disc(12, 12, 7.5f) + "M0 17C3 18.5 20 11 24 6.5 24.5 11 4 20.5 0 17z" + Star(20, 20, 4, 2.5f, 0.8f)),
        ("cat", 0xFB8FA3, 0xA83258,
            "M3 2l6 4.5h6L21 2v12c0 5-4 8-9 8s-9-3-9-8zM10.5 15.7h3L12 17.7z"
            + "M5.5 12.5q2.2-3 4.5 0-2.3 2-4.5 0zM14 12.5q2.3-3 4.5 0-2.2 2-4.5 0z"),
        ("hourglass", 0xD1A36B, 0x6B4423,
            "M4 1h16v2H4zM4 21h16v2H4zM5.5 4h13c0 4-2 6-5 8 3 2 5 4 5 8h-13c0-4 2-6 5-8-3-2-5-4-5-8zM8 5.7h8l-.8 1.8H8.8zM12 13.5l3 3H9z"),
        ("trophy", 0x34D399, 0x065F46,
            "M6 2h12v7a6 6 0 0 1-4.5 5.8V18H17v4H7v-4h3.5v-3.2A6 6 0 0 1 6 9zM1 4h4v2H3c0 2 .5 3 2 3.5V12C2 11 1 8.5 1 4z"
            + "M23 4h-4v2h2c0 2-.5 3-2 3.5V12c3-1 4-3.5 4-8z" + Star(12, 7.8f, 5, 3.4f, 1.5f)),
    ];

    public static void Register()
    {
        // The name is dropped here and serves only to label the row.
        foreach (var (index, (_, light, dark, emblem)) in Icons.Index())
            Painting.Register($"Sprites/Items/playericon_{index + 1:000}", 256, 256, 44, canvas => Paint(canvas, light, dark, emblem));
    }

    private static void Paint(SKCanvas canvas, uint light, uint dark, string emblem)
    {
        // Radius 22 around (22, 22) touches all four edges of the 44-unit canvas.
        canvas.Shade(Disc(22, 22, 22), light, dark);
        canvas.Stroke(Disc(22, 22, 19.3f), 0xFFFFFF, 0.5f, alpha: 0.16f);
        // Centres the 24-unit emblem, as (44 - 24) / 2 is 10, and adds 0.8 downwards for the
        // shadow. The corners of that square lie about 17 units from the middle, inside the rim at
        // 19.3.
        canvas.Translate(10, 10.8f);
        canvas.Fill(emblem, 0x000000, alpha: 0.25f);
        // Moves add up, so this one takes back only the 0.8 and leaves the emblem at (10, 10),
        // above its shadow.
        canvas.Translate(0, -0.8f);
        canvas.Fill(emblem, 0xF7F8FB);
    }
}
