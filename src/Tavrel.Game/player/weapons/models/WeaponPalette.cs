namespace Tavrel.Weapons;

/// <summary>What a piece of a weapon is made of.</summary>
public enum Finish
{
    Body,
    Frame,
    Metal,
    Accent,
    Sight,
}

/// <summary>The colours of a weapon skin. Every palette is registered for every weapon shape.</summary>
public sealed record WeaponPalette(string Name, Color Body, Color Frame, Color Metal, Color Accent)
{
    /// <summary>The point of aim, on every skin: a colour that no target has.</summary>
    public static Color Bead { get; } = Color.Hex(0x5CFFB0);

    public static WeaponPalette[] All { get; } =
    [
        new("Graphite", Body: Color.Hex(0x434C5E), Frame: Color.Hex(0x232935), Metal: Color.Hex(0x12151C), Accent: Color.Hex(0xFF7A33)),
        new("Glacier", Body: Color.Hex(0xDCE6F2), Frame: Color.Hex(0x6F87A6), Metal: Color.Hex(0x1D2B40), Accent: Color.Hex(0x35C8FF)),
        new("Ember", Body: Color.Hex(0xA3261F), Frame: Color.Hex(0x33191A), Metal: Color.Hex(0x3B3436), Accent: Color.Hex(0xFFC83D)),
        new("Venom", Body: Color.Hex(0x2F6B45), Frame: Color.Hex(0x16291F), Metal: Color.Hex(0x2F3A34), Accent: Color.Hex(0xB6FF3D)),
        new("Dune", Body: Color.Hex(0xC9A66B), Frame: Color.Hex(0x6B4A2B), Metal: Color.Hex(0x403529), Accent: Color.Hex(0x2FE0C8)),
        new("Eclipse", Body: Color.Hex(0x5B3DB5), Frame: Color.Hex(0x1E1738), Metal: Color.Hex(0x37324D), Accent: Color.Hex(0xFF5CD0)),
    ];

    public Color this[Finish finish] => finish switch
    {
        Finish.Body => Body,
        Finish.Frame => Frame,
        Finish.Metal => Metal,
        Finish.Sight => Bead,
        _ => Accent,
    };
}
