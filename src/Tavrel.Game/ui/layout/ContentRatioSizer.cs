/*
 * Applies the entry of a list that suits the window's aspect ratio to the component's own node.
 * Enabling, a resize of the window, a change of the rectangle's size and a layout pass all lead to
 * SetDirty. That writes the entry's values first and marks the layout dirty after, so the new
 * layout sees them.
 */
using Tavrel.Common;

namespace Tavrel.UI;

/// <summary>How a rectangle is laid out at some aspect ratios. Anchors are applied as they are, so give them all.</summary>
public sealed class RatioSize
{
    private static readonly Vector2 Unset = new(-1);

    public MinMax2 AspectRatio = new();
    public bool IsActive = true;
    public Vector2 MinimumSize = Unset, PreferredSize = Unset;
    public float FlexibleWidth = -1, FlexibleHeight = -1;
    public Vector2 AnchorMin = Unset, AnchorMax = Unset, AnchoredPosition = Unset, SizeDelta = Unset, Pivot = Unset;
}

/// <summary>Sizes the layout element on its node, or else its rectangle, by the shape of the window.</summary>
public sealed class ContentRatioSizer : UIComponent, ILayoutController
{
    public List<RatioSize> RatioSizes { get; set; } = [];

    public static float AspectRatio => Screen.Aspect;

    /// <summary>
    /// Where ranges overlap, the first match in list order wins; null means that no range holds the
    /// ratio.
    /// </summary>
    public RatioSize? GetCurrent(float aspect) => RatioSizes.Find(size => size.AspectRatio.IsBetween(aspect));

    public void Arrange(Axis axis) => SetDirty();

    public void SetDirty()
    {
        if (!IsActiveAndEnabled)
            return;
        HandleSizer();
        Layout.MarkDirty(Node);
    }

    protected override void OnEnable()
    {
        Screen.Resized += SetDirty;
        SetDirty();
    }

    protected override void OnDisable()
    {
        Screen.Resized -= SetDirty;
        // The values already written stay on the node; only the layout is marked again.
        Layout.MarkDirty(Node);
    }

    protected override void OnRectSizeChanged() => SetDirty();

    private void HandleSizer()
    {
        // Without a match the node keeps the sizes and the active state it has.
        if (GetCurrent(AspectRatio) is not { } size)
            return;

        // With a layout element, the entry's anchors, position, size delta and pivot go unused;
        // without one, its minimum, preferred and flexible sizes do.
        if (Node.Get<LayoutElement>() is { } element)
        {
            (element.MinWidth, element.MinHeight) = (size.MinimumSize.X, size.MinimumSize.Y);
            (element.PreferredWidth, element.PreferredHeight) = (size.PreferredSize.X, size.PreferredSize.Y);
            (element.FlexibleWidth, element.FlexibleHeight) = (size.FlexibleWidth, size.FlexibleHeight);
        }
        else
        {
            (RectNode.AnchorMin, RectNode.AnchorMax, RectNode.AnchoredPosition) = (size.AnchorMin, size.AnchorMax, size.AnchoredPosition);
            (RectNode.SizeDelta, RectNode.Pivot) = (size.SizeDelta, size.Pivot);
        }

        Node.SetActive(size.IsActive);
    }
}
