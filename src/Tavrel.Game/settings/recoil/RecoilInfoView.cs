/*
 * Shows one pattern's name and figures, or a placeholder heading and dashes when there is no
 * pattern. PopulateInfo sets or hides the labels in both cases, so nothing of the previous pattern
 * stays visible.
 */
using Content.Localization.Runtime;
using Tavrel.Managers;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>The name and the figures of a recoil pattern.</summary>
public sealed class RecoilInfoView : Component
{
    private const string RESET_TIME_FORMAT = "F2";

    private readonly WeaponSettingsManager weaponSettingsManager = DependencyManager.Get<WeaponSettingsManager>();
    private Label titleLabel = null!;
    private Node emptyTitleLabel = null!;
    private Label scaleLabel = null!;
    private Label resetTimeLabel = null!;
    private LocalizedTextComponent compensationLabel = null!;
    private Label usedLabel = null!;

    public static Template<RecoilInfoView> Template { get; } = new(view =>
        Kit.Column(
            Kit.PlayerText(out view.titleLabel, TextStyle.Heading),
            Kit.Text("LOC_RECOIL_NONE", TextStyle.Heading).Colored(Palette.Muted).As(out view.emptyTitleLabel),
            Kit.Fact("LOC_RECOIL_SCALE", Kit.Label(out view.scaleLabel)),
            Kit.Fact("LOC_RECOIL_RESET_TIME", Kit.Label(out view.resetTimeLabel)),
            Kit.Fact("LOC_RECOIL_COMPENSATION", Kit.Label(out view.compensationLabel)),
            Kit.Fact("LOC_RECOIL_USED", Kit.Label(out view.usedLabel))));

    /// <summary>
    /// A new list on each read, taken from the label fields, so it can be used only after the
    /// template has filled them.
    /// </summary>
    public List<Label> Figures => [scaleLabel, resetTimeLabel, compensationLabel, usedLabel];

    public void PopulateInfo(CustomRecoilPattern? pattern)
    {
        titleLabel.Node.SetActive(pattern is not null);
        emptyTitleLabel.SetActive(pattern is null);
        if (pattern is null)
        {
            Figures.ForEach(label => label.SetPlainText("-"));
            return;
        }

        var culture = Localization.SelectedLocale.Culture;
        titleLabel.Text = pattern.Name ?? "";
        // Numbers follow the player's locale. This format drops trailing zeros, so 0.4 gives 0.4
        // and 1 gives 1, while F2 below keeps two decimals and turns 0.5 into 0.50.
        scaleLabel.Text = pattern.scale.ToString("0.##", culture);
        resetTimeLabel.Text = pattern.resetTime.ToString(RESET_TIME_FORMAT, culture);
        compensationLabel.Text = pattern.isCompensationEnable ? "LOC_UTILITY_YES" : "LOC_UTILITY_NO";
        // Usage is counted by the pattern's name, not by its index.
        usedLabel.Text = weaponSettingsManager.CountCustomRecoilUsage(pattern.Name).ToString(culture);
    }
}
