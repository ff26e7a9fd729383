/*
 * Paints a rarity banner from a config: an opaque two-colour gradient, then a main title and a
 * secondary and tertiary one that share the subtitle colour. Each title goes through Show, which
 * hides a label that has no text, and the sub text container appears when at least one of the last
 * two is given.
 */
using Tavrel.Models;
using Tavrel.Models.Economy;

namespace Tavrel.Bindings;

/// <summary>Paints an item's rarity banner, with up to three titles.</summary>
public sealed class UIRarity(Node? engineObject = null) : UIContent(engineObject)
{
    /// <summary>The banner, which is filled with the rarity's gradient.</summary>
    public Image? gradient;

    public Image? gradientCap;
    public UIContent subTextContainer = new();
    public UIText mainTitleText = new(), secondaryTitleText = new(), tertiaryTitleText = new();

    public void Initialize(
        RarityConfig config, TextData? title, TextData? secondaryTitle = null, TextData? tertiaryTitle = null, bool shouldResizeCap = false)
    {
        gradient?.Gradient = new LinearGradient(config.ColorGradientFrom.WithAlpha(1), config.ColorGradientTo.WithAlpha(1));
        Show(mainTitleText, title, config.titleColor);
        subTextContainer.SetActive(secondaryTitle is not null || tertiaryTitle is not null);
        Show(secondaryTitleText, secondaryTitle, config.subtitleColor);
        Show(tertiaryTitleText, tertiaryTitle, config.subtitleColor);
        // Sets the cap's X size delta to the banner's height: for a 300 by 80 banner X becomes 80
        // and Y stays.
        if (shouldResizeCap && gradientCap?.RectNode is { } cap && LayoutRect is { } banner)
            cap.SizeDelta = cap.SizeDelta with { X = banner.Size.Y };
    }

    private static void Show(UIText label, TextData? text, Color color)
    {
        label.Initialize(text);
        // Set after Initialize, so the rarity's colour has the last word.
        label.OverrideColor(color);
        label.SetActive(text is not null);
    }
}
