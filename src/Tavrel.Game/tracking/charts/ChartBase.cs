namespace Tavrel.UI.Charts;

/// <summary>A chart drawn as coloured quads. It asks nothing of the layout, and takes the pointer all over its rectangle.</summary>
public abstract class ChartBase : MeshGraphic
{
    protected const float AnimationSeconds = 1;

    private static readonly Vector2[] QuadUvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    private readonly UIVertex[] quad = new UIVertex[4];

    /// <summary>The frame's time, which goes on for charts even when the game's time stands still.</summary>
    protected static float Delta => Time.Scale > 0 ? Time.Delta : Time.UnscaledDelta;

    protected static Vector2 Direction(float degrees) => Wedge.Towards(degrees);

    /// <summary>The corners of a quad, in an array that the next call fills again.</summary>
    protected UIVertex[] SetVbo(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> uvs, Color color)
    {
        for (var corner = 0; corner < Math.Min(vertices.Length, quad.Length); corner++)
            quad[corner] = new UIVertex(vertices[corner], color, uvs[corner]);
        return quad;
    }

    protected void AddQuad(UIMesh mesh, Color color, params ReadOnlySpan<Vector2> corners) => mesh.AddQuad(SetVbo(corners, QuadUvs, color));
}

/// <summary>A chart of bars. It has no drawing of its own.</summary>
public sealed class BarChart : ChartBase
{
    protected override void OnPopulateMesh(UIMesh mesh) => mesh.AddRect(RectNode.Rect, Color);
}
