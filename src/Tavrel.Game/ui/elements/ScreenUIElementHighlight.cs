using Tavrel.Models;

namespace Tavrel.Bindings;

/// <summary>The badge of a <see cref="UIScreenElement"/>: a text and an icon.</summary>
public sealed class ScreenUIElementHighlight
{
    public UIText text = new();
    public UIImage icon = new();

    public void Initialize(HighlightData data, bool useLocalizeStringReference = false)
    {
        if (useLocalizeStringReference && data.Text is not null)
            text.Initialize(data.Text.Localized);
        else
            text.Initialize(data.Text);
        icon.Initialize(data.Icon);
    }
}
