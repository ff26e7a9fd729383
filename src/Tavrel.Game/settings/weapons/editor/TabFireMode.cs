/*
 * Fills and reads the controls for pose, recoil and spread, whichever way of shooting a derived
 * tab stands for. The derived tab names its part of the weapon through FireModeSettings. A new
 * weapon runs through OnResetToDefaultHandler, which sets plain values and then the list of recoil
 * patterns; both steps can be extended. In the other direction, Filled writes the controls into a
 * mode object that the derived tab supplies.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>The pose, recoil and spread of one way of shooting.</summary>
public abstract partial class TabFireMode : TabBase
{
    private readonly CustomRecoilPatternsManager customRecoilPatternsManager = DependencyManager.Get<CustomRecoilPatternsManager>();
    private SliderGroup weaponPositionX = null!, weaponPositionY = null!, weaponPositionZ = null!;
    private SliderGroup weaponRotationX = null!, weaponRotationY = null!, weaponRotationZ = null!;
    private ToggleExtended weaponEnableRecoil = null!, weaponIsRecoilCustom = null!, weaponGradualSpread = null!;
    private SelectionPopupButton weaponRecoilPattern = null!;
    private SliderGroup weaponRecoilStrengthX = null!, weaponRecoilStrengthY = null!, weaponMaxYRecoil = null!;
    private SliderGroup weaponSpread = null!, weaponStartSpreadAtShot = null!, weaponMaxSpreadAtShot = null!, weaponMaxResetTime = null!;

    /// <summary>
    /// The two accessors are not symmetrical: the getter includes the chosen pattern's name, but
    /// the setter leaves the pattern list alone because SetupDropdown selects from it.
    /// </summary>
    public RecoilSettings RecoilSettings
    {
        get => new()
        {
            isRecoilEnable = weaponEnableRecoil.Value,
            isDefault = !weaponIsRecoilCustom.Value || !customRecoilPatternsManager.HasAnyCustomRecoil,
            customRecoilPatternName = weaponRecoilPattern.CurrentOption,
            defaultRecoilSettings = new()
            {
                xStrength = weaponRecoilStrengthX.Value,
                yStrength = weaponRecoilStrengthY.Value,
                maxY = weaponMaxYRecoil.Value,
            },
        };
        set
        {
            weaponEnableRecoil.Value = value.isRecoilEnable;
            // The toggle asks for a custom pattern while the setting stores the opposite, hence
            // the negation. The getter also reports the default when no pattern exists: with the
            // toggle on and no patterns, !true || !false gives true, so the placeholder option is
            // never used as a pattern.
            weaponIsRecoilCustom.Value = !value.isDefault;
            weaponRecoilStrengthX.SetValueSilently(value.defaultRecoilSettings.xStrength);
            weaponRecoilStrengthY.SetValueSilently(value.defaultRecoilSettings.yStrength);
            weaponMaxYRecoil.SetValueSilently(value.defaultRecoilSettings.maxY);
        }
    }

    /// <summary>This mode's part of the weapon that is shown.</summary>
    protected abstract ShootModeSettings FireModeSettings { get; }

    protected override void OnResetToDefaultHandler(WeaponSettings weapon)
    {
        // The base call comes first because FireModeSettings reads from the weapon it stores;
        // otherwise the controls would show the previous weapon.
        base.OnResetToDefaultHandler(weapon);
        SetDefaultValues(FireModeSettings);
        SetupDropdown();
    }

    protected virtual void SetupDropdown()
    {
        var hasPatterns = customRecoilPatternsManager.HasAnyCustomRecoil;
        // Without any patterns the toggle cannot be operated, so the player cannot turn on a
        // custom recoil that has nothing to play.
        weaponIsRecoilCustom.toggle.Interactable = hasPatterns;
        // Pattern names are shown as written, and the placeholder that stands in for an empty list
        // is a localization key that needs translating.
        weaponRecoilPattern.isLocalized = !hasPatterns;
        // DefaultIfEmpty ensures at least one option, and Math.Max turns a negative index, as for
        // a pattern that is not found, into the first option.
        weaponRecoilPattern.PopulateOptions(
            customRecoilPatternsManager.CustomRecoilPatterns.Select(pattern => pattern.Name ?? "").DefaultIfEmpty(NO_PATTERN_AVAILABLE),
            Math.Max(0, customRecoilPatternsManager.GetCustomRecoilPatternIndex(FireModeSettings.recoilSettings?.Name)));
    }

    protected virtual void SetDefaultValues(ShootModeSettings mode)
    {
        weaponPositionX.SetValueSilently(mode.position.X);
        weaponPositionY.SetValueSilently(mode.position.Y);
        weaponPositionZ.SetValueSilently(mode.position.Z);
        weaponRotationX.SetValueSilently(mode.rotation.X);
        weaponRotationY.SetValueSilently(mode.rotation.Y);
        weaponRotationZ.SetValueSilently(mode.rotation.Z);
        // A mode without recoil settings is shown with recoil on and the default kick. The setter
        // then fills the toggles and strengths in one go.
        RecoilSettings = mode.recoilSettings ?? new() { isRecoilEnable = true, isDefault = true };
        weaponSpread.SetValueSilently(mode.spreadSettings.angle);
        weaponGradualSpread.Value = mode.spreadSettings.isGradual;
        weaponStartSpreadAtShot.SetValueSilently(mode.spreadSettings.startSpreadAtShot);
        weaponMaxSpreadAtShot.SetValueSilently(mode.spreadSettings.maxSpreadAtShot);
        weaponMaxResetTime.SetValueSilently(mode.spreadSettings.maxResetTime);
    }

    /// <summary>Writes the controls' values into a mode.</summary>
    protected T Filled<T>(T mode) where T : ShootModeSettings
    {
        // Changes the given object and returns that same instance, so callers pass a new one when
        // the held weapon must stay as it is. Pose, recoil and spread are replaced whole, and
        // anything else in the mode is kept.
        mode.position = new(weaponPositionX.Value, weaponPositionY.Value, weaponPositionZ.Value);
        mode.rotation = new(weaponRotationX.Value, weaponRotationY.Value, weaponRotationZ.Value);
        mode.recoilSettings = RecoilSettings;
        // The two shot counts are rounded to whole numbers, while the angle and reset time keep
        // their fractions.
        mode.spreadSettings = new()
        {
            angle = weaponSpread.Value,
            isGradual = weaponGradualSpread.Value,
            startSpreadAtShot = Whole(weaponStartSpreadAtShot),
            maxSpreadAtShot = Whole(weaponMaxSpreadAtShot),
            maxResetTime = weaponMaxResetTime.Value,
        };
        return mode;
    }
}
