namespace Tavrel.UI.Charts;

/// <summary>A web of axes with a polygon of values on it, which grows when it is shown and can be turned by dragging.</summary>
public sealed class RadarChart : ChartBase, IBeginDragHandler, IDragHandler
{
    private const float LABEL_OFFSET = 40;

    /// <summary>From 0 to 1, axis by axis. The last entry is not drawn.</summary>
    public readonly List<float> m_Data = [];

    public int m_Sides = 3;
    public float m_Thickness = 5;

    /// <summary>The polygon's border narrows with its values; this keeps it from vanishing towards the centre.</summary>
    public float leastBorderWidth;

    /// <summary>The number of rings.</summary>
    public int segments = 4;

    /// <summary>Degrees. At -90 the first axis points up; the others follow anticlockwise.</summary>
    public float m_Rotatioin = -90;

    /// <summary>The rings' alternating fills.</summary>
    public Color m_Color0, m_Color1;

    public Color m_BorderColor;
    public Color m_SegmentBorderColor;
    public Color m_RadarColor;
    public bool drawSectionBorder;
    public bool drawSegmentsBorder;

    /// <summary>A marker for each corner of the polygon.</summary>
    public ITemplate? dataPoint;

    private readonly List<RectNode> labels = [];
    private readonly List<Node> dataPoints = [];
    private float m_baseRotation;
    private float growth;

    private float Radius => MathF.Min(RectNode.Size.X, RectNode.Size.Y) / 2;

    private Vector2 Center => RectNode.Rect.Center;

    private float Thickness => Maths.Clamp(m_Thickness, 0, Radius);

    public void AddLabel(RectNode? label)
    {
        if (label is not null && !labels.Contains(label))
            labels.Add(label);
    }

    public void ClearLabels() => labels.Clear();

    public void PlayAnimation() => growth = 0;

    // Not at the press, which a label keeps to itself although the drag that follows is the chart's.
    public void OnBeginDrag(PointerEvent pointer) => m_baseRotation = AngleOf(pointer.PressPosition) - m_Rotatioin;

    public void OnDrag(PointerEvent pointer)
    {
        m_Rotatioin = AngleOf(pointer.Position) - m_baseRotation;
        Redraw();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DrawDataPoints();
        PlayAnimation();
        Redraw();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var point in dataPoints)
            point.Destroy();
        dataPoints.Clear();
    }

    protected override void OnUpdate()
    {
        if (growth >= 1)
            return;

        growth = MathF.Min(growth + Delta / AnimationSeconds, 1);
        Redraw();
    }

    protected override void OnRectSizeChanged()
    {
        base.OnRectSizeChanged();
        Redraw();
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        DrawRadarView(mesh);
        DrawDataPolygon(mesh);
    }

    private void Redraw()
    {
        SetVerticesDirty();
        DrawIndicatorLabels();
        for (var axis = 0; axis < dataPoints.Count; axis++)
            dataPoints[axis].LocalPosition = At(axis, Radius * ValueOf(axis)).WithZ();
    }

    private void DrawDataPoints()
    {
        while (dataPoint is not null && dataPoints.Count < m_Data.Count - 1)
        {
            dataPoints.Add(dataPoint.InstantiateNode(Node));
            dataPoints[^1].SetAsFirstSibling();
        }
    }

    // Each label stands just outside its axis and grows away from the chart.
    private void DrawIndicatorLabels()
    {
        for (var axis = 0; axis < Math.Min(labels.Count, m_Sides); axis++)
        {
            labels[axis].Pivot = (Vector2.One - Outwards(axis)) / 2;
            labels[axis].LocalPosition = At(axis, Radius + LABEL_OFFSET / 2).WithZ();
        }
    }

    // A mesh is drawn colour by colour, so no ring may rely on covering another, and the lines come after all the fills.
    private void DrawRadarView(UIMesh mesh)
    {
        for (var ring = 0; ring < segments; ring++)
            AddRing(mesh, ring, Radius / segments, ring % 2 == 0 ? m_Color0 : m_Color1);

        for (var ring = 0; drawSegmentsBorder && ring < segments; ring++)
            AddRing(mesh, ring, Thickness, m_SegmentBorderColor);

        for (var axis = 0; drawSectionBorder && segments > 0 && axis < m_Sides; axis++)
            UILineRenderer.DrawVerticesForPoint(mesh, Center, At(axis, Radius), Thickness, m_SegmentBorderColor);
    }

    private void DrawDataPolygon(UIMesh mesh)
    {
        for (var axis = 0; axis < m_Sides; axis++)
        {
            var values = new Vector2(ValueOf(axis), ValueOf((axis + 1) % m_Sides));
            AddBand(mesh, axis, values * Radius, Vector2.Zero, m_RadarColor);
            AddBand(mesh, axis, values * Radius, values * (Radius - Thickness), m_BorderColor);
            var (from, to) = (At(axis, values.X * Radius), At(axis + 1, values.Y * Radius));
            UILineRenderer.DrawVerticesForPoint(mesh, from, to, leastBorderWidth, m_BorderColor);
        }
    }

    private void AddRing(UIMesh mesh, int ring, float width, Color color)
    {
        var radius = Radius * (segments - ring) / segments;
        for (var axis = 0; axis < m_Sides; axis++)
            AddBand(mesh, axis, new(radius), new(radius - width), color);
    }

    /// <summary>A quad between an axis and the next. Each pair holds the distances from the centre along the two.</summary>
    private void AddBand(UIMesh mesh, int axis, Vector2 outer, Vector2 inner, Color color) =>
        AddQuad(mesh, color, At(axis, outer.X), At(axis + 1, outer.Y), At(axis + 1, inner.Y), At(axis, inner.X));

    private float ValueOf(int axis) => axis < m_Data.Count - 1 ? m_Data[axis] * growth : 0;

    private Vector2 Outwards(int axis) => -Direction(360f / m_Sides * axis + m_Rotatioin);

    private Vector2 At(int axis, float distance) => Center + Outwards(axis) * distance;

    private float AngleOf(Vector2 onScreen) =>
        RectNode.TryScreenToLocal(onScreen, out var local) ? (-Vector2.UnitX).SignedAngleTo(local - Center) : 0;
}
