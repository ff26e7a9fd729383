/*
 * Extends the captioned control with labels for both ends of the range and for the current value.
 * Setup sets caption, range and value in that order; waking fills the range labels before the base
 * class starts to listen. Subclasses can override value and SetMinMax, which Setup calls, to show
 * something other than the raw position.
 */
namespace Tavrel.UI;

/// <summary>A captioned slider that shows its range and its value.</summary>
public class LabeledSlider : LabeledControl<float>
{
    private const int MANTISSA_LENGTH = 3;

    public Slider slider = null!;
    public Label min = null!;
    public Label max = null!;
    public Label current = null!;

    /// <summary>
    /// While this is set, OnChangedHandler updates the text but passes no event on.
    /// </summary>
    private bool isSettingUp;

    /// <summary>Writing raises no event.</summary>
    public virtual float value
    {
        get => slider.Value;
        set
        {
            slider.SetValueSilently(value);
            // Read back from the slider, so the label shows what it holds, not what was asked for.
            current.Text = TextOf(slider.Value);
        }
    }

    public int AsInt => (int)MathF.Round(value);

    protected override Signal<float> WidgetChanged => slider.ValueChanged;

    public void Setup(string caption, float value, float minimum, float maximum)
    {
        label.Text = caption;

        // A new range may move the old value, which is no change by the player.
        isSettingUp = true;
        SetMinMax(minimum, maximum);
        isSettingUp = false;
        this.value = value;
    }

    public virtual void SetMinMax(float minimum, float maximum)
    {
        (slider.MinValue, slider.MaxValue) = (minimum, maximum);
        (min.Text, max.Text) = (TextOf(minimum), TextOf(maximum));
    }

    protected override void OnWake()
    {
        SetMinMax(slider.MinValue, slider.MaxValue);
        base.OnWake();
    }

    protected override void OnChangedHandler(float newValue)
    {
        current.Text = TextOf(newValue);
        if (!isSettingUp)
            base.OnChangedHandler(newValue);
    }

    /// <summary>
    /// Rounds to a whole number or to three decimals without padding: 0.12345 shows as 0.123 and
    /// 0.5 as 0.5.
    /// </summary>
    private string TextOf(float number) =>
        Math.Round((double)number, slider.WholeNumbers ? 0 : MANTISSA_LENGTH).ToString(Localization.SelectedLocale.Culture);
}
