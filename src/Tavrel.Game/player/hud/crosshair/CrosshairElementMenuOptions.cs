/*
 * Ties each control to a stored property in both directions. Follow copies the property into the
 * control, now and at every change; the control's own event calls a Change method, which sets the
 * property and saves it. Subclasses extend Subscribe with their additional sliders after calling
 * the base. Subscribe runs when the component wakes, so the controls must be assigned by then.
 */
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>The controls of one crosshair element. They mirror the stored values, and every change is saved at once.</summary>
public abstract class CrosshairElementMenuOptions : CrosshairSettingsFollower
{
    public Toggle elementEnabled = null!;
    public SliderGroup scale = null!;
    public SliderGroup opacity = null!;

    /// <summary>
    /// Subclasses narrow the return type, which gives them their extra values while the code here
    /// uses the shared ones.
    /// </summary>
    protected abstract CrosshairElementProperties properties { get; }

    public void ChangeEnabled(bool enabled)
    {
        properties.enabled.value = enabled;
        properties.enabled.Save();
    }

    public void ChangeScale(float value) => Store(properties.scale, value);

    public void ChangeOpacity(float value) => Store(properties.opacity, value);

    protected static void Store(SaveDataProperty<int> property, float value)
    {
        // Sliders deliver floats but whole numbers are stored, so 12.6 is kept as 13.
        property.value = Maths.RoundToInt(value);
        property.Save();
    }

    protected override void Subscribe()
    {
        // Set silently, so that mirroring a stored value does not come back as a call to
        // ChangeEnabled.
        Follow(properties.enabled, elementEnabled.SetValueSilently);
        elementEnabled.ValueChanged.AddListener(ChangeEnabled);
        Connect(scale, properties.scale, ChangeScale);
        Connect(opacity, properties.opacity, ChangeOpacity);
    }

    protected void Connect(SliderGroup slider, SaveDataProperty<int> property, Action<float> change)
    {
        // Follow applies the stored value immediately. The change handler is attached after that,
        // so filling the slider for the first time does not trigger a save.
        Follow(property, value => slider.Value = value);
        slider.ValueChanged += change;
    }
}

/// <summary>The controls of the crosshair's dot.</summary>
public sealed class DotMenuOptions : CrosshairElementMenuOptions
{
    protected override CrosshairElementProperties properties => crosshairSettingsManager.dotProperties;
}

/// <summary>The controls of the crosshair's circle.</summary>
public class CircleMenuOptions : CrosshairElementMenuOptions
{
    public SliderGroup lineThickness = null!;

    protected override CircleProperties properties => crosshairSettingsManager.circleProperties;

    public void ChangeLineThickness(float value) => Store(properties.lineThickness, value);

    protected override void Subscribe()
    {
        // The base connects the shared controls through the overridden properties, so in the
        // cross's menu they reach the cross's values, not the circle's.
        base.Subscribe();
        Connect(lineThickness, properties.lineThickness, ChangeLineThickness);
    }
}

/// <summary>The controls of the crosshair's cross.</summary>
public sealed class CrossMenuOptions : CircleMenuOptions
{
    public SliderGroup innerGap = null!;

    protected override CrossProperties properties => crosshairSettingsManager.crossProperties;

    public void ChangeInnerGap(float value) => Store(properties.innerGap, value);

    protected override void Subscribe()
    {
        // Also connects the inherited line thickness slider, which here stores into
        // crossProperties.
        base.Subscribe();
        Connect(innerGap, properties.innerGap, ChangeInnerGap);
    }
}
