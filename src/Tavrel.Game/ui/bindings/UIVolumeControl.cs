namespace Tavrel.Bindings;

/// <summary>A mute toggle and a volume slider, which their owner wires.</summary>
public sealed class UIVolumeControl(Node? engineObject = null) : UIContent(engineObject)
{
    public UIToggle mute = new();
    public UISlider volume = new();
}
