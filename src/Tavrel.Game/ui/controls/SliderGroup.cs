using System.Globalization;
using Content.Localization.Runtime;

namespace Tavrel.UI;

/// <summary>A slider whose value is also shown as a number, and can be typed.</summary>
public class SliderGroup : Component, IChangedInvoker
{
    public Slider slider = null!;
    public Label? valueText;
    public TextField? input;
    public LocalizedTextComponent localizedLabel = null!;
    public int id;

    public event Action<float>? ValueChanged;
    public event Action<int, float>? ValueChangedWithId;
    public event Action? ChangedSimple;
    public event Action? ChangeEnded;

    public Slider Slider => slider;
    public LocalizedTextComponent LocalizedLabel => localizedLabel;

    public float Value
    {
        get => slider.Value;
        set => slider.Value = value;
    }

    public void SetValueSilently(float value)
    {
        slider.SetValueSilently(value);
        SetInputText(slider.Value);
    }

    public void OnValueChanged(float value)
    {
        SetInputText(ClampBySlider(value));
        ValueChanged?.Invoke(slider.Value);
        ChangedSimple?.Invoke();
        ValueChangedWithId?.Invoke(id, slider.Value);
    }

    /// <summary>Takes a typed number; anything else means the minimum.</summary>
    public void OnValueChanged(string? text)
    {
        // The shown text is rounded: left as it was, it must not round a value that was typed more exactly.
        if (text != ValueToText(slider.Value))
            slider.Value = TryParse(text, out float value) ? ClampBySlider(value) : slider.MinValue;
        SetInputText(slider.Value);
    }

    public void OnChangeEnded() => ChangeEnded?.Invoke();

    public float ClampBySlider(float value) => Math.Min(Math.Max(value, slider.MinValue), slider.MaxValue);

    public void SetInputText(float value)
    {
        string text = ValueToText(value);
        valueText?.Text = text;
        input?.SetValueSilently(text);
        input?.RefreshLabel();
    }

    public string ValueToText(float value) =>
        slider.WholeNumbers
            ? ((int)MathF.Round(value)).ToString(CultureInfo.CurrentCulture)
            : value.ToString("F2", Localization.SelectedLocale.Culture);

    public void SetInteractive(bool interactive)
    {
        slider.Interactable = interactive;
        input?.Interactable = interactive;
    }

    protected override void OnWake()
    {
        slider.ValueChanged.Wire(OnValueChanged);
        slider.DragEnded.Wire(OnChangeEnded);
        input?.EditEnded.Wire(OnValueChanged);
        OnValueChanged(slider.Value);
    }

    // The field takes a point or a comma, whichever the player's keyboard has, and no separator of thousands.
    private static bool TryParse(string? text, out float value) =>
        (float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value)
            || float.TryParse(text?.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value))
        && float.IsFinite(value);
}
