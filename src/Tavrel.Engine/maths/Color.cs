/*
 * Holds a colour as four floats and converts it to and from bytes, hex text, HSV and vectors.
 * Parsed text ends in FromBytes, while scaling and blending pass through Vector4 and come back by
 * From. Channels are stored as given, so a product may leave 0 to 1; ToByte clamps them when text
 * is written.
 */
using System.Globalization;

namespace Tavrel.Engine;

/// <summary>Red, green, blue and opacity, 0 to 1, as they would be written in HTML (sRGB, not premultiplied).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Opacity is scaled too, so halving opaque white also makes it half transparent.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color a, Color b, float t) => From(Vector4.Lerp(a.ToVector4(), b.ToVector4(), Maths.Clamp01(t)));

    /// <summary>All three are 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Each channel is the same curve, shifted round the hue circle. For hue 0, k is 5, 3
            // and 1, which leaves red at value and takes green and blue down to value * (1 -
            // saturation).
            var k = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA and the colour names of HTML.</summary>
    public static bool TryParse(string? html, out Color color)
    {
        // A caller gets this white along with false.
        color = White;
        if (html is not ['#', .. var digits])
        {
            var named = System.Drawing.Color.FromName(html ?? "");
            if (named.IsKnownColor)
                color = FromBytes(named.R, named.G, named.B, named.A);
            return named.IsKnownColor;
        }
        // Short forms double each digit: #F80 becomes FF8800, then gains FF for opacity.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        // The length is checked because the parser would accept fewer digits.
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        color = Hex(rgba >> 8, (byte)rgba / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>All three are 0 to 1.</summary>
    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var spread = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and going on would divide by a spread of zero.
        if (spread <= 0)
            return (0, 0, max);
        // The strongest channel sets a base of 0, 2 or 4 sixths, and the other two shift it by up
        // to one. Magenta gives -1, which Repeat wraps to a hue of 5/6.
        var sixths = max == R ? (G - B) / spread : max == G ? 2 + (B - R) / spread : 4 + (R - G) / spread;
        return (Maths.Repeat(sixths / 6, 1), spread / max, max);
    }

    /// <summary>As #RRGGBBAA.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    private static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);

    private static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);
}
