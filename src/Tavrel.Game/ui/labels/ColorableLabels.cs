namespace Tavrel.UI;

/// <summary>Colours some labels by whether their option is in use.</summary>
public sealed class ColorableLabels : Component
{
    public List<Label> labels = [];
    public Color enabledColor = Palette.Text;
    public Color disabledColor = Palette.Muted;

    public void ToggleActive(bool active) => labels.ForEach(label => label.Color = active ? enabledColor : disabledColor);
}
