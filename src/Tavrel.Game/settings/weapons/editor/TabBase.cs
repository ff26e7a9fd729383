/*
 * Forms the common base of the weapon editor's tabs. The public update methods pass a clone of a
 * weapon to the virtual OnResetToDefaultHandler, which stores it in weaponSettings and, in derived
 * tabs, fills the controls. Once the tab has started, a change in any control below it raises
 * AnyControlsChanged. The static helpers build page parts for the derived layouts.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Tavrel.Common;
using Tavrel.Managers;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>
/// A tab of the weapon editor: shows a part of a weapon in controls, and builds that part from them. It holds a copy of the weapon,
/// and can be filled and read before it has ever been shown.
/// </summary>
public abstract class TabBase : Component
{
    public const string NO_PATTERN_AVAILABLE = "LOC_WEAPON_RECOIL_NOPATTERN";

    protected readonly WeaponSettingsManager weaponSettingsManager = DependencyManager.Get<WeaponSettingsManager>();
    /// <summary>
    /// Null until the first update call, so a tab has to be given a weapon before a reset or before
    /// its settings are read.
    /// </summary>
    protected WeaponSettings weaponSettings = null!;

    public event Action? AnyControlsChanged;

    /// <summary>
    /// A custom weapon saved under the same name wins over the one passed in.
    /// </summary>
    public void UpdateWeapon(WeaponSettings weapon) => UpdateSettings(weaponSettingsManager.FindCustomWeaponByName(weapon.Name) ?? weapon);

    /// <summary>
    /// The update has to come first, because it replaces weaponSettings. The base name then goes on
    /// the tab's own copy and not on the caller's weapon.
    /// </summary>
    public void UpdateDefaultWeapon(WeaponSettings weapon)
    {
        UpdateWeapon(weapon);
        weaponSettings.baseName = weapon.weaponId;
    }

    public void ResetToCustomPreset(WeaponSettings preset) => UpdateSettings(preset);

    /// <summary>Shows the values of the base weapon again.</summary>
    public void OnResetToDefaultHandler()
    {
        // Cloning keeps later edits from reaching the base weapon, as RevertToDefault hands over
        // references.
        if (weaponSettingsManager.GetDefaultWeaponByBaseName(weaponSettings.baseName) is { } basis)
            RevertToDefault(basis.DeepClone());
        // Runs even when no base weapon is found; the controls then go back to the values of the
        // held copy.
        OnResetToDefaultHandler(weaponSettings);
    }

    /// <summary>Fills the controls.</summary>
    protected virtual void OnResetToDefaultHandler(WeaponSettings weapon) => weaponSettings = weapon;

    protected static int Whole(SliderGroup slider) => Maths.RoundToInt(slider.Value);

    protected void OnAnyValueChanged() => AnyControlsChanged?.Invoke();

    protected override void OnStart()
    {
        // Inactive controls are included because parts of a page can be hidden behind a toggle
        // when the tab starts. Subscribing here means that controls filled before the start do not
        // raise the event.
        foreach (var control in Node.GetAllInChildren<IChangedInvoker>(includeInactive: true))
            control.ChangedSimple += OnAnyValueChanged;
    }

    /// <summary>
    /// Showing the tab counts as a change, so listeners get a call even if no control has moved.
    /// </summary>
    protected override void OnEnable() => OnAnyValueChanged();

    protected static RectNode Page(params ReadOnlySpan<Node?> sections) => Kit.Scroll(Kit.Column(sections).Gap(Space.Large));

    protected static RectNode Flag(out ToggleExtended flag, string caption) =>
        Kit.Setting(caption, Kit.Switch(out Toggle _).With(out flag));

    protected static RectNode Choice(out SelectionPopupButton choice, string caption, string? prefix) =>
        Kit.Setting(caption, Kit.Selection(out choice, caption, prefix));

    private void UpdateSettings(WeaponSettings weapon) => OnResetToDefaultHandler(weapon.DeepClone());

    /// <summary>
    /// Replaces the firing, trail and shooting parts, and leaves the rest of the held weapon, such
    /// as its name and base name, as it was.
    /// </summary>
    private void RevertToDefault(WeaponSettings source)
    {
        weaponSettings.shooterType = source.shooterType;
        weaponSettings.trailSettings = source.trailSettings;
        weaponSettings.fireSettings = source.fireSettings;
        weaponSettings.projectileSettings = source.projectileSettings;
        weaponSettings.hitscanSettings = source.hitscanSettings;
        weaponSettings.hipFireSettings = source.hipFireSettings;
        weaponSettings.aimDownSightSettings = source.aimDownSightSettings;
    }
}
