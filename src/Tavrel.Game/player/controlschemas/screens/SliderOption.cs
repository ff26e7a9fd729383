/*
 * Keeps a slider and an optional text field in step, with the slider holding the value.
 */
using System.Globalization;

namespace Tavrel.AimAssist.Settings;

/// <summary>A slider whose value can also be typed into a field.</summary>
public sealed class SliderOption : Component
{
    public Slider valueSlider = null!;
    public TextField? valueInput;

    public float GetValue() => valueSlider.Value;

    public void UpdateOption(float value)
    {
        valueSlider.Value = value;
        // Reads the slider back, so the field shows the value it really holds, even if that did
        // not change.
        OnSliderValueChanged(valueSlider.Value);
    }

    public void OnSliderValueChanged(float value) => valueInput?.Text = value.ToString("0.00", CultureInfo.CurrentCulture);

    /// <summary>
    /// Text that is no finite number, such as "abc", restores the current value.
    /// </summary>
    public void OnInputValueSet(string text) =>
        UpdateOption(float.TryParse(text, out var value) && float.IsFinite(value) ? value : GetValue());

    protected override void OnStart()
    {
        valueSlider.ValueChanged.AddListener(OnSliderValueChanged);
        valueInput?.EditEnded.AddListener(OnInputValueSet);
    }
}
