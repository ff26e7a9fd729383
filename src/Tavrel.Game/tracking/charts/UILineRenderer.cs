namespace Tavrel.UI.Charts;

/// <summary>A line through points of its local space. Each stretch is a quad of its own; the joints are not filled.</summary>
public sealed class UILineRenderer : MeshGraphic
{
    public float lineThicness = 2;

    private readonly List<Vector2> points = [];

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>In degrees, anticlockwise from the right.</summary>
    public static float GetAngle(Vector2 from, Vector2 to) => float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));

    public static void DrawVerticesForPoint(UIMesh mesh, Vector2 from, Vector2 to, float width, Color color)
    {
        var across = Wedge.Towards(GetAngle(from, to) + 90) * width / 2;
        mesh.AddQuad(from - across, from + across, to + across, to - across, color);
    }

    public void AddPoint(Vector2 point)
    {
        points.Add(point);
        SetVerticesDirty();
    }

    public void ClearPoints()
    {
        points.Clear();
        SetVerticesDirty();
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        for (var end = 1; end < points.Count; end++)
            DrawVerticesForPoint(mesh, points[end - 1], points[end], lineThicness, Color);
    }
}
