/*
 * Supplies the member list, padding arithmetic and overlaid layout that concrete groups build on.
 * Layout calls Arrange for the horizontal axis and then the vertical one, and Measure when a size
 * is asked for. CollectMembers refills one list per group, which MeasureOverlaid and
 * ArrangeOverlaid also use.
 */
namespace Tavrel.Engine.UI;

/// <summary>Base of the components that place their active children.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutGroup, ILayoutElement
{
    private readonly List<RectNode> members = [];

    public Insets Padding { get; set => SetLayout(ref field, value); }
    public Alignment ChildAlignment { get; set => SetLayout(ref field, value); }

    public abstract LayoutSize Measure(Axis axis);

    public abstract void Arrange(Axis axis);

    /// <summary>
    /// Returns the group's own list, which the next call clears, so a call inside a foreach over it
    /// would break the enumeration.
    /// </summary>
    protected List<RectNode> CollectMembers()
    {
        members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { ActiveSelf: true } child && child.Get<LayoutElement>() is not { IgnoreLayout: true })
                members.Add(child);
        }

        return members;
    }

    protected float InnerSize(Axis axis) => RectNode.Size[(int)axis] - Padding.Total(axis);

    /// <summary>What the members need when they all lie in the same stretch of the axis.</summary>
    protected LayoutSize MeasureOverlaid(Axis axis)
    {
        var most = LayoutSize.None;
        foreach (var child in CollectMembers())
            most = LayoutSize.Max(most, MeasureChild(child, axis));
        // Child weights shrink to 1 or undecided, since overlaid children do not divide the room
        // among themselves.
        return (most with { Flexible = most.Flexible > 0 ? 1 : -1 }).Plus(Padding.Total(axis));
    }

    protected void ArrangeOverlaid(Axis axis, bool expand)
    {
        float room = InnerSize(axis);
        foreach (var child in CollectMembers())
        {
            var wish = MeasureChild(child, axis);
            var limits = child.Get<LayoutElement>();
            var ownPlace = limits?.Alignment;
            // A child with its own alignment stretches only if its LayoutElement sets a flexible
            // size above 0; a weight from its content is not enough.
            bool stretches = ownPlace is null
                ? wish.Flexible > 0 || (expand && wish.Flexible < 0)
                : (axis == Axis.Horizontal ? limits!.FlexibleWidth : limits!.FlexibleHeight) > 0;
            // Min wins over the room, so a minimum of 140 in a room of 100 overflows, by 20 on
            // either side when centred.
            float size = Math.Max(wish.Min, stretches ? room : Math.Min(wish.Preferred, room));
            Place(child, axis, (room - size) * (ownPlace ?? ChildAlignment).Along(axis), size);
        }
    }

    protected virtual LayoutSize MeasureChild(RectNode child, Axis axis) => Layout.Measure(child, axis);

    /// <summary>Puts a child at a distance from the left or the top of the padded area.</summary>
    protected void Place(RectNode child, Axis axis, float start, float size) => child.SetSpan(axis, Padding.Leading(axis) + start, size);
}
