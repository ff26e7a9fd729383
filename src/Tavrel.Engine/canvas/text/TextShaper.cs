/*
 * Walks the text once from left to right and fills the caller's list with glyphs. At each position
 * ReadTag may consume a tag and change the running style; otherwise KindAt finds the font and
 * whether the character is a figure, and the characters after it that agree on both join one run.
 * ShapeRun passes that run to HarfBuzz through a shared static buffer and appends the resulting
 * glyphs, converted to ems.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Tavrel.Engine.UI;

/// <summary>One shaped glyph, measured in ems. <c>Index</c> is where its character stands in the text.</summary>
internal readonly record struct Glyph(Font Font, ushort Id, int Index, char Character, float Advance, Vector2 Offset);

/// <summary>Turns text into glyphs: reads the tags for bold and for a fixed advance, and picks a font that has each character.</summary>
internal static class TextShaper
{
    private const string FixedAdvanceTag = "<mspace=";

    /// <summary>
    /// Shared by all calls and refilled for each run, so two calls must not shape at the same time.
    /// </summary>
    private static readonly HarfBuzzSharp.Buffer Buffer = new();
    private static readonly Feature[] TextFeatures = [Feature.Parse("-calt")];
    private static readonly Feature[] FigureFeatures = [Feature.Parse("tnum")];

    public static void Shape(ReadOnlySpan<char> text, Font font, float letterSpacing, bool richText, List<Glyph> glyphs)
    {
        glyphs.Clear();
        // Each call starts from the caller's font, so a tag left open does not carry over into the
        // next text.
        var style = new Style(font, FixedAdvance: 0);
        for (int start = 0; start < text.Length;)
        {
            if (richText && ReadTag(text[start..], font, ref style) is > 0 and int tagLength)
            {
                start += tagLength;
                continue;
            }

            var kind = KindAt(text, start, style.Font, out int length);
            // The first character joins the run unchecked, so a '<' that begins no known tag is
            // shaped as text and the loop still advances. "Lv 12" gives the runs "Lv " and "12".
            int end = start + length;
            while (end < text.Length && text[end] != '<' && KindAt(text, end, style.Font, out length) == kind)
                end += length;
            ShapeRun(text, start, end, kind, style.FixedAdvance, letterSpacing, glyphs);
            start = end;
        }
    }

    // Figures are shaped apart, since the equal-width feature would widen punctuation too.
    private static RunKind KindAt(ReadOnlySpan<char> text, int index, Font font, out int length)
    {
        Rune.DecodeFromUtf16(text[index..], out var rune, out length);
        return new RunKind(font.For(rune.Value), char.IsAsciiDigit(text[index]));
    }

    private static void ShapeRun(
        ReadOnlySpan<char> text, int start, int end, RunKind kind, float fixedAdvance, float spacing, List<Glyph> glyphs)
    {
        Buffer.ClearContents();
        // The whole text goes in with a range, so that Cluster counts from the start of the text
        // and not of the run.
        Buffer.AddUtf16(text, start, end - start);
        Buffer.GuessSegmentProperties();
        kind.Font.Shape(Buffer, kind.IsFigure ? FigureFeatures : TextFeatures);

        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            int index = (int)infos[i].Cluster;
            float natural = Font.ToEms(positions[i].XAdvance);
            float advance = fixedAdvance > 0 ? fixedAdvance : natural;
            // Centres the glyph in a fixed advance: one 0.5 em wide in 0.7 em moves right by 0.1
            // em.
            var offset = new Vector2(Font.ToEms(positions[i].XOffset) + (advance - natural) / 2, Font.ToEms(positions[i].YOffset));
            // A control character, such as a line break, takes no width, not even letter spacing.
            advance = char.IsControl(text[index]) ? 0 : advance + spacing;
            glyphs.Add(new Glyph(kind.Font, (ushort)infos[i].Codepoint, index, text[index], advance, offset));
        }
    }

    /// <summary>Applies the tag that the text begins with and returns its length, or 0 when there is none.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, Font plain, ref Style style)
    {
        if (text[0] != '<')
            return 0;
        // Without a '>' IndexOf gives -1, so the slice is empty and no case below matches.
        var tag = text[..(text.IndexOf('>') + 1)];
        // Bold does not nest: one closing tag returns to the plain font. "<mspace=0.6em>" is cut
        // to "0.6"; if the number does not parse, the tag stays in the text.
        Style? changed = tag switch
        {
            "<b>" => style with { Font = Font.Bold },
            "</b>" => style with { Font = plain },
            "</mspace>" => style with { FixedAdvance = 0 },
            _ when tag.StartsWith(FixedAdvanceTag) && tag.EndsWith("em>")
                && float.TryParse(tag[FixedAdvanceTag.Length..^3], CultureInfo.InvariantCulture, out float ems) =>
                style with { FixedAdvance = ems },
            _ => null,
        };
        style = changed ?? style;
        return changed is null ? 0 : tag.Length;
    }

    /// <summary>
    /// A FixedAdvance of 0 or less keeps the font's own advances.
    /// </summary>
    private readonly record struct Style(Font Font, float FixedAdvance);

    private readonly record struct RunKind(Font Font, bool IsFigure);
}
