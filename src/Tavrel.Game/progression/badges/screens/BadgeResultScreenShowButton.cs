using Quillbrook.UI;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>Opens the list of the badges that the last drill has earned.</summary>
public sealed class BadgeResultScreenShowButton : Component
{
    public ITemplate<View> popup = null!;

    private readonly ViewManagerProperty viewManager = new();

    public void ShowPopup() => viewManager.Value.Show(popup);
}
