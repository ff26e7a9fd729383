using Tavrel.Properties;

namespace Quillbrook.UI;

/// <summary>Opens a view with every other one hidden.</summary>
public sealed class ViewOpener : Component
{
    public ITemplate<View> view = null!;

    private readonly ViewManagerProperty viewManager = new();

    public void OpenView()
    {
        viewManager.Value.HideAll();
        viewManager.Value.Show(view);
    }
}
