/*
 * Derives one side of a rectangle from the other, or both from the parent's size. Controlled works
 * out the single side; Constrain reports it while the layout measures, and Arrange applies it.
 * Widths settle before heights, so a width taken from a height can need another round, which
 * OnRectSizeChanged requests.
 */
namespace Tavrel.Engine.UI;

public enum AspectMode { None, WidthControlsHeight, HeightControlsWidth, FitInParent, EnvelopeParent }

/// <summary>Keeps a rectangle's width and height in proportion.</summary>
public sealed class AspectFitter : LayoutComponent, ILayoutController
{
    private float widthUsedHeight;

    public AspectMode Mode { get; set => SetLayout(ref field, value); }

    /// <summary>Width over height.</summary>
    public float AspectRatio { get; set => SetLayout(ref field, Math.Clamp(value, 0.001f, 1000)); } = 1;

    public void Arrange(Axis axis)
    {
        if (Mode is AspectMode.FitInParent or AspectMode.EnvelopeParent && Node.Parent is RectNode parent)
        {
            // A 200 by 100 parent at ratio 1 gives 100 by 100 when fitting and 200 by 200 when
            // enveloping.
            bool byWidth = parent.Size.X / AspectRatio <= parent.Size.Y == (Mode == AspectMode.FitInParent);
            var size = byWidth
                ? new Vector2(parent.Size.X, parent.Size.X / AspectRatio)
                : new Vector2(parent.Size.Y * AspectRatio, parent.Size.Y);
            RectNode.Stretch().SizeDelta = size - parent.Size;
        }
        else if (Controlled(axis) is { } length)
        {
            RectNode.SetSize(axis, length);
        }
    }

    internal LayoutSize Constrain(LayoutSize size, Axis axis) => Controlled(axis) is { } length ? LayoutSize.Exactly(length) : size;

    protected override void OnRectSizeChanged()
    {
        // A resize made during a pass is reported after it, when MarkDirty is heeded again. An
        // unchanged height asks for nothing, so the rounds can end.
        if (Mode == AspectMode.HeightControlsWidth && Change(ref widthUsedHeight, RectNode.Size.Y))
            Layout.MarkDirty(Node);
    }

    private float? Controlled(Axis axis) => (Mode, axis) switch
    {
        (AspectMode.WidthControlsHeight, Axis.Vertical) => RectNode.Size.X / AspectRatio,
        (AspectMode.HeightControlsWidth, Axis.Horizontal) => RectNode.Size.Y * AspectRatio,
        _ => null,
    };
}
