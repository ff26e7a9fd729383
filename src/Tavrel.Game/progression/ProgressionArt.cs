/*
 * Registers painters for the plaques of badges and achievements, and plain icons for daily
 * challenges, under the sprite paths that serve as their keys. Register walks two tables; a badge
 * becomes a hexagon and a goal becomes a disc, both drawn by RegisterPlaque. The shape is passed
 * as a function from radius to path, so that the rim and the dark face inside it share one
 * outline. The painters are lambdas handed over with their keys, and what they draw is fixed by
 * the table row they capture.
 */
using Tavrel.Economy;
using static Tavrel.Economy.Painting;

namespace Tavrel.Leveling;

/// <summary>The pictures that the files of badges, achievements and daily challenges name.</summary>
public static class ProgressionArt
{
    private const uint Ink = 0x11151D;

    /// <summary>
    /// These must stay above the tables. Static fields are initialised in the order of the text,
    /// and Metal is a struct, so a table placed higher would copy colours of zero without an error.
    /// </summary>
    private static readonly Metal Orange = new(0xFFA366, 0xE0570F), Blue = new(0x8FC6FF, 0x2F6FD6), Gold = new(0xFFE08A, 0xC98A10);
    private static readonly Metal Pink = new(0xFF9CB8, 0xD6336C), Violet = new(0xCDBBFF, 0x7A55E0), Green = new(0x8FF0C4, 0x1F9C68);

    private static readonly (string Name, MaterialIconKind Mark, Metal Metal)[] Badges =
    [
        ("AllRounder", MaterialIconKind.HexagonMultiple, Gold),
        ("Regular", MaterialIconKind.Repeat, Green),
        ("Sweeper", MaterialIconKind.Broom, Orange),
        ("Demolition", MaterialIconKind.Bomb, Gold),
        ("Shadow", MaterialIconKind.Orbit, Blue),
        ("Chain", MaterialIconKind.LinkVariant, Orange),
        ("Interceptor", MaterialIconKind.Bird, Blue),
        ("RunAndGun", MaterialIconKind.RunFast, Green),
        ("Flawless", MaterialIconKind.DiamondStone, Violet),
        ("Sharpshooter", MaterialIconKind.BullseyeArrow, Pink),
        ("Quickdraw", MaterialIconKind.LightningBolt, Gold),
        ("Statue", MaterialIconKind.Meditation, Violet),
    ];

    /// <summary>
    /// Each row serves two keys, the plaque under Achievements and the bare icon under
    /// DailyChallenges, so a renamed row changes both.
    /// </summary>
    private static readonly (string Name, MaterialIconKind Mark, Metal Metal)[] Goals =
    [
        ("Drills", MaterialIconKind.FlagCheckered, Green),
        ("Targets", MaterialIconKind.Crosshairs, Orange),
        ("Shooting", MaterialIconKind.Pistol, Orange),
        ("Following", MaterialIconKind.Radar, Blue),
        ("Accuracy", MaterialIconKind.BullseyeArrow, Pink),
        ("Daily", MaterialIconKind.CalendarCheck, Gold),
        ("Weapon", MaterialIconKind.Wrench, Violet),
        ("Recoil", MaterialIconKind.VectorPolyline, Violet),
        ("Flicking", MaterialIconKind.CursorMove, Orange),
        ("Tracking", MaterialIconKind.Orbit, Blue),
        ("Speed", MaterialIconKind.LightningBolt, Gold),
        ("Precision", MaterialIconKind.Bullseye, Pink),
        ("Perception", MaterialIconKind.Eye, Violet),
        ("Cognition", MaterialIconKind.Brain, Green),
    ];

    public static void Register()
    {
        foreach (var (name, mark, metal) in Badges)
            RegisterPlaque($"Sprites/Badges/{name}", radius => Polygon(12, 12, 6, radius), mark, metal);

        foreach (var (name, mark, metal) in Goals)
        {
            RegisterPlaque($"Sprites/Achievements/{name}", radius => Disc(12, 12, radius), mark, metal);
            Assets.Register($"Sprites/DailyChallenges/{name}", () => Sprite.Icon(mark));
        }
    }

    private static void RegisterPlaque(string key, Func<float, string> outline, MaterialIconKind mark, Metal metal) =>
        Painting.Register(key, 384, 384, 24, canvas =>
        {
            // The order matters, as later layers cover earlier ones. The face has radius 10.5
            // against 11.8 for the metal, which leaves a rim of 1.3 units, and its alpha of 0.88
            // lets a little metal show through.
            canvas.Shade(outline(11.8f), metal.Light, metal.Dark);
            canvas.Fill(outline(10.5f), Ink, alpha: 0.88f);
            // Shrinks what is drawn from here on around the centre, so it has to follow the two
            // outlines. An icon that spans 0 to 24 then spans 6.24 to 17.76.
            canvas.Scale(0.48f, 0.48f, 12, 12);
            canvas.Shade(Sprite.Icon(mark).IconPath!, 0xFFFFFF, metal.Light);
        });

    private readonly record struct Metal(uint Light, uint Dark);
}
