/*
 * Shows one insight as a row with an icon beside a title and a description. The template creates
 * the labels and sets the palette colours; SetupInsight must come after it, since it writes to
 * those labels.
 */
using Content.Localization.Runtime;
using Tavrel.PerformanceTracking;

namespace Tavrel.UI.Results;

/// <summary>One insight: its icon and title, coloured by what it means, and a word of advice.</summary>
public sealed class InsightInfoPanel : Component
{
    /// <summary>
    /// This colour and the two below are replaced by the template, so they last only in a panel
    /// made without it.
    /// </summary>
    public Color positiveColor = Color.Cyan;
    public Color negativeColor = Color.Red;
    public Color noDataColor = Color.White;

    /// <summary>
    /// Serves for the colour alone; the words of the title go through the localized label.
    /// </summary>
    private Label titleText = null!;
    private LocalizedTextLabel title = null!;
    private LocalizedTextLabel desc = null!;
    private Image icon = null!;

    public static Template<InsightInfoPanel> Template { get; } = new(panel =>
    {
        (panel.positiveColor, panel.negativeColor, panel.noDataColor) = (Palette.Better, Palette.Worse, Palette.Text);
        return Kit.Row(
                Kit.Icon(out panel.icon, size: Sizes.Chip),
                Kit.Lines(
                        Kit.Label(out panel.title, TextStyle.Strong).Capture(out panel.titleText),
                        Kit.Label(out panel.desc, TextStyle.Muted))
                    .Gap(Space.Tiny).Grow())
            .Gap(Space.Large).Padding(Space.Large, Space.Medium).Background(Palette.Control).PassThrough();
    });

    /// <summary>
    /// Overwrites the colours, both texts and the icon, so a panel can be given another insight.
    /// </summary>
    public void SetupInsight(InsightMetaData info)
    {
        // None, like any other value, takes the neutral colour. The description keeps its muted
        // style whatever the meaning.
        titleText.Color = icon.Color = info.insightMeaning switch
        {
            InsightMeaning.Positive => positiveColor,
            InsightMeaning.Negative => negativeColor,
            _ => noDataColor,
        };
        title.SetReference(info.title);
        desc.SetReference(info.description);
        icon.Sprite = info.icon;
    }
}
