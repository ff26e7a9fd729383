/*
 * Register adds, for each style, one template per plain target template. Building such a template
 * builds the plain target, walks its nodes and swaps the meshes of those whose names PartOf knows,
 * so nothing is restyled until a target is built. The three restyling methods share one signature:
 * Banded adds geometry, Faceted rebuilds the triangles, and Ember only recolours vertices.
 */
using Tavrel.Tasks.Spawners;

namespace Tavrel.Rendering;

/// <summary>
/// The templates that target styles name, as "Prefabs/TargetStyles/Banded/SphereTarget". A style changes only meshes: what can be
/// hit, and the colours that tell friend from foe, stay as they are.
/// </summary>
public static class TargetStyleModels
{
    // A mesh's paint multiplies the target's colour, so this is what makes any of them white.
    private static readonly Color Bleach = new(1.3f, 2.5f, 5);
    private static readonly Color Heat = new(1.2f, 1.4f, 1.3f, 0.1f);

    private enum Part { Round, Torso, Limb }

    public static void Register()
    {
        Register(nameof(Banded), Banded);
        Register(nameof(Faceted), Faceted);
        Register(nameof(Ember), Ember);
    }

    private static void Register(string style, Func<Mesh, Part, Mesh> restyle)
    {
        // One cache for each style, shared by its templates, so a mesh is restyled once and later
        // targets reuse the result. The key is the mesh alone: the part of the first node that
        // uses it decides the shape.
        Dictionary<Mesh, Mesh> meshes = [];
        foreach (var plain in Assets.LoadDirectory<ITemplate>(SpawnExtensions.TARGET_PREFABS_PATH))
            Assets.Register($"Prefabs/TargetStyles/{style}/{plain.Name}", new Template(plain.Name, () => Restyle(plain.BuildNode())));

        Node Restyle(Node target)
        {
            foreach (var node in target.Tree())
            {
                if (PartOf(node) is not { } part || node.Get<MeshRenderer>() is not { } model)
                    continue;
                if (!meshes.TryGetValue(model.Mesh, out var mesh))
                    meshes[model.Mesh] = mesh = restyle(model.Mesh, part);
                model.Mesh = mesh;
            }

            return target;
        }
    }

    private static Part? PartOf(Node node) => node.Name switch
    {
        "Model" or "Sheen" or "Head" => Part.Round,
        "Torso" => Part.Torso,
        "Thigh" or "Shin" => Part.Limb,
        _ => null,
    };

    /// <summary>The radius of a ball or a capsule, and the way from its middle to the centre of its upper cap.</summary>
    private static (float Radius, Vector3 Reach) Measure(Mesh round) =>
        (round.Bounds.Extents.X, Vector3.Up * MathF.Max(round.Bounds.Extents.Y - round.Bounds.Extents.X, 0));

    /// <summary>
    /// Limbs match neither branch and get no bands. On a ball of radius 1 the middle of a ring's
    /// tube lies 0.94 from the centre and the tube's own radius is 0.085, so it reaches 1.02 and
    /// stands just clear of the surface.
    /// </summary>
    private static Mesh Banded(Mesh plain, Part part)
    {
        var (radius, reach) = Measure(plain);
        var builder = new MeshBuilder().Paint(Bleach, glow: 0.3f);
        foreach (var side in (int[])[1, -1])
        {
            if (part == Part.Round)
                builder.Torus(side * (reach + Vector3.Up * (0.33f * radius)), Vector3.Up, 0.88f * radius, 0.085f * radius, sides: 40);
            else if (part == Part.Torso)
                builder.Box(new(0, 0.4f + side * 0.07f, 0), new(0.45f, 0.05f, 0.27f), bevel: 0.02f);
        }

        // Band indices count from 0, so they move past the plain vertices: after 100 of those,
        // index 0 becomes 100.
        var (bands, offset) = (builder.Build(), plain.Vertices.Length);
        return new([.. plain.Vertices, .. bands.Vertices], [.. plain.Indices, .. bands.Indices.ToArray().Select(index => index + offset)]);
    }

    private static Mesh Faceted(Mesh plain, Part part)
    {
        var (radius, reach) = Measure(plain);
        var rough = part == Part.Round ? new MeshBuilder().Capsule(-reach, reach, radius * 1.02f, sides: 10).Build() : plain;
        var gem = new MeshBuilder();
        for (var i = 0; i < rough.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // Triangles without area have no direction to face and are left out. The index steps
            // by 3, so 0, 3, 6 alternate even and odd, and the two shades with them.
            if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() > 1e-12f)
                gem.Paint((a.Color * (i % 2 == 0 ? 1.1f : 0.88f)).WithAlpha(1)).Face(a.Position, b.Position, c.Position);
        }

        return gem.Build();

        Vertex Corner(int index) => rough.Vertices[rough.Indices[index]];
    }

    /// <summary>
    /// The shape stays; the alpha falls to a tenth.
    /// </summary>
    private static Mesh Ember(Mesh plain, Part _) =>
        new([.. plain.Vertices.ToArray().Select(vertex => vertex with { Color = vertex.Color * Heat })], [.. plain.Indices]);
}
