/*
 * Builds, loads and resets the sensitivity sliders that its subclasses arrange. Sliders makes the
 * column for one axis and calls Line for each stored value, which adds a StoredSlider to the
 * shared list. OnEnable and ResetToDefaults walk that list, so they reach just the sliders built
 * by then.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.AimAssist.Settings;
using Tavrel.Managers;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>A window of sensitivities: for each axis one slider for hip fire and one for every zoom level.</summary>
public abstract class SensitivityWindow(float min, float max, bool wholeNumbers) : Component, ICanResetToDefaults
{
    public const string LOC_SENSITIVITY_ADS = "LOC_SET_GENERAL_SENS_ADS";

    protected readonly List<StoredSlider> sliders = [];

    protected GeneralSettingsManager Settings { get; } = DependencyManager.Get<GeneralSettingsManager>();
    protected GameSettings Game => Settings.gameSettingsProperty.value;

    public virtual void ResetToDefaults() => sliders.ForEach(slider => slider.Reset());

    protected override void OnEnable() => sliders.ForEach(slider => slider.Load());

    /// <summary>
    /// Zip pairs stored values and zoom levels by index and stops at the shorter list: four values
    /// and three levels give three aiming lines.
    /// </summary>
    protected RectNode Sliders(SaveDataProperty<float> hipFire, List<SaveDataProperty<float>> aiming, ZoomLevel[] levels) =>
        Kit.Column(
        [
            Line(hipFire, "LOC_SET_SENS_HIPFIRE"),
            .. aiming.Zip(levels).SelectMany(zoom => (Node[])[Kit.Divider(), Line(zoom.First, LOC_SENSITIVITY_ADS, zoom.Second.level)]),
        ]);

    private RectNode Line(SaveDataProperty<float> property, string caption, params object?[] arguments)
    {
        var line = Kit.SliderSetting(out SliderGroup slider, caption, whole: wholeNumbers);
        // Fills the zoom level into the aiming caption; the hip fire line passes no arguments.
        slider.LocalizedLabel.UpdateParamsAndLocalize(arguments);
        sliders.Add(new StoredSlider(slider, property, min, max));
        return line;
    }
}
