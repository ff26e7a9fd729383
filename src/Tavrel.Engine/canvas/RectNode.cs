namespace Tavrel.Engine.UI;

/// <summary>A node with a rectangle, placed by anchors in its parent's rectangle. y is up, and the local origin is the pivot.</summary>
public class RectNode(string name = "Rect") : Node(name)
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>Where the pivot lies, from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    /// <summary>The bottom left corner, from the lower anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner, from the upper anchor.</summary>
    public Vector2 OffsetMax { get => anchoredPosition + sizeDelta * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>In local space.</summary>
    public Rect Rect { get; private set; }
    public Vector2 Size => Rect.Size;

    /// <summary>The box around it in screen pixels, on a screen canvas.</summary>
    public Rect ScreenRect => Rect.Transformed(Flatten(LocalToWorld));

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    internal bool IsLayoutDirty { get; set; }
    internal int MeasuredInPass { get; set; }
    internal Axis MeasuredAxis { get; set; }
    internal LayoutSize Measured { get; set; }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;
    private Vector2 AnchorPoint => ParentRect.Min + (anchorMin + (anchorMax - anchorMin) * pivot) * ParentRect.Size;

    /// <summary>Fills the parent, less a margin.</summary>
    public RectNode Stretch(Insets margin = default)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        return this;
    }

    /// <summary>Puts both anchors and the pivot on one place of the parent.</summary>
    public RectNode Anchor(Alignment place)
    {
        anchorMin = anchorMax = pivot = place.ToAnchor();
        Refresh();
        return this;
    }

    /// <summary>Sets the width or the height, whatever the anchors span.</summary>
    public void SetSize(Axis axis, float size)
    {
        int i = (int)axis;
        sizeDelta[i] = size - ParentRect.Size[i] * (anchorMax[i] - anchorMin[i]);
        Refresh();
    }

    /// <summary>Places it along an axis, at a distance from the parent's left or top edge.</summary>
    public void SetSpan(Axis axis, float start, float size)
    {
        int i = (int)axis;
        anchorMin[i] = anchorMax[i] = i;
        sizeDelta[i] = size;
        anchoredPosition[i] = axis == Axis.Horizontal ? start + size * pivot.X : -start - size * (1 - pivot.Y);
        Refresh();
    }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        for (int i = 0; i < 4; i++)
            corners[i] = ToWorldPoint(new Vector3(i < 2 ? Rect.X : Rect.XMax, i is 0 or 3 ? Rect.Y : Rect.YMax, 0));
    }

    /// <summary>Fails when the rectangle is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        bool possible = Matrix3x2.Invert(Flatten(LocalToWorld), out var toLocal);
        local = possible ? Vector2.Transform(screenPoint, toLocal) : default;
        return possible;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) && Rect.Contains(local);

    /// <summary>The box around it in another node's local space.</summary>
    public Rect BoundsIn(Node other) =>
        Matrix3x2.Invert(Flatten(other.LocalToWorld), out var toOther) ? Rect.Transformed(Flatten(LocalToWorld) * toOther) : default;

    protected override void OnParentChanged() => Refresh();

    protected override void OnChildrenChanged()
    {
        if (Get<ILayoutGroup>() is not null)
            Layout.MarkDirty(this);
    }

    internal void NotifySizeChanged()
    {
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i] is UIComponent { IsActiveAndEnabled: true } component)
                component.NotifySizeChanged();
        }
    }

    private static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private void Set(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refresh();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        (sizeDelta, anchoredPosition) = (max - min, min + (max - min) * pivot);
        Refresh();
    }

    private void Refresh()
    {
        var position = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        if (position != base.LocalPosition)
            base.LocalPosition = position;

        var size = ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        var previous = Rect;
        Rect = new Rect(-pivot * size, size);
        if (Rect == previous)
            return;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Refresh();
        if (size != previous.Size && ActiveInHierarchy)
            Layout.OnResized(this);
    }
}
