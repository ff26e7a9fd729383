namespace Tavrel.UI;

/// <summary>A kind of text. Text that lacks room wraps if its style says so, then shrinks a little, and only then is cut.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color, bool Wraps = false, bool Capitals = false, float Spacing = 0)
{
    private const float SmallestScale = 0.75f;

    /// <summary>The countdown, and nothing much else.</summary>
    public static readonly TextStyle Giant = new(Font.Bold, 160, Palette.Text);

    /// <summary>The one figure that a screen is about.</summary>
    public static readonly TextStyle Display = new(Font.Bold, 72, Palette.Text);
    public static readonly TextStyle Title = new(Font.Bold, 44, Palette.Text);
    public static readonly TextStyle Figure = new(Font.Bold, 34, Palette.Text);
    public static readonly TextStyle Heading = new(Font.SemiBold, 28, Palette.Text, Wraps: true);

    /// <summary>Names, and the words on controls. One line.</summary>
    public static readonly TextStyle Strong = new(Font.SemiBold, 22, Palette.Text);
    public static readonly TextStyle Body = new(Font.Regular, 22, Palette.Text, Wraps: true);
    public static readonly TextStyle Muted = Body with { Color = Palette.Muted };
    public static readonly TextStyle Small = new(Font.Regular, 18, Palette.Muted, Wraps: true);
    public static readonly TextStyle Error = Small with { Color = Palette.Worse };

    /// <summary>The small capitals over a group of things.</summary>
    public static readonly TextStyle Caption = new(Font.SemiBold, 16, Palette.Muted, Capitals: true, Spacing: 0.07f);

    public void ApplyTo(Label label)
    {
        (label.Font, label.FontSize, label.MinFontSize, label.Color) = (Font, Size, Size * SmallestScale, Color);
        (label.Wrap, label.UpperCase, label.LetterSpacing, label.LineHeight) =
            (Wraps, Capitals, Spacing, Wraps && Size < 28 ? 1.36f : 1.2f);
    }
}
