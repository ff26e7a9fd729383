/*
 * Turns a control's authored tints into a ColorBlock, which ToColorBlock builds from the
 * properties as they stand at the call.
 */
namespace Tavrel.Models;

/// <summary>The authored colours of a control's five states.</summary>
public sealed class ContentfulColorBlock : ContentfulObject
{
    public Color normalColor { get; set; }
    public Color highlightedColor { get; set; }
    public Color pressedColor { get; set; }
    public Color selectedColor { get; set; }
    public Color disabledColor { get; set; }
    public float colorMultiplier { get; set; }

    /// <summary>In seconds.</summary>
    public float fadeDuration { get; set; }

    /// <summary>
    /// The arguments go by position and the first five share one type, so a swapped pair would
    /// still compile.
    /// </summary>
    public ColorBlock ToColorBlock() =>
        new(normalColor, highlightedColor, pressedColor, selectedColor, disabledColor, colorMultiplier, fadeDuration);
}
