/*
 * Holds the name, category and base weapon of the weapon being edited. A reset fills the two
 * choice buttons from the weapon and applies its base at once, while a pick by the player goes
 * through a confirmation popup first. Both paths end in OnWeaponBaseChangeConfirmed, which tells
 * the listeners of WeaponBaseChanged, stores the id and the preview image, and reports a change.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>A weapon's name, its category, and the default weapon that it is based on.</summary>
public sealed partial class TabGeneral : TabBase
{
    public const string NEW_WEAPON_KEY = "LOC_WEAPON_DEFAULT_NAME";

    private readonly WeaponCustomizationManager weaponCustomizationManager = DependencyManager.Get<WeaponCustomizationManager>();
    private readonly ViewManagerProperty viewManager = new();
    private TextField weaponNameLabel = null!;
    private SelectionPopupButton weaponBase = null!;
    private SelectionPopupButton weaponCategory = null!;

    public event Action<WeaponSettings>? WeaponBaseChanged;

    public string Name => weaponNameLabel.Text;
    public string Category => weaponCategory.CurrentOption;

    /// <summary>The id of the base weapon.</summary>
    public string WeaponBase { get; private set; } = "";

    public string? WeaponPreviewImage { get; private set; }

    private List<WeaponSettings> Defaults => weaponSettingsManager.DefaultWeaponSettings;

    /// <summary>
    /// Tries one number more than there are custom weapons, so with a format that shows the number
    /// there is a free name among them. With "Weapon 1" and "weapon 3" taken, it tries 1 to 3 and
    /// returns "Weapon 2"; case is ignored.
    /// </summary>
    public string FindFirstAvailableWeaponName()
    {
        var format = LocalizationUtility.Get(NEW_WEAPON_KEY, "Weapon {0}");
        var taken = weaponSettingsManager.customWeaponSettings.ConvertAll(weapon => weapon.Name);
        return Enumerable.Range(1, taken.Count + 1)
            .Select(number => Localization.Format(format, [number]))
            .First(name => !taken.Contains(name, StringComparer.InvariantCultureIgnoreCase));
    }

    protected override void OnResetToDefaultHandler(WeaponSettings weapon)
    {
        base.OnResetToDefaultHandler(weapon);
        var isNew = weaponCustomizationManager.loadingReason == WeaponCustomizationManager.LoadingReason.New;
        weaponNameLabel.SetValueSilently(isNew ? FindFirstAvailableWeaponName() : weapon.Name);
        SetupDropdown();
        // Applied without asking, as the choice comes from the weapon itself. SetupDropdown must
        // run first, because it sets the index read here.
        OnWeaponBaseChangeConfirmed(weaponBase.CurrentIndex);
    }

    protected override void OnWake()
    {
        weaponNameLabel.ValueChanged.AddListener(_ => OnAnyValueChanged());
        weaponBase.SelectionIndexChanged += OnWeaponBaseValueChanged;
    }

    private void SetupDropdown()
    {
        var defaults = Defaults;
        // The base is found by model, the last match winning. No match gives -1, which Math.Max
        // turns into the first default.
        weaponBase.PopulateOptions(
            defaults.Select(weapon => weapon.Name), Math.Max(0, defaults.FindLastIndex(weapon => weapon.model == weaponSettings.model)));
        weaponCategory.PopulateOptions(
            defaults.Select(weapon => weapon.category),
            Math.Max(0, defaults.FindIndex(weapon => weapon.category == weaponSettings.category)));
    }

    // However the question is closed, the button goes back to whatever is the base weapon then.
    private void OnWeaponBaseValueChanged(int index)
    {
        // Positions in the button match positions in Defaults. Choosing the present base again
        // asks nothing, which also covers the button being put back by RevertWeaponBase.
        if (Defaults[index].weaponId != WeaponBase)
            viewManager.Value.Show(WeaponBaseConfirmation, RevertWeaponBase).UpdateData(() => OnWeaponBaseChangeConfirmed(index));
    }

    private void OnWeaponBaseChangeConfirmed(int index)
    {
        var basis = Defaults[index];
        // Listeners run while WeaponBase still holds the previous id, so they must use the weapon
        // they are given. The change is reported last, once the new base is stored.
        WeaponBaseChanged?.Invoke(basis);
        (WeaponBase, WeaponPreviewImage) = (basis.weaponId, basis.weaponPreviewImage);
        OnAnyValueChanged();
    }

    private void RevertWeaponBase() => weaponBase.SetCurrentOption(weaponSettingsManager.GetDefaultWeaponById(WeaponBase)?.Name);
}
