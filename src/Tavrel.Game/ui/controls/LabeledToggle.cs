/*
 * Feeds the toggle's changes to the base class, which raises the events. Setup writes through
 * value, so preparing a form does not count as a change.
 */
namespace Tavrel.UI;

/// <summary>A captioned toggle.</summary>
public sealed class LabeledToggle : LabeledControl<bool>
{
    public Toggle toggle = null!;

    /// <summary>Writing raises no event.</summary>
    public bool value
    {
        get => toggle.IsOn;
        set => toggle.SetValueSilently(value);
    }

    protected override Signal<bool> WidgetChanged => toggle.ValueChanged;

    public void Setup(string caption, bool isOn) => (label.Text, value) = (caption, isOn);
}
