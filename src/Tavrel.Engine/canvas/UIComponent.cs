namespace Tavrel.Engine.UI;

/// <summary>A component that lives on a <see cref="UI.RectNode"/>.</summary>
public abstract class UIComponent : Component
{
    public RectNode RectNode => (RectNode)Node;

    internal void NotifySizeChanged() => OnRectSizeChanged();

    protected virtual void OnRectSizeChanged() { }

    /// <summary>Stores the value and says whether it was new.</summary>
    protected static bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        return true;
    }
}
