/*
 * Ties a slider to the saved field of view of one camera. A subclass names the stored value and
 * the allowed angles; Line builds the slider and joins the two in a StoredSlider, which saves each
 * change. OnEnable and ResetToDefaults use that slider, so an option has to be made through Line.
 */
using Tavrel.AimAssist.Settings;
using Tavrel.Managers;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>The settings line of one camera's field of view. The camera follows it at once.</summary>
public abstract class FovOption : Component, ICanResetToDefaults
{
    private StoredSlider fovSlider = null!;

    protected GeneralSettingsManager Settings { get; } = DependencyManager.Get<GeneralSettingsManager>();
    protected abstract SaveDataProperty<float> Property { get; }
    protected abstract FOVSettings Range { get; }

    public static RectNode Line<T>(string caption) where T : FovOption, new()
    {
        // The option is created before its slider because Property and Range are instance members
        // that read its Settings.
        FovOption option = new T();
        var line = Kit.SliderSetting(out SliderGroup slider, caption, whole: true);
        option.fovSlider = new StoredSlider(slider, option.Property, option.Range.minAngle, option.Range.maxAngle);
        return line.With(option);
    }

    public void ResetToDefaults() => fovSlider.Reset();

    /// <summary>
    /// Reads the stored angle anew at each enabling and shows it silently, so opening the page
    /// saves nothing.
    /// </summary>
    protected override void OnEnable() => fovSlider.Load();
}

/// <inheritdoc/>
public sealed class FirstPersonViewFOVOptions : FovOption
{
    protected override SaveDataProperty<float> Property => Settings.firstPersonFov;
    protected override FOVSettings Range => Settings.gameSettingsProperty.value.fpvFovSettings;
}

/// <inheritdoc/>
public sealed class ThirdPersonViewFOVOption : FovOption
{
    protected override SaveDataProperty<float> Property => Settings.thirdPersonFov;
    protected override FOVSettings Range => Settings.gameSettingsProperty.value.tpvFovSettings;
}
