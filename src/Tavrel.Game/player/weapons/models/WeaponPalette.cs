namespace Tavrel.Weapons;

/// <summary>What a piece of a weapon is made of.</summary>
public enum Finish
{
    Body,
    Frame,
    Metal,
    Accent,
}

/// <summary>The colours of a weapon skin. Every palette is registered for every weapon shape.</summary>
public sealed record WeaponPalette(string Name, Color Body, Color Frame, Color Metal, Color Accent)
{
    public static WeaponPalette[] All { get; } =
    [
        new("Graphite", Body: Color.Hex(0x434C5E), Frame: Color.Hex(0x232935), Metal: Color.Hex(0x12151C), Accent: Color.Hex(0xFF7A33)),
    ];

    public Color this[Finish finish] => finish switch
    {
        Finish.Body => Body,
        Finish.Frame => Frame,
        Finish.Metal => Metal,
        _ => Accent,
    };
}
