/*
 * Turns a UIMesh into Skia objects that can be drawn many times. The owner fills Mesh, calls
 * Rebuild, then calls Draw each frame; later changes to Mesh show only after another Rebuild.
 * Rebuild chooses paths for untextured triangles of few flat colours and one vertex buffer for the
 * rest, so at most one of the two is filled. The tint is applied in Draw, so a fade needs no
 * rebuild.
 */
using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>
/// A mesh made ready to draw. Flat triangles are merged into one path for each colour, since only paths get smooth edges.
/// </summary>
internal sealed class MeshDrawing
{
    /// <summary>
    /// BuildPaths walks the whole mesh once for each colour, so a mesh with many colours goes to
    /// vertices instead.
    /// </summary>
    private const int MostFlatColors = 32;

    private static readonly SKPathBuilder Builder = new();

    /// <summary>
    /// After BuildPaths, each colour has the same index as its path.
    /// </summary>
    private readonly List<Color> colors = [];
    private readonly List<SKPath> paths = [];
    private SKVertices? vertices;
    private SKShader? shader;

    public UIMesh Mesh { get; } = new();

    public void Rebuild(Texture? texture)
    {
        foreach (var path in paths)
            path.Dispose();
        paths.Clear();
        vertices?.Dispose();
        shader?.Dispose();
        (vertices, shader) = (null, null);

        if (texture is null && CollectFlatColors())
            BuildPaths();
        else if (Mesh.Indices.Count > 0)
            BuildVertices(texture);
    }

    public void Draw(Painter painter, Color tint)
    {
        for (int i = 0; i < paths.Count; i++)
            painter.Canvas.DrawPath(paths[i], painter.Fill(colors[i] * tint));
        if (vertices is not null)
            painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, painter.Shaded(shader, tint));
    }

    private bool CollectFlatColors()
    {
        colors.Clear();
        for (int i = 0; i < Mesh.Indices.Count; i += 3)
        {
            var color = Corner(i).Color;
            // One triangle with a blend between its corners sends the whole mesh to vertices.
            if (Corner(i + 1).Color != color || Corner(i + 2).Color != color || colors.Count > MostFlatColors)
                return false;
            if (!colors.Contains(color))
                colors.Add(color);
        }

        return true;
    }

    /// <summary>
    /// Paths follow the order in which colours first appear, so overlapping triangles of different
    /// colours are layered by colour and not by triangle order.
    /// </summary>
    private void BuildPaths()
    {
        foreach (var color in colors)
        {
            for (int i = 0; i < Mesh.Indices.Count; i += 3)
            {
                // The first corner is enough, as CollectFlatColors has found all three equal.
                if (Corner(i).Color != color)
                    continue;
                var (a, b, c) = (Corner(i).Position, Corner(i + 1).Position, Corner(i + 2).Position);

                // With one winding, triangles that overlap add up and do not cancel.
                if ((b - a).X * (c - a).Y < (b - a).Y * (c - a).X)
                    (b, c) = (c, b);
                Builder.AddPoly([a.ToSkia(), b.ToSkia(), c.ToSkia()]);
            }

            paths.Add(Builder.Detach());
        }
    }

    private void BuildVertices(Texture? texture)
    {
        shader = texture?.Image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.SamplingFor(texture.Image));
        // Writes out each index as its own corner, so a quad's four vertices become six.
        var corners = Mesh.Indices.Select(index => Mesh.Vertices[index]).ToList();
        // The shader works in image pixels with y down: in a texture 256 high, a UV.Y of 0.25
        // becomes 192.
        vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. corners.Select(corner => corner.Position.ToSkia())],
            texture is null
                ? null
                : [.. corners.Select(corner => new SKPoint(corner.UV.X * texture.Width, (1 - corner.UV.Y) * texture.Height))],
            [.. corners.Select(corner => corner.Color.ToSkia())]);
    }

    private UIVertex Corner(int index) => Mesh.Vertices[Mesh.Indices[index]];
}
