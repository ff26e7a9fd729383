namespace Tavrel.Engine.UI;

/// <summary>Lays out the rectangles that changed, once a frame: all widths first, then all heights.</summary>
public static class Layout
{
    // A size can depend on one that is settled later (a width on a height), so a frame may need more than one round.
    private const int MaxRounds = 4;

    private static readonly List<RectNode> Dirty = [];
    private static readonly List<RectNode> Roots = [];
    private static readonly Queue<RectNode> Resized = [];
    private static int pass;
    private static int depth;

    static Layout() => StaticState.OnReset(() =>
    {
        Dirty.Clear();
        Resized.Clear();
    });

    /// <summary>Counts the trees laid out so far. It stands still while nothing changes.</summary>
    public static int RebuildCount { get; private set; }

    internal static bool HasWork => Dirty.Count > 0;

    /// <summary>Asks for the rectangle, and the groups around it, to be laid out before the next draw. Ignored during a pass.</summary>
    public static void MarkDirty(Node? node)
    {
        if (depth > 0 || node is not RectNode { IsLayoutDirty: false } rect)
            return;
        rect.IsLayoutDirty = true;
        Dirty.Add(rect);
    }

    /// <summary>Lays out the rectangle, and the groups around it, at once.</summary>
    public static void RebuildNow(RectNode node) => Rebuild(RootOf(node));

    /// <summary>What the rectangle asks for: the most that any of its components needs, unless a layout element says otherwise.</summary>
    public static LayoutSize Measure(RectNode node, Axis axis)
    {
        if (depth > 0 && node.MeasuredInPass == pass && node.MeasuredAxis == axis)
            return node.Measured;

        var size = LayoutSize.None;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element && components[i].Enabled)
                size = LayoutSize.Max(size, element.Measure(axis));
        }

        if (node.Get<AspectFitter>() is { Enabled: true } aspect)
            size = aspect.Constrain(size, axis);
        if (node.Get<LayoutElement>() is { Enabled: true } limits)
            size = limits.Constrain(size, axis);
        (node.MeasuredInPass, node.MeasuredAxis, node.Measured) = (pass, axis, size);
        return size;
    }

    internal static void Update()
    {
        for (int round = 0; round < MaxRounds && Dirty.Count > 0; round++)
        {
            foreach (var node in Dirty)
            {
                node.IsLayoutDirty = false;
                if (node.IsAlive() && node.ActiveInHierarchy && RootOf(node) is var root && !Roots.Contains(root))
                    Roots.Add(root);
            }

            Dirty.Clear();
            try
            {
                foreach (var root in Roots)
                    Rebuild(root);
            }
            finally
            {
                Roots.Clear();
            }
        }
    }

    internal static void OnResized(RectNode node)
    {
        if (depth > 0)
        {
            Resized.Enqueue(node);
            return;
        }

        if (node.Get<ILayoutController>() is not null)
            MarkDirty(node);
        node.NotifySizeChanged();
    }

    private static RectNode RootOf(RectNode node)
    {
        while (node.Parent is RectNode parent && parent.Get<ILayoutGroup>() is not null)
            node = parent;
        return node;
    }

    private static void Rebuild(RectNode root)
    {
        RebuildCount++;
        depth++;
        try
        {
            pass++;
            Arrange(root, Axis.Horizontal);
            pass++;
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            depth--;
        }

        while (depth == 0 && Resized.TryDequeue(out var node))
            node.NotifySizeChanged();
    }

    private static void Arrange(RectNode node, Axis axis)
    {
        var components = node.Components;
        ILayoutGroup? children = null;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled)
                continue;
            if (components[i] is ILayoutGroup group)
                children = children is null || group is LayoutGroup ? group : children;
            else if (components[i] is ILayoutController self)
                self.Arrange(axis);
        }

        children?.Arrange(axis);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is RectNode { ActiveSelf: true } child)
                Arrange(child, axis);
        }
    }
}
