/*
 * Groups the colours of a screen element's texts and pictures with the nested themes of its
 * buttons and its toggle.
 */
namespace Tavrel.Models;

/// <summary>The colours of every piece of a screen element.</summary>
public sealed class UIScreenElementTheme : ContentfulAsset
{
    public Color Title { get; set; }
    public Color SubTitle { get; set; }
    public Color Description { get; set; }
    public Color SortIndex { get; set; }
    public Color Icon { get; set; }
    public Color Background { get; set; }
    public Color Image { get; set; }
    /// <summary>
    /// The nested themes are nullable, so a reader has to handle an element that was authored
    /// without one.
    /// </summary>
    public ButtonTheme? Button { get; set; }
    public ButtonTheme? SecondaryButton { get; set; }
    public ButtonTheme? TertiaryButton { get; set; }
    public ToggleTheme? Toggle { get; set; }
}
