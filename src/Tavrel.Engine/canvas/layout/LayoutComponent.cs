namespace Tavrel.Engine.UI;

/// <summary>A component whose coming, going and settings change the layout.</summary>
public abstract class LayoutComponent : UIComponent
{
    protected override void OnEnable() => Layout.MarkDirty(Node);

    protected override void OnDisable() => Layout.MarkDirty(Node);

    protected void SetLayout<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            Layout.MarkDirty(Node);
    }
}
