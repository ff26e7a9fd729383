using Tavrel.Extensions;

namespace Tavrel.Bindings;

/// <summary>Wraps a slider.</summary>
public sealed class UISlider(Slider? slider) : UIContent(slider?.Node)
{
    public UISlider() : this(null) { }

    public Slider? Slider { get; set; } = slider;

    public float Value
    {
        get => Slider?.Value ?? 0;
        set => Slider?.Value = value;
    }

    public override bool IsValid() => Slider.IsAlive();

    /// <summary>A slider takes nothing from content; this lets all bindings be initialised alike.</summary>
    public void Initialize() { }

    public void SetOnValueChangedListener(Action<float> action) => Slider?.SetOnValueChangedListener(action);
}
