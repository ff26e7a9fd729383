/*
 * Holds the glyphs of a text and the ranges of them that form its lines. Shape comes first and
 * leaves the text broken at line feeds only; Break can then be called again for any width without
 * shaping anew. Build, DrawGlyphs and the two caret lookups read the lines of the latest Break,
 * and callers turn pixels into ems by dividing by the font size. The builder and the two glyph
 * lists that are static serve all instances, so one Build has to end before another begins.
 */
using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>Shaped text broken into lines. Widths are in ems.</summary>
internal sealed class TextLines
{
    /// <summary>
    /// Absorbs rounding, so that a text given exactly its own measured width does not wrap or get
    /// cut.
    /// </summary>
    private const float Slack = 0.002f;

    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly List<Glyph> Ellipsis = [];
    private static readonly List<Glyph> Figures = [];

    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];
    private Font font = Font.Regular;
    private int textLength;
    /// <summary>
    /// NaN equals nothing, itself included, so the first Break after shaping always runs.
    /// </summary>
    private float brokenAt = float.NaN;

    public int Count => lines.Count;

    /// <summary>The widest line, as last broken.</summary>
    public float Width { get; private set; }

    /// <summary>The widest line when only line feeds break the text.</summary>
    public float UnwrappedWidth { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Builds the runs of the ten digits at a size, for a counter that draws its glyphs one by one.</summary>
    public static void PrepareFigures(Font font, float size)
    {
        TextShaper.Shape("0123456789", font, letterSpacing: 0, richText: false, Figures);
        foreach (var figure in Figures)
            figure.Font.Single(figure.Id, size);
    }

    public void Shape(ReadOnlySpan<char> text, Font typeface, float letterSpacing, bool richText)
    {
        (font, textLength, brokenAt) = (typeface, text.Length, float.NaN);
        TextShaper.Shape(text, font, letterSpacing, richText, glyphs);
        Break(float.PositiveInfinity);
        UnwrappedWidth = Width;
    }

    public void Break(float width)
    {
        if (width == brokenAt)
            return;
        (brokenAt, Width, SplitsWord) = (width, 0, false);
        lines.Clear();

        // lastChance is the index after the latest glyph that allows a break. With glyphs 1 wide
        // and a width of 4, "ab cd" overflows at d; lastChance is 3, so the line is "ab " and c,
        // already passed, is carried over as x = 1.
        int start = 0, lastChance = 0;
        float x = 0;
        for (int i = 0; i < glyphs.Count; i++)
        {
            char character = glyphs[i].Character;
            if (character == '\n')
            {
                // The line feed belongs to neither line. One at the very end leaves an empty last
                // line, and an empty text still gets one line, so lines[0] exists after Shape.
                AddLine(start, i);
                (start, x) = (i + 1, 0);
                continue;
            }

            // A space never starts a new line but hangs over the edge. Requiring i > start gives
            // each wrapped line at least one glyph, however narrow the width.
            if (character != ' ' && i > start && x + glyphs[i].Advance > width + Slack)
            {
                SplitsWord |= lastChance <= start;
                int end = lastChance > start ? lastChance : i;
                AddLine(start, end);
                (start, x) = (end, Advance(end, i));
            }

            x += glyphs[i].Advance;
            // The range holds Chinese and Japanese characters, which are written without spaces
            // and so may break after each one.
            if (character is ' ' or '-' or '/' or >= '\u2E80' and <= '\u9FFF')
                lastChance = i + 1;
        }

        AddLine(start, glyphs.Count);
    }

    /// <summary>Builds the first lines with the first baseline at y = 0, y down. Whatever passes the width ends in an ellipsis.</summary>
    public SKTextBlob? Build(float size, float lineHeight, float width, float alignment, int lineCount, bool ellipsize)
    {
        for (int i = 0; i < lineCount; i++)
        {
            var line = lines[i];
            // A line is cut when it is too wide, or when it is the last one drawn and more text
            // follows.
            bool cut = ellipsize && (line.Width > width + Slack || (i == lineCount - 1 && lineCount < lines.Count));
            if (cut)
                line = Shorten(line, width);
            // Shorten counts the ellipsis in the line's width, so both are aligned as one. A line
            // wider than the box gives a negative start and, when centred, sticks out equally on
            // both sides.
            var pen = new Vector2((width - line.Width) * alignment, i * lineHeight);
            Append(glyphs, line.Start, line.End, size, ref pen);
            if (cut)
                Append(Ellipsis, 0, Ellipsis.Count, size, ref pen);
        }

        return Builder.Build();
    }

    /// <summary>Draws the first line glyph by glyph: slower than a built run, but nothing has to be built when the text changes.</summary>
    public void DrawGlyphs(SKCanvas canvas, SKPaint paint, Vector2 origin, float size, float width, float alignment)
    {
        float pen = (width - lines[0].Width) * alignment;
        for (int i = 0; i < lines[0].End; pen += glyphs[i++].Advance)
        {
            var glyph = glyphs[i];
            canvas.DrawText(glyph.Font.Single(glyph.Id, size), origin.X + (pen + glyph.Offset.X) * size, origin.Y, paint);
        }
    }

    /// <summary>The line of the caret that stands before a character, and its distance from the left of a box of the given width.</summary>
    public (int Line, float X) Locate(int index, float width, float alignment)
    {
        int number = lines.Count - 1;
        // An index at a wrap belongs to the later line, and one past the text lands at the end of
        // the last line.
        while (number > 0 && IndexOf(lines[number].Start) > index)
            number--;
        var line = lines[number];
        float x = (width - line.Width) * alignment;
        for (int i = line.Start; i < line.End && glyphs[i].Index < index; i++)
            x += glyphs[i].Advance;
        return (number, x);
    }

    public int IndexAt(int lineNumber, float x, float width, float alignment)
    {
        var line = lines[Math.Clamp(lineNumber, 0, lines.Count - 1)];
        x -= (width - line.Width) * alignment;
        int i = line.Start;
        // A glyph is passed once the point is beyond its middle: with advances of 0.6, x = 0.8
        // passes the first, leaves 0.2 and stops before the second.
        for (; i < line.End && x > glyphs[i].Advance / 2; i++)
            x -= glyphs[i].Advance;
        return IndexOf(i);
    }

    private int IndexOf(int glyph) => glyph < glyphs.Count ? glyphs[glyph].Index : textLength;

    private void AddLine(int start, int end)
    {
        int visibleEnd = end;
        // Spaces at a wrap stay in the line's range but not in its width, so they do not upset
        // alignment. At the end of the text they do count.
        while (end < glyphs.Count && visibleEnd > start && glyphs[visibleEnd - 1].Character == ' ')
            visibleEnd--;
        lines.Add(new Line(start, end, Advance(start, visibleEnd)));
        Width = Math.Max(Width, lines[^1].Width);
    }

    private float Advance(int start, int end)
    {
        float sum = 0;
        for (int i = start; i < end; i++)
            sum += glyphs[i].Advance;
        return sum;
    }

    private Line Shorten(Line line, float width)
    {
        TextShaper.Shape("…", font, 0, richText: false, Ellipsis);
        int end = line.End;
        float used = Advance(line.Start, end) + Ellipsis[0].Advance;
        // Glyphs go until the rest fits beside the ellipsis, then spaces before it go too. Six
        // glyphs of 0.5 and an ellipsis of 0.8 in a width of 3 shrink from 3.8 to 2.8, leaving
        // four. If nothing fits, the ellipsis stands alone.
        while (end > line.Start && (used > width || glyphs[end - 1].Character == ' '))
            used -= glyphs[--end].Advance;
        return new Line(line.Start, end, used);
    }

    private static void Append(List<Glyph> source, int start, int end, float size, ref Vector2 pen)
    {
        while (start < end)
        {
            if (char.IsControl(source[start].Character))
            {
                start++;
                continue;
            }

            // A run has a single font, so it ends where the font changes or a control character,
            // which is not drawn, comes up.
            int count = 1;
            while (start + count < end && source[start + count].Font == source[start].Font
                && !char.IsControl(source[start + count].Character))
                count++;
            var run = Builder.AllocateRawPositionedRun(source[start].Font.At(size), count);
            for (int i = 0; i < count; i++)
            {
                var glyph = source[start++];
                run.Glyphs[i] = glyph.Id;
                // Skia's y points down while glyph offsets point up, hence the minus.
                run.Positions[i] = new SKPoint((pen.X + glyph.Offset.X) * size, (pen.Y - glyph.Offset.Y) * size);
                pen.X += glyph.Advance;
            }
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
