namespace Tavrel.Engine.UI;

/// <summary>Overrides what a rectangle asks of the group it stands in. A size of -1 is unset.</summary>
public class LayoutElement : LayoutComponent
{
    public float MinWidth { get; set => SetLayout(ref field, value); } = -1;
    public float MinHeight { get; set => SetLayout(ref field, value); } = -1;
    public float PreferredWidth { get; set => SetLayout(ref field, value); } = -1;
    public float PreferredHeight { get; set => SetLayout(ref field, value); } = -1;
    public float FlexibleWidth { get; set => SetLayout(ref field, value); } = -1;
    public float FlexibleHeight { get; set => SetLayout(ref field, value); } = -1;

    /// <summary>A share of spare room along the row or column it stands in, whichever that is.</summary>
    public float Grow { get; set => SetLayout(ref field, value); } = -1;

    /// <summary>Keeps its own size at this place of the room that the group gives it, where it would have been stretched.</summary>
    public Alignment? Alignment { get; set => SetLayout(ref field, value); }

    /// <summary>Groups pass it over, and its anchors place it.</summary>
    public bool IgnoreLayout { get; set => SetLayout(ref field, value); }

    internal LayoutSize Constrain(LayoutSize size, Axis axis)
    {
        var (min, preferred, flexible) = axis == Axis.Horizontal
            ? (MinWidth, PreferredWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, FlexibleHeight);
        if (Grow >= 0 && Node.Parent?.Get<LinearLayout>()?.Axis == axis)
            flexible = Grow;

        if (preferred >= 0)
            size = new LayoutSize(Math.Min(size.Min, preferred), Math.Min(size.Snug, preferred), preferred, size.Flexible);
        if (min >= 0)
            size = new LayoutSize(min, Math.Max(size.Snug, min), Math.Max(size.Preferred, min), size.Flexible);
        return flexible >= 0 ? size with { Flexible = flexible } : size;
    }
}
