namespace Tavrel.UI;

/// <summary>Keeps a channel's switch off and disabled once its slider has been moved to nothing.</summary>
public sealed class SliderAudionToggleController(Slider slider, Toggle toggle) : Component
{
    protected override void OnWake()
    {
        OnSliderChanged(slider.Value);
        slider.ValueChanged.AddListener(OnSliderChanged);
    }

    private void OnSliderChanged(float volume) => toggle.IsOn = toggle.Interactable = volume > 0;
}
