namespace Tavrel.Engine.UI;

public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>Sizes a rectangle that stands in no group to what its content asks for.</summary>
public sealed class SizeFitter : LayoutComponent, ILayoutController
{
    public FitMode Horizontal { get; set => SetLayout(ref field, value); }
    public FitMode Vertical { get; set => SetLayout(ref field, value); }

    public void Arrange(Axis axis)
    {
        var mode = axis == Axis.Horizontal ? Horizontal : Vertical;
        if (mode == FitMode.Unconstrained)
            return;
        var wish = Layout.Measure(RectNode, axis);
        RectNode.SetSize(axis, mode == FitMode.MinSize ? wish.Min : wish.Preferred);
    }
}
