using Tavrel.AimAssist.Settings;

namespace Tavrel.UI;

/// <summary>The settings tab of the crosshair: its colour, its three elements and a live preview.</summary>
public sealed partial class CrosshairWindow : CrosshairSettingsFollower, ICanResetToDefaults
{
    private HSVColor hsvColor = null!;
    private bool isPicking;

    public void Save() => crosshairSettingsManager.Save();

    public void SetStoredSettings() => crosshairSettingsManager.SetStoredSettings();

    public void ResetToDefaults() => crosshairSettingsManager.SetDefaultSettings();

    protected override void Subscribe() => Follow(crosshairSettingsManager.color, OnStoredColorChanged);

    protected override void OnDisable() => SetStoredSettings();

    // The sliders stay put while they are the cause: a grey has no hue to put them back to.
    private void OnStoredColorChanged(Color color)
    {
        if (isPicking)
            return;

        hsvColor.ColorChanged -= OnColorPicked;
        hsvColor.SetColor(color, force: true);
        hsvColor.ColorChanged += OnColorPicked;
    }

    private void OnColorPicked(Color color)
    {
        isPicking = true;
        crosshairSettingsManager.color.value = color;
        isPicking = false;
        Save();
    }
}
