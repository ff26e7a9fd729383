namespace Quillbrook.UI;

/// <summary>A screen that leads to one of two others.</summary>
public partial class DualOptionScreen : View
{
    public ITemplate<View> leftSection = null!;
    public ITemplate<View> rightSection = null!;

    public void OpenLeftSection() => viewManager.Value.Show(leftSection);

    public void OpenRightSection() => viewManager.Value.Show(rightSection);
}
