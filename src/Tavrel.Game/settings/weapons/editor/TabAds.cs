/*
 * Edits how a weapon behaves when aimed down its sights. It adds a sights section above the pose,
 * recoil and spread controls of TabFireMode. Filling goes through the SetDefaultValues and
 * SetupDropdown overrides, and AdsSettings reads the controls back into a new settings object.
 */
using Quillbrook.UI;
using Tavrel.Properties;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>A weapon aimed down its sights.</summary>
public sealed class TabAds : TabFireMode
{
    private readonly GameSettingsProperty gameSettingsProperty = new();
    /// <summary>
    /// Template assigns these controls through out arguments, so the page must be built before the
    /// tab is filled or read.
    /// </summary>
    private ToggleExtended weaponEnableAds = null!, weaponUseZoomOverlay = null!;
    private SelectionPopupButton weaponZoomRatio = null!;
    private SliderGroup weaponScopeInCastTime = null!, weaponScopeOutCastTime = null!;

    public static Template<TabAds> Template { get; } = new(tab => tab.ModePage(
        Kit.Section("LOC_WEAPON_SIGHTS",
            Flag(out tab.weaponEnableAds, "LOC_WEAPON_ADS_ENABLE"),
            Choice(out tab.weaponZoomRatio, "LOC_WEAPON_ZOOM", null),
            Flag(out tab.weaponUseZoomOverlay, "LOC_WEAPON_SCOPE"),
            Kit.SliderSetting(out tab.weaponScopeInCastTime, "LOC_WEAPON_ADS_ENTER", 0.01f, 1),
            Kit.SliderSetting(out tab.weaponScopeOutCastTime, "LOC_WEAPON_ADS_EXIT", 0.01f, 1))));

    /// <summary>
    /// Starts from the weapon's present sights settings, writes this tab's own controls over them,
    /// and then lets Filled add pose, recoil and spread.
    /// </summary>
    public AimDownSightSettings AdsSettings => Filled(new AimDownSightSettings(FireModeSettings)
    {
        isAimDownSightEnable = weaponEnableAds.Value,
        zoomLevel = gameSettingsProperty.value.zoomLevels[weaponZoomRatio.CurrentIndex].level,
        isZoomOverlayEnable = weaponUseZoomOverlay.Value,
        aimDownSightEnterTime = weaponScopeInCastTime.Value,
        aimDownSightExitTime = weaponScopeOutCastTime.Value,
    });

    protected override AimDownSightSettings FireModeSettings => weaponSettings.aimDownSightSettings;

    protected override void SetupDropdown()
    {
        base.SetupDropdown();
        var game = gameSettingsProperty.value;
        // Options are in the order of zoomLevels, which lets AdsSettings use CurrentIndex to find
        // the level again. The label follows the player's culture and is never parsed.
        weaponZoomRatio.PopulateOptions(
            game.zoomLevels.Select(zoom => string.Create(Localization.SelectedLocale.Culture, $"{zoom.level}×")),
            game.GetZoomLevelIndex(FireModeSettings.zoomLevel));
    }

    protected override void SetDefaultValues(ShootModeSettings mode)
    {
        base.SetDefaultValues(mode);
        // The cast holds because the base class passes FireModeSettings, which this class narrows
        // to AimDownSightSettings. The zoom level is not set here, since SetupDropdown selects it
        // while filling the options.
        var sights = (AimDownSightSettings)mode;
        weaponEnableAds.Value = sights.isAimDownSightEnable;
        weaponUseZoomOverlay.Value = sights.isZoomOverlayEnable;
        weaponScopeInCastTime.SetValueSilently(sights.aimDownSightEnterTime);
        weaponScopeOutCastTime.SetValueSilently(sights.aimDownSightExitTime);
    }
}
