/*
 * Shows the selected weapon's picture, name and main figures, or an empty state when there is
 * none. SetupPreview switches the parts on or off, then either writes dashes or lets Show fill in
 * the values.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Managers;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>The picture and the main figures of one of the player's weapons.</summary>
public sealed partial class WeaponPreview : Component
{
    private const string None = "-";

    public string defaultWeaponImage = "Pistol/Graphite";
    /// <summary>
    /// Filled by the hosting screen with the buttons that need a selected weapon.
    /// </summary>
    public List<Button> buttonsToDisable = [];

    private Label name = null!;
    private Node emptyName = null!;
    private Image weaponImage = null!;
    private LocalizedTextComponent baseWeapon = null!;
    private LocalizedTextComponent recoil = null!;
    private Label fireRate = null!;
    private Label spread = null!;
    private Label clipSize = null!;
    private ColorableLabels colorableLabels = null!;

    /// <summary>
    /// Null means that nothing is selected: the name and picture are hidden, the buttons are
    /// disabled, and the figures become dashes.
    /// </summary>
    public void SetupPreview(WeaponSettings? weapon)
    {
        var isShown = weapon is not null;
        name.Node.SetActive(isShown);
        weaponImage.Node.SetActive(isShown);
        emptyName.SetActive(!isShown);
        colorableLabels.ToggleActive(isShown);
        buttonsToDisable.ForEach(button => button.Interactable = isShown);
        if (weapon is null)
            colorableLabels.labels.ForEach(label => label.SetPlainText(None));
        else
            Show(weapon);
    }

    /// <summary>
    /// Two decimals in the selected language's style: 0.1 becomes "0.10", or "0,10" where a comma
    /// is used.
    /// </summary>
    private static string Decimal(float value) => value.ToString("0.00", Localization.SelectedLocale.Culture);

    private void Show(WeaponSettings weapon)
    {
        var image = string.IsNullOrEmpty(weapon.weaponPreviewImage) ? defaultWeaponImage : weapon.weaponPreviewImage;
        weaponImage.Sprite = Assets.Find<Sprite>("Sprites/" + image);
        name.Text = weapon.Name;
        // A known base shows the default weapon's name; otherwise the stored baseName is shown as
        // plain text.
        if (DependencyManager.Get<WeaponSettingsManager>().GetDefaultWeaponByBaseName(weapon.baseName) is { } basis)
            baseWeapon.Text = basis.Name;
        else
            baseWeapon.ShowPlain(weapon.baseName ?? "");
        fireRate.Text = Decimal(weapon.fireSettings.fireRate);
        spread.Text = Decimal(weapon.hipFireSettings.spreadSettings.angle);
        // A clip size of zero or less is shown as unlimited, while 30 shows "30".
        clipSize.Text = weapon.fireSettings.clipSize > 0 ? $"{weapon.fireSettings.clipSize}" : "∞";
        // Recoil in either mode, hip fire or sights, is enough for a yes.
        recoil.Text = weapon.hipFireSettings.recoilSettings.isRecoilEnable || weapon.aimDownSightSettings.recoilSettings.isRecoilEnable
            ? "LOC_UTILITY_YES"
            : "LOC_UTILITY_NO";
    }
}
