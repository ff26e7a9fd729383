namespace Tavrel.Engine.UI;

/// <summary>A corner of a triangle, in the graphic's local space. Texture coordinates run from 0 to 1, y up.</summary>
public record struct UIVertex(Vector2 Position, Color Color, Vector2 UV = default);

/// <summary>Changes the mesh of the graphic on its node.</summary>
public interface IMeshEffect
{
    void ModifyMesh(UIMesh mesh);
}

/// <summary>The coloured, textured triangles of a graphic.</summary>
public sealed class UIMesh
{
    public List<UIVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange([a, b, c]);

    /// <summary>Adds four corners, given in order around the quad.</summary>
    public void AddQuad(params ReadOnlySpan<UIVertex> corners)
    {
        int first = Vertices.Count;
        Vertices.AddRange(corners);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    public void AddQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color) =>
        AddQuad(new(a, color, new(0, 0)), new(b, color, new(0, 1)), new(c, color, new(1, 1)), new(d, color, new(1, 0)));

    public void AddRect(Rect rect, Color color) =>
        AddQuad(rect.Min, new Vector2(rect.Min.X, rect.Max.Y), rect.Max, new Vector2(rect.Max.X, rect.Min.Y), color);
}
