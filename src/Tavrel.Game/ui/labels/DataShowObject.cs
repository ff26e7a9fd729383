namespace Tavrel.UI;

/// <summary>Shows one short text, such as the experience just gained.</summary>
public sealed class DataShowObject : Component
{
    public Label text = null!;

    public void Show(string value) => text.Text = value;
}
