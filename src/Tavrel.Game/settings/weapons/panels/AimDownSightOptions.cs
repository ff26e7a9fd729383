/*
 * Connects a set of controls to a weapon's sight settings, in both directions. The host calls
 * OnWeaponOptionsAwake first, which prepares the recoil panel and the zoom range, and then
 * OnWeaponOptionsEnable. SetInfo writes given settings into the controls, and the settings
 * property reads the controls back into a new object.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Properties;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>A panel of plain controls for a weapon's sights, for a screen to host.</summary>
public sealed class AimDownSightOptions : SpreadOptions
{
    public const string ZOOM_RATIO_PREFIX = "x";

    public Toggle aimDownSightEnable = null!, useZoomOverlay = null!;

    /// <summary>Runs over the indices of the zoom levels.</summary>
    public Slider zoomRatio = null!;

    public Label zoomRatioText = null!;
    public Slider scopeInCastTime = null!, scopeOutCastTime = null!;
    public Vector3SlidersGroup position = null!, rotation = null!;
    public RecoilOptions recoilOptions = null!;

    private readonly GameSettingsProperty gameSettings = new();

    /// <summary>Null while the recoil panel yields nothing.</summary>
    public AimDownSightSettings? settings => recoilOptions.settings is not { } recoil ? null : new()
    {
        isAimDownSightEnable = aimDownSightEnable.IsOn,
        zoomLevel = LevelAt(zoomRatio.Value),
        isZoomOverlayEnable = useZoomOverlay.IsOn,
        aimDownSightEnterTime = scopeInCastTime.Value,
        aimDownSightExitTime = scopeOutCastTime.Value,
        position = position.value,
        rotation = rotation.value,
        recoilSettings = recoil,
        spreadSettings = Spread,
    };

    public void OnWeaponOptionsAwake()
    {
        recoilOptions.OnWeaponOptionsAwake();
        // The slider holds an index, so its maximum is the last one: five zoom levels give 4.
        zoomRatio.MaxValue = gameSettings.value.zoomLevels.Length - 1;
    }

    public void OnWeaponOptionsEnable(WeaponSettings? weapon)
    {
        // A null weapon passes null on, and the recoil panel then keeps its present values.
        recoilOptions.OnWeaponOptionsEnable(weapon?.aimDownSightSettings.recoilSettings);
        // Removed in OnDisable, so enabling and disabling must come in pairs.
        zoomRatio.ValueChanged.AddListener(ShowZoom);
    }

    /// <summary>
    /// The rotation range is set before the rotation itself, so that the old range cannot limit the
    /// new value. A maxRotation of 10 gives a range from -10 to 10.
    /// </summary>
    public void SetInfo(AimDownSightSettings sights)
    {
        (aimDownSightEnable.IsOn, useZoomOverlay.IsOn) = (sights.isAimDownSightEnable, sights.isZoomOverlayEnable);
        (scopeInCastTime.Value, scopeOutCastTime.Value) = (sights.aimDownSightEnterTime, sights.aimDownSightExitTime);
        zoomRatio.Value = gameSettings.value.GetZoomLevelIndex(sights.zoomLevel);
        // Called directly, so the text is right even if the listener is not attached or the slider
        // already had this value.
        ShowZoom(zoomRatio.Value);
        (rotation.MinValue, rotation.MaxValue) = (-sights.maxRotation, sights.maxRotation);
        (position.value, rotation.value) = (sights.position, sights.rotation);
        Spread = sights.spreadSettings;
        recoilOptions.SetInfo(sights.recoilSettings);
    }

    protected override void OnDisable() => zoomRatio.ValueChanged.RemoveListener(ShowZoom);

    /// <summary>
    /// Rounds the slider's float to the nearest index, so 1.9 reads level 2 of the array. The index
    /// must lie within the array, which the maximum set on waking provides for.
    /// </summary>
    private float LevelAt(float index) => gameSettings.value.zoomLevels[Maths.RoundToInt(index)].level;

    private void ShowZoom(float index) => zoomRatioText.Text = $"{ZOOM_RATIO_PREFIX}{LevelAt(index)}";
}
