/*
 * Joins one typeface to the two libraries that use it: HarfBuzz shapes text into glyphs, and Skia
 * draws them. The four embedded weights are loaded when the class is first used, while system
 * fonts are added as For meets characters that a font lacks. Glyph ids belong to a single
 * typeface, so text has to be drawn with the same Font that shaped it.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tavrel.Engine.UI;

/// <summary>A named typeface of one weight. Its measures are in ems, so one shaping serves every size.</summary>
public sealed class Font
{
    /// <summary>
    /// HarfBuzz measures in whole units; at this scale an advance of 2048 becomes 0.5 em in ToEms.
    /// </summary>
    private const int UnitsPerEm = 4096;

    private static readonly Dictionary<(string Family, int Weight), Font> SystemFonts = [];

    private readonly Dictionary<int, Font> fontOfCharacter = [];
    private readonly Dictionary<(ushort Glyph, float Size), SKTextBlob> singles = [];
    private readonly SKTypeface typeface;
    private readonly SKFont drawing;
    private readonly HarfBuzzSharp.Font shaping;

    private Font(string name, SKTypeface typeface)
    {
        Name = name;
        this.typeface = typeface;
        // Without hinting and with subpixel placement, glyphs scale evenly, so measures in ems
        // hold at every size.
        drawing = new SKFont(typeface) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true };
        // The index picks the face within a font collection, so that shaping and drawing use the
        // same one.
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaping = new HarfBuzzSharp.Font(face);
        shaping.SetScale(UnitsPerEm, UnitsPerEm);
        shaping.SetFunctionsOpenType();
    }

    public static Font Regular { get; } = Embedded("Inter-Regular");
    public static Font Medium { get; } = Embedded("Inter-Medium");
    public static Font SemiBold { get; } = Embedded("Inter-SemiBold");
    public static Font Bold { get; } = Embedded("Inter-Bold");

    public string Name { get; }

    public static Font? Find(string name) => Array.Find([Regular, Medium, SemiBold, Bold], font => font.Name == name);

    /// <summary>This font when it has the character, else one of the system's that has.</summary>
    internal Font For(int character)
    {
        if (character < 128)
            return this;
        // The answer is stored even when no system font has the character and this font stands in,
        // so the system is searched once per character.
        if (!fontOfCharacter.TryGetValue(character, out var font))
            fontOfCharacter[character] = font = shaping.TryGetGlyph(character, out _) ? this : FindSystemFont(character) ?? this;
        return font;
    }

    internal SKFont At(float size)
    {
        // Every caller gets the same SKFont, so its size holds only until the next call.
        drawing.Size = size;
        return drawing;
    }

    /// <summary>A run of one glyph, kept for good.</summary>
    internal SKTextBlob Single(ushort glyph, float size)
    {
        // The blob stays in the cache for later calls, so callers must not dispose of it.
        if (singles.TryGetValue((glyph, size), out var known))
            return known;
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph], At(size));
        return singles[(glyph, size)] = builder.Build()!;
    }

    internal void Shape(HarfBuzzSharp.Buffer buffer, Feature[] features) => shaping.Shape(buffer, features);

    internal static float ToEms(int units) => units / (float)UnitsPerEm;

    private Font? FindSystemFont(int character)
    {
        if (SKFontManager.Default.MatchCharacter(null, typeface.FontStyle, null, character) is not { } match)
            return null;
        // Characters that lead to the same family and weight share one Font, which lets TextLines
        // join their glyphs in one run.
        var key = (match.FamilyName, match.FontWeight);
        return SystemFonts.TryGetValue(key, out var known) ? known : SystemFonts[key] = new Font(match.FamilyName, match);
    }

    private static Font Embedded(string name)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(name + ".ttf");
        using var data = SKData.Create(stream);
        return new Font(name, SKTypeface.FromData(data));
    }
}
