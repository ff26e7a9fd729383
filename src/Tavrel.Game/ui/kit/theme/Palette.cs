using Tavrel.Tasks;

namespace Tavrel.UI;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Color Background = Color.Hex(0x0D1016);
    public static readonly Color Panel = Color.Hex(0x161B24);
    public static readonly Color Control = Color.Hex(0x202735);
    public static readonly Color Outline = Color.Hex(0x2A3240);

    /// <summary>A track or an edge that must show on a control as well as on a panel.</summary>
    public static readonly Color Track = Color.Hex(0x3A4456);

    /// <summary>Dims what lies behind a popup or a lock.</summary>
    public static readonly Color Scrim = Background.WithAlpha(0.82f);

    public static readonly Color Text = Color.Hex(0xF2F4F8);
    public static readonly Color Muted = Color.Hex(0x98A2B3);
    public static readonly Color Accent = Color.Hex(0xFF7A33);
    public static readonly Color OnAccent = Color.Hex(0x160A03);

    /// <summary>Better and worse always come with a mark as well.</summary>
    public static readonly Color Better = Color.Hex(0x4ADE9B);
    public static readonly Color Worse = Color.Hex(0xFF5C5C);

    public static readonly Color Blue = Color.Hex(0x4DA3FF);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Pink = Color.Hex(0xFF5C8A);
    public static readonly Color Violet = Color.Hex(0xA98BFF);
    public static readonly Color Foe = Accent;
    public static readonly Color Friend = Blue;

    /// <summary>The wash that is laid over a control in each of its states.</summary>
    internal static readonly ColorBlock Wash = new(
        Color.White.WithAlpha(0), Color.White.WithAlpha(0.08f), Color.Black.WithAlpha(0.2f), Color.White.WithAlpha(0),
            Color.White.WithAlpha(0),
        FadeDuration: Motion.Quick);

    public static Color Of(Skill skill) => skill switch
    {
        Skill.Flicking => Accent,
        Skill.Tracking => Blue,
        Skill.Speed => Gold,
        Skill.Precision => Pink,
        Skill.Perception => Violet,
        Skill.Cognition => Better,
        _ => Muted,
    };
}
