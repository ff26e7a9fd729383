/*
 * Shows one column of a player's result as an icon, a name, a value and an optional unit. The
 * template builds the row and fills the fields, and Configure then sets them from the column's
 * settings and the server's text.
 */
using System.Globalization;
using Content.Localization.Runtime;

namespace Tavrel.UI;

/// <summary>One figure of a player's best play.</summary>
public sealed class LeaderboardValueRow : Component
{
    private Image icon = null!;
    private LocalizedLabel nameLabel = null!;
    private LocalizedLabel titleLabel = null!;
    private Label valueLabel = null!;

    public static Template<LeaderboardValueRow> Template { get; } = new(row =>
        Kit.Row(
                Kit.Icon(out row.icon, color: Palette.Muted),
                Kit.Label(out row.nameLabel, TextStyle.Muted).Grow(),
                Kit.Row(Kit.PlayerText(out row.valueLabel), Kit.Label(out row.titleLabel, TextStyle.Small)).Gap(Space.Tiny))
            .MinHeight(Sizes.Chip));

    /// <param name="value">As the server sends it; a number is shown with the chosen language's decimal mark.</param>
    public void Configure(LeaderboardValueSettings settings, string value)
    {
        icon.Sprite = settings.valueIcon;
        nameLabel.SetLocalizationKey(settings.localizationLabel);
        // An empty title hides the label, and its key is then left unset.
        titleLabel.Node.SetActive(settings.localizationTitle.Length > 0);
        if (settings.localizationTitle.Length > 0)
            titleLabel.SetLocalizationKey(settings.localizationTitle);
        // The server's text is read with a decimal point whatever the language. "1234.567" becomes
        // 1234.57 in English and 1234,57 in German, and "12.50" becomes 12.5. Text that is not a
        // number, such as a placeholder, is shown as it came.
        valueLabel.Text = double.TryParse(value, CultureInfo.InvariantCulture, out double number)
            ? number.ToString("0.##", Localization.SelectedLocale.Culture)
            : value;
    }
}
