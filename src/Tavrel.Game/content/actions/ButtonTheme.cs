namespace Tavrel.Models;

/// <summary>The state colours of a button's background, icon and label.</summary>
public class ButtonTheme
{
    public ButtonTheme() { }

    public ButtonTheme(GraphQL.ButtonTheme theme)
    {
        Background = CreateColorBlock(theme.background);
        Icon = CreateColorBlock(theme.icon);
        Text = CreateColorBlock(theme.text);
    }

    public ContentfulColorBlock Background { get; set; } = new();
    public ContentfulColorBlock Icon { get; set; } = new();
    public ContentfulColorBlock Text { get; set; } = new();

    public static ContentfulColorBlock CreateColorBlock(GraphQL.SelectableColorBlock? colors) => new()
    {
        normalColor = Parse(colors?.normal),
        highlightedColor = Parse(colors?.highlighted),
        pressedColor = Parse(colors?.pressed),
        selectedColor = Parse(colors?.selected),
        disabledColor = Parse(colors?.disabled),
        colorMultiplier = 1,
        fadeDuration = 0.1f,
    };

    private static Color Parse(int? packed) => Color.TryParse($"#{packed:X}", out var color) ? color : default;
}

/// <summary>A button theme with the colours of a toggle's two states.</summary>
public sealed class ToggleTheme : ButtonTheme
{
    public ToggleTheme() { }

    public ToggleTheme(GraphQL.ButtonTheme theme) : base(theme) { }

    public Color ToggleOn { get; set; }
    public Color ToggleOff { get; set; }
}
