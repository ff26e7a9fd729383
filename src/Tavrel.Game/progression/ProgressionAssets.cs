/*
 * Registers the level unlock collection and draws the emblems of levels and skill ranks in code.
 * For each row of SkillRanks, Register enters a badge and a border, and above tier 0 also an
 * achievement medal. The row's position is its tier, which sets both the medal's key and the
 * number of chevrons or star points. The painters share the row's light and dark colours, and
 * paint from the back layer to the front.
 */
using SkiaSharp;
using Tavrel.Economy;
using Tavrel.Profile;
using static Tavrel.Economy.Painting;

namespace Tavrel.Leveling;

/// <summary>Enters the level table's popup data and the emblems of levels and ranks into the index.</summary>
public static class ProgressionAssets
{
    public const string LevelEmblem = "Sprites/Levels/Emblem";

    /// <summary>
    /// Keep the order: a row moved or inserted shifts the tiers after it, and with them the shapes
    /// and the Rank keys. Bronze is tier 1 and Master is tier 6.
    /// </summary>
    private static readonly (string Name, uint Light, uint Dark)[] SkillRanks =
    [
        ("Unranked", 0x98A2B3, 0x4A5366),
        ("Bronze", 0xE3A171, 0x8A4B22),
        ("Silver", 0xEEF2F8, 0x8793A6),
        ("Gold", 0xFFE08A, 0xC98A10),
        ("Platinum", 0x9FF5E0, 0x1F9C8B),
        ("Diamond", 0xA8D4FF, 0x3B6FE0),
        ("Master", 0xE3B8FF, 0x8B3DE0),
    ];

    public static void Register()
    {
        Assets.Register(nameof(LevelUnlockItemCollection), () => new LevelUnlockItemCollection());
        Painting.Register(LevelEmblem, 384, 384, 24, PaintLevelEmblem);

        foreach (var (tier, (name, light, dark)) in SkillRanks.Index())
        {
            Painting.Register($"Sprites/Ranks/{name}", 384, 384, 24, canvas => PaintBadge(canvas, tier, light, dark));
            Painting.Register($"Sprites/Ranks/{name}Border", 256, 256, 24, canvas => canvas.Shade(Ring(12, 12, 12, 10.9f), light, dark));
            if (tier > 0)
                Painting.Register($"Sprites/Achievements/Rank{tier}", 384, 384, 24, canvas => PaintMedal(canvas, tier, light, dark));
        }
    }

    private static void PaintLevelEmblem(SKCanvas canvas)
    {
        // The second hexagon leaves a rim of 1.3 units of the first, and the thin line at 9.5 lies
        // inside the dark face.
        canvas.Shade(Polygon(12, 12, 6, 12), 0xFFA366, 0xE0570F);
        canvas.Shade(Polygon(12, 12, 6, 10.7f), 0x2A3240, 0x11151D);
        canvas.Stroke(Polygon(12, 12, 6, 9.5f), 0xFF7A33, 0.15f, alpha: 0.6f);
    }

    /// <summary>A shield that gains chevrons up to gold, and a star with ever more points above it.</summary>
    private static void PaintBadge(SKCanvas canvas, int tier, uint light, uint dark)
    {
        canvas.Shade("M12 .5l10 4v9.5l-10 9.5L2 14V4.5z", light, dark);
        canvas.Fill("M12 2.3l8.3 3.3v7.7L12 21.2l-8.3-7.9V5.6z", 0x11151D, alpha: 0.85f);
        // Tiers 1 to 3 stack chevrons 3.4 units apart, centred on a top of 9.6: one sits at 9.6,
        // two at 7.9 and 11.3, three at 6.2, 9.6 and 13. Tiers 4 to 6 use the tier as the number
        // of star points.
        var mark = tier switch
        {
            0 => Ring(12, 11, 3.5f, 2.2f),
            <= 3 => string.Concat(Enumerable.Range(0, tier).Select(chevron => Chevron(9.6f + (chevron - (tier - 1) / 2f) * 3.4f))),
            _ => Star(12, 11, tier, 6.5f, 2.8f),
        };
        canvas.Shade(mark, light, dark);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point; a decimal comma would split the number in two
    /// within the path.
    /// </summary>
    private static string Chevron(float top) => FormattableString.Invariant($"M7.5 {top}l4.5 2.5 4.5-2.5v2.2l-4.5 2.5-4.5-2.5z");

    private static void PaintMedal(SKCanvas canvas, int tier, uint light, uint dark)
    {
        canvas.Fill("M7 14l-2 9.5 4-1.5 2 2 1-8 1 8 2-2 4 1.5-2-9.5z", dark);
        // The points grow with the tier: the outer star has 8 at tier 1 and 18 at tier 6, the
        // inner one 3 and 8.
        canvas.Shade(Star(12, 10, 6 + tier * 2, 9.8f, 8.2f), light, dark);
        canvas.Fill(Disc(12, 10, 6.6f), 0x11151D, alpha: 0.85f);
        canvas.Shade(Star(12, 10, 2 + tier, 5.2f, 2.2f), light, dark);
    }
}
