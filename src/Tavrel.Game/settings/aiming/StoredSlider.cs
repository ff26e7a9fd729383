using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>A slider that writes each change through to a stored value.</summary>
public sealed class StoredSlider
{
    private readonly SaveDataProperty<float> property;

    public StoredSlider(SliderGroup slider, SaveDataProperty<float> property, float min, float max)
    {
        (Slider, this.property) = (slider, property);
        (slider.Slider.MaxValue, slider.Slider.MinValue) = (max, min);
        slider.Slider.ValueChanged.AddListener(Store);
    }

    public SliderGroup Slider { get; }

    /// <summary>Shows the stored value, and writes nothing.</summary>
    public void Load()
    {
        property.LoadValue();
        Slider.SetValueSilently(property.value);
    }

    public void Reset()
    {
        property.SetDefaultValue();
        property.Save();
        Slider.SetValueSilently(property.value);
    }

    private void Store(float value)
    {
        property.value = value;
        property.Save();
    }
}
