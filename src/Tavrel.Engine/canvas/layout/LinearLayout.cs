/*
 * Lines children up along one axis and overlays them on the other. Along its own direction,
 * Arrange gathers each child's wish, lets Share turn the wishes into sizes, and then places the
 * children one by one. Share asks FlexibleUnit for the size of one weight when room is left over.
 * Both read the wishes list, so Arrange must fill it first, in member order.
 */
namespace Tavrel.Engine.UI;

/// <summary>Places children from left to right.</summary>
public class RowLayout() : LinearLayout(Axis.Horizontal);

/// <summary>Places children from top to bottom.</summary>
public class ColumnLayout() : LinearLayout(Axis.Vertical);

/// <summary>Places children one after another. Flexible ones share the room that the others leave, by weight.</summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    /// <summary>
    /// Runs parallel to the member list during Arrange: entry i is the wish of member i.
    /// </summary>
    private readonly List<LayoutSize> wishes = [];

    public Axis Axis => direction;
    public float Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>When false, children keep the width that they have.</summary>
    public bool ControlChildWidth { get; set => SetLayout(ref field, value); } = true;
    public bool ControlChildHeight { get; set => SetLayout(ref field, value); } = true;

    /// <summary>Treats every child that does not refuse it as flexible.</summary>
    public bool ExpandChildWidth { get; set => SetLayout(ref field, value); }
    public bool ExpandChildHeight { get; set => SetLayout(ref field, value); }

    public override LayoutSize Measure(Axis axis)
    {
        if (axis != direction)
            return MeasureOverlaid(axis);

        var members = CollectMembers();
        var sum = LayoutSize.None;
        foreach (var child in members)
        {
            var wish = MeasureChild(child, axis);
            // A single flexible child makes the whole group ask for spare room, with weight 1
            // however many there are.
            sum = new LayoutSize(sum.Min + wish.Min, sum.Snug + wish.Snug, sum.Preferred + wish.Preferred, wish.Flexible > 0
                ? 1
                : sum.Flexible);
        }

        return sum.Plus(Padding.Total(axis) + Gaps(members.Count));
    }

    public override void Arrange(Axis axis)
    {
        bool expand = axis == Axis.Horizontal ? ExpandChildWidth : ExpandChildHeight;
        if (axis != direction)
        {
            ArrangeOverlaid(axis, expand);
            return;
        }

        var members = CollectMembers();
        wishes.Clear();
        foreach (var child in members)
        {
            var wish = MeasureChild(child, axis);
            // Only an undecided weight, below 0, is raised; a child that says 0 keeps refusing.
            wishes.Add(expand && wish.Flexible < 0 ? wish with { Flexible = 1 } : wish);
        }

        float room = InnerSize(axis) - Gaps(members.Count);
        // Small groups avoid a heap allocation, and the limit of 256 bounds the stack used, which
        // matters as nested groups recurse.
        Span<float> sizes = members.Count <= 256 ? stackalloc float[members.Count] : new float[members.Count];
        // Share fills sizes as it returns their sum, so it must run before the loop. When the
        // children overflow, the start stays at 0 whatever the alignment.
        float position = Math.Max(0, room - Share(room, sizes)) * ChildAlignment.Along(axis);
        for (int i = 0; i < members.Count; i++)
        {
            Place(members[i], axis, position, sizes[i]);
            position += sizes[i] + Spacing;
        }
    }

    /// <summary>
    /// An uncontrolled child reports its present size with weight 0, so neither stretching nor
    /// shrinking changes it.
    /// </summary>
    protected override LayoutSize MeasureChild(RectNode child, Axis axis) =>
        (axis == Axis.Horizontal ? ControlChildWidth : ControlChildHeight)
            ? Layout.Measure(child, axis)
            : LayoutSize.Exactly(child.Size[(int)axis]);

    private float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>Gives each child its size and returns their sum.</summary>
    private float Share(float room, Span<float> sizes)
    {
        float min = 0, snug = 0, basis = 0;
        foreach (var wish in wishes)
            (min, snug, basis) = (min + wish.Min, snug + wish.Snug, basis + Basis(wish));

        // Spare room exists only above the basis; otherwise the unit is 0 and flexible children
        // stay at their snug size.
        float unit = room > basis ? FlexibleUnit(room) : 0;
        float total = 0;
        for (int i = 0; i < sizes.Length; i++)
        {
            var wish = wishes[i];
            // As room shrinks, sizes slide from basis to snug, then from snug to min, and then
            // overflow. Two children with snug 50 and preferred 100 in a room of 150 are halfway,
            // at 75 each. The order of the tests keeps both divisors above zero.
            total += sizes[i] = room >= basis ? Math.Max(Basis(wish), wish.Flexible * unit)
                : room >= snug ? float.Lerp(wish.Snug, Basis(wish), (room - snug) / (basis - snug))
                : room > min ? float.Lerp(wish.Min, wish.Snug, (room - min) / (snug - min))
                : wish.Min;
        }

        return total;
    }

    /// <summary>The size of one weight. A child that needs more than its share keeps what it needs, and the rest share again.</summary>
    private float FlexibleUnit(float room)
    {
        // The largest float lets every flexible child with a normal weight take part in the first
        // round.
        float unit = float.MaxValue;
        while (true)
        {
            float left = room, weights = 0;
            foreach (var wish in wishes)
            {
                // A child whose share falls short of its snug size leaves the sharing and is paid
                // that size instead.
                if (wish.Flexible > 0 && wish.Flexible * unit >= wish.Snug)
                    weights += wish.Flexible;
                else
                    left -= Basis(wish);
            }

            if (weights == 0)
                return 0;
            // The unit only falls, and an unchanged set of sharers repeats it, which ends the
            // loop. For room 300, weights 1 and 1, and snug sizes 200 and 50, it goes from 150 to
            // 100, giving 200 and 100.
            if (left / weights >= unit)
                return unit;
            unit = left / weights;
        }
    }

    /// <summary>
    /// Flexible children grow from their snug size, so their preferred size plays no part in
    /// sharing.
    /// </summary>
    private static float Basis(LayoutSize wish) => wish.Flexible > 0 ? wish.Snug : wish.Preferred;
}
