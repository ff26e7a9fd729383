using SkiaSharp;

namespace Tavrel.Engine.UI;

public enum TextOverflow { Ellipsis, Overflow }

/// <summary>Shows text. It is shaped when it changes and drawn from a cached run of glyphs.</summary>
public class Label : Graphic, ILayoutElement
{
    // Of Inter, in ems. Lines are centred on their capitals, so text sits level with an icon beside it.
    private const float CapHeight = 0.727f;
    private const float NarrowestParagraph = 9;
    private const float ShrinkStep = 0.5f;

    private readonly TextLines lines = new();
    private string? shownText = "";
    private char[] counter = [];
    private int counterLength = -1;
    private SKTextBlob? blob;

    /// <summary>The size at which <see cref="blob"/> holds one whole line, or -1 when it was laid out in its box.</summary>
    private float oneLineSize = -1;

    /// <summary>The font and size at which every digit has its run, so that a counter's new digit costs nothing.</summary>
    private (Font? Font, float Size) figuresReady;
    private bool isShaped;
    private Vector2? fittedTo;
    private float fittedSize;
    private int shownLines;
    private bool isCutOff;

    public Label() => BlocksPointer = false;

    /// <summary>A subclass may take this as a key, and set <see cref="ShownText"/> from it.</summary>
    public virtual string Text { get => ShownText; set => ShownText = value; }

    public string ShownText
    {
        get => shownText ??= Characters.ToString();
        protected set
        {
            if (counterLength >= 0)
                (counterLength, shownText) = (-1, null);
            Reshape(ref shownText, value ?? "");
        }
    }

    public Font Font { get; set => Reshape(ref field, value); } = Font.Regular;
    public float FontSize { get; set => Reshape(ref field, value); } = 22;

    /// <summary>Text that does not fit shrinks as far as this size before it is cut. 0 never shrinks.</summary>
    public float MinFontSize { get; set => Reshape(ref field, value); }

    /// <summary>In ems.</summary>
    public float LineHeight { get; set => Reshape(ref field, value); } = 1.25f;

    /// <summary>In ems.</summary>
    public float LetterSpacing { get; set => Reshape(ref field, value); }
    public Alignment Alignment { get; set => Reshape(ref field, value); } = Alignment.Left;
    public bool Wrap { get; set => Reshape(ref field, value); }

    /// <summary>The most lines it asks room for; 0 is no limit.</summary>
    public int MaxLines { get; set => Reshape(ref field, value); }
    public TextOverflow Overflow { get; set => Reshape(ref field, value); }
    public bool UpperCase { get; set => Reshape(ref field, value); }

    /// <summary>Reads the tags b and mspace. Switch it off for text that a player typed.</summary>
    public bool RichText { get; set => Reshape(ref field, value); } = true;

    /// <summary>Says that an ellipsis is intended here, as for a player's name, so that checks for cut-off text pass it.</summary>
    public bool MayBeCut { get; set; }

    /// <summary>Whether some of the text is lost, or a word split, for want of room.</summary>
    public bool IsCutOff
    {
        get
        {
            Fit();
            return isCutOff;
        }
    }

    public float PreferredWidth => Measure(Axis.Horizontal).Preferred;
    public float PreferredHeight => Measure(Axis.Vertical).Preferred;

    /// <summary>The part of the rectangle that the text covers.</summary>
    public Rect TextBounds
    {
        get
        {
            Fit();
            var rect = RectNode.Rect;
            var size = new Vector2(lines.Width, shownLines * LineHeight) * fittedSize;
            if (Overflow == TextOverflow.Ellipsis)
                size = Vector2.Min(size, rect.Size);
            return new Rect(rect.Min + (rect.Size - size) * Alignment.ToAnchor(), size);
        }
    }

    private bool IsOneWholeLine => shownLines == 1 && lines.Count == 1 && !isCutOff;

    private ReadOnlySpan<char> Characters => counterLength >= 0 ? counter.AsSpan(0, counterLength) : shownText;

    private float Top => RectNode.Rect.Max.Y - (RectNode.Size.Y - shownLines * LineHeight * fittedSize) * Alignment.Along(Axis.Vertical);

    /// <summary>Shows one short line without allocating, for a figure that changes all through a drill.</summary>
    public void ShowCounter(ReadOnlySpan<char> text)
    {
        if (counterLength >= 0 && text.SequenceEqual(Characters))
            return;
        if (counter.Length < text.Length)
            counter = new char[text.Length + 16];
        text.CopyTo(counter);
        (counterLength, shownText) = (text.Length, null);
        Invalidate();
    }

