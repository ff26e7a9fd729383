/*
 * Connects a set of controls to one mode's recoil, which is either the default kick or a custom
 * pattern. OnWeaponOptionsAwake must come first, as it fetches the patterns that the other members
 * use. OnWeaponOptionsEnable then rebuilds the dropdown and applies a recoil if one is given,
 * while the settings property reads the controls back.
 */
using Tavrel.Managers;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>A panel of plain controls for one mode's recoil, for a screen to host.</summary>
public sealed class RecoilOptions : Component
{
    public const string NO_PATTERN_AVAILABLE = "no pattern available";

    public Toggle recoilEnable = null!, defaultRecoil = null!, customRecoil = null!;
    public Slider xStrength = null!, yStrength = null!, maxYRecoil = null!;
    public Dropdown customRecoilPatternDropdown = null!;
    public Color defaultTextColor = Color.Black;
    public Color errorColor = Palette.Worse;

    /// <summary>
    /// Null until OnWeaponOptionsAwake has run.
    /// </summary>
    private CustomRecoilPatternsManager patterns = null!;

    /// <summary>Null while a custom recoil is chosen and there is no pattern for it.</summary>
    public RecoilSettings? settings => customRecoil.IsOn && !patterns.HasAnyCustomRecoil ? null : new()
    {
        isRecoilEnable = recoilEnable.IsOn,
        isDefault = !customRecoil.IsOn,
        customRecoilPatternName = patterns.CustomRecoilPatterns.ElementAtOrDefault(customRecoilPatternDropdown.Value)?.Name,
        defaultRecoilSettings = new() { xStrength = xStrength.Value, yStrength = yStrength.Value, maxY = maxYRecoil.Value },
    };

    public void OnWeaponOptionsAwake() => patterns = DependencyManager.Get<CustomRecoilPatternsManager>();

    public void OnWeaponOptionsEnable(RecoilSettings? recoil)
    {
        // Cleared first, so that enabling the panel again does not repeat the patterns.
        customRecoilPatternDropdown.ClearOptions();
        // Unnamed patterns keep an empty entry, so dropdown positions match pattern positions.
        // With no patterns the placeholder sits at 0, but settings looks that index up in the
        // empty pattern list and gets null, so the placeholder is not stored as a name.
        customRecoilPatternDropdown.AddOptions(
            patterns.CustomRecoilPatterns.Select(pattern => pattern.Name ?? "").DefaultIfEmpty(NO_PATTERN_AVAILABLE));
        customRecoilPatternDropdown.Caption?.Color = patterns.HasAnyCustomRecoil ? defaultTextColor : errorColor;
        // Done before SetInfo, so a recoil that is passed in has the last word on the toggles.
        if (!patterns.HasAnyCustomRecoil)
            defaultRecoil.IsOn = true;
        if (recoil is not null)
            SetInfo(recoil);
    }

    public void SetInfo(RecoilSettings recoil)
    {
        (recoilEnable.IsOn, defaultRecoil.IsOn, customRecoil.IsOn) = (recoil.isRecoilEnable, recoil.isDefault, !recoil.isDefault);
        // A pattern is looked up only for an enabled custom recoil. One that is not found, with a
        // negative index, falls back to the first entry.
        customRecoilPatternDropdown.Value =
            recoil is { isRecoilEnable: true, isDefault: false } ? Math.Max(0, patterns.GetCustomRecoilPatternIndex(recoil.Name)) : 0;
        // The strengths are filled in for a custom recoil too, so they are kept when the settings
        // are read back.
        var kick = recoil.defaultRecoilSettings;
        (xStrength.Value, yStrength.Value, maxYRecoil.Value) = (kick.xStrength, kick.yStrength, kick.maxY);
    }
}
