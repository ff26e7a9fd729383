using System.Runtime.InteropServices;

namespace Tavrel.Engine;

/// <summary>A corner of a mesh. Its colour multiplies the material's; an alpha below 1 makes it glow by that much.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV, Color Color);

/// <summary>Triangles, clockwise as seen from outside. A mesh never changes, so one can serve any number of renderers.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices) : IAsset
{
    /// <summary>1 across.</summary>
    public static Mesh Sphere => field ??= new MeshBuilder().Sphere(default, 0.5f, 40).Build();

    /// <summary>1 along each side.</summary>
    public static Mesh Cube => field ??= new MeshBuilder().Box(default, Vector3.One).Build();

    /// <summary>1 across and 2 high.</summary>
    public static Mesh Capsule => field ??= new MeshBuilder().Capsule(-Vector3.UnitY / 2, Vector3.UnitY / 2, 0.5f, 32).Build();

    /// <summary>1 by 1, and seen by a camera that looks along z.</summary>
    public static Mesh Quad => field ??= new MeshBuilder().Quad(new(-0.5f, -0.5f, 0), Vector3.UnitY, Vector3.UnitX).Build();

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(new Bounds(vertices[0].Position, default), (bounds, vertex) => bounds.Including(vertex.Position));
}