    public LayoutSize Measure(Axis axis)
    {
        Shape();
        if (axis == Axis.Horizontal)
        {
            float width = MathF.Ceiling(lines.UnwrappedWidth * FontSize);
            return new LayoutSize(0, Wrap || MayBeCut ? Math.Min(width, NarrowestParagraph * FontSize) : width, width);
        }

        // A line that never wraps breaks the same way at any width, so what was fitted to the box still stands.
        if (Wrap)
            fittedTo = null;
        lines.Break(Wrap ? RectNode.Size.X / FontSize : float.PositiveInfinity);
        float height = MathF.Ceiling((MaxLines > 0 ? Math.Min(MaxLines, lines.Count) : lines.Count) * LineHeight * FontSize);
        return new LayoutSize(FontSize, height, height);
    }

    /// <summary>Where the caret stands before a character, in local space: no width, and one line high.</summary>
    public Rect CaretAt(int index)
    {
        Fit();
        var (line, x) = lines.Locate(index, RectNode.Size.X / fittedSize, Alignment.Along(Axis.Horizontal));
        float height = LineHeight * fittedSize;
        return new Rect(RectNode.Rect.Min.X + x * fittedSize, Top - (line + 1) * height, 0, height);
    }

    /// <summary>The index of the caret position nearest to a local point.</summary>
    public int IndexAt(Vector2 point)
    {
        Fit();
        int line = (int)MathF.Floor((Top - point.Y) / (LineHeight * fittedSize));
        return lines.IndexAt(
            line, (point.X - RectNode.Rect.Min.X) / fittedSize, RectNode.Size.X / fittedSize, Alignment.Along(Axis.Horizontal));
    }

    protected override void OnDestroy() => DropBlob();

    internal override void Draw(Painter painter, Color color)
    {
        if (Characters.IsEmpty)
            return;
        Fit();
        var origin = new Vector2(RectNode.Rect.Min.X, (LineHeight + CapHeight) / 2 * fittedSize - Top);
        if (counterLength >= 0)
        {
            if (figuresReady != (Font, fittedSize))
            {
                TextLines.PrepareFigures(Font, fittedSize);
                figuresReady = (Font, fittedSize);
            }
            lines.DrawGlyphs(
                painter.Canvas, painter.Fill(color), origin, fittedSize, RectNode.Size.X / fittedSize, Alignment.Along(Axis.Horizontal));
            return;
        }

        // One whole line is built at its own width and moved into place, so that a box that changes size keeps the run.
        var (width, alignment) = (RectNode.Size.X / fittedSize, Alignment.Along(Axis.Horizontal));
        if (blob is null)
        {
            oneLineSize = IsOneWholeLine ? fittedSize : -1;
            blob = IsOneWholeLine
                ? lines.Build(fittedSize, LineHeight, lines.Width, 0, 1, ellipsize: false)
                : lines.Build(fittedSize, LineHeight, width, alignment, shownLines, Overflow == TextOverflow.Ellipsis);
        }
        var shift = IsOneWholeLine ? (width - lines.Width) * alignment * fittedSize : 0;
        if (blob is not null)
            painter.Canvas.DrawText(blob, origin.X + shift, origin.Y, painter.Fill(color));
    }

    private void Reshape<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            Invalidate();
    }

    private void Invalidate()
    {
        (isShaped, fittedTo) = (false, null);
        DropBlob();
        Layout.MarkDirty(Node);
    }

    private void Shape()
    {
        if (!isShaped)
            lines.Shape(UpperCase ? ShownText.ToUpperInvariant().Replace("ß", "SS") : Characters, Font, LetterSpacing, RichText);
        isShaped = true;
    }

    private void Fit()
    {
        var room = RectNode.Size;
        if (fittedTo == room)
            return;
        Shape();
        fittedTo = room;
        for (fittedSize = FontSize; ; fittedSize -= ShrinkStep)
        {
            lines.Break(Wrap ? room.X / fittedSize : float.PositiveInfinity);
            int roomForLines = Math.Max(1, (int)(room.Y / (LineHeight * fittedSize) + 0.2f));
            shownLines = Overflow == TextOverflow.Overflow ? lines.Count : Math.Min(lines.Count, roomForLines);
            isCutOff = Overflow == TextOverflow.Ellipsis
                && (shownLines < lines.Count || lines.SplitsWord || lines.Width * fittedSize > room.X + 0.1f);
            if (!isCutOff || MinFontSize <= 0 || fittedSize - ShrinkStep < MinFontSize)
                break;
        }

        // A run that is still there was built for the text as it is shaped now, and only its place may have changed.
        if (!IsOneWholeLine || fittedSize != oneLineSize)
            DropBlob();
    }

    private void DropBlob()
    {
        blob?.Dispose();
        blob = null;
    }
}
