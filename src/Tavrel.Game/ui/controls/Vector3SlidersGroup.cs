/*
 * Treats three sliders as one vector and shows their values as text. The vector is not stored:
 * reading it asks the sliders, and writing it sets them one after another. OnWake ties each slider
 * to its label.
 */
namespace Tavrel.UI;

/// <summary>Edits a vector with three sliders.</summary>
public sealed class Vector3SlidersGroup : Component
{
    public Label xValue = null!, yValue = null!, zValue = null!;
    public Slider xSlider = null!, ySlider = null!, zSlider = null!;

    public Vector3 value
    {
        get => new(xSlider.Value, ySlider.Value, zSlider.Value);
        set => (xSlider.Value, ySlider.Value, zSlider.Value) = (value.X, value.Y, value.Z);
    }

    public Vector3 MinValue
    {
        // A new range may move a slider's present value, so set both limits before the value.
        set => (xSlider.MinValue, ySlider.MinValue, zSlider.MinValue) = (value.X, value.Y, value.Z);
    }

    public Vector3 MaxValue
    {
        set => (xSlider.MaxValue, ySlider.MaxValue, zSlider.MaxValue) = (value.X, value.Y, value.Z);
    }

    public void OnXChanged(float x) => Show(xValue, x);

    public void OnYChanged(float y) => Show(yValue, y);

    public void OnZChanged(float z) => Show(zValue, z);

    protected override void OnWake()
    {
        Follow(xSlider, OnXChanged);
        Follow(ySlider, OnYChanged);
        Follow(zSlider, OnZChanged);
    }

    private static void Follow(Slider slider, Action<float> show)
    {
        slider.ValueChanged.Wire(show);
        // Fills the label at the start, before the slider has reported a change.
        show(slider.Value);
    }

    /// <summary>
    /// Two decimals in the selected locale: 1.5 shows as 1.50, or as 1,50 where the comma is used.
    /// </summary>
    private static void Show(Label label, float number) => label.Text = number.ToString("F2", Localization.SelectedLocale.Culture);
}
