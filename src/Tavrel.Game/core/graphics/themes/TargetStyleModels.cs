using Tavrel.Tasks.Spawners;

namespace Tavrel.Rendering;

/// <summary>
/// The templates that target styles name, as "Prefabs/TargetStyles/Banded/SphereTarget". A style changes only the mesh of a ball, a
/// capsule or a figure's head: what can be hit, and the colours that tell friend from foe, stay as they are.
/// </summary>
public static class TargetStyleModels
{
    // A mesh's paint multiplies the target's colour, so this is what makes any of them white.
    private static readonly Color Bleach = new(1.3f, 2.5f, 5);

    /// <param name="reach">From the middle to the centre of the upper cap; nothing for a ball.</param>
    private delegate MeshBuilder Shape(float radius, Vector3 reach);

    public static void Register()
    {
        Register(nameof(Banded), Banded);
        Register(nameof(Faceted), Faceted);
        Register(nameof(Ember), Ember);
    }

    private static void Register(string style, Shape shape)
    {
        Dictionary<Mesh, Mesh> meshes = [];
        foreach (var plain in Assets.LoadDirectory<ITemplate>(SpawnExtensions.TARGET_PREFABS_PATH))
            Assets.Register($"Prefabs/TargetStyles/{style}/{plain.Name}", new Template(plain.Name, () => Restyle(plain.BuildNode())));

        Node Restyle(Node target)
        {
            if (target.Tree().FirstOrDefault(node => node.Name is "Model" or "Head")?.Get<MeshRenderer>() is not { } model)
                return target;

            var extents = model.Mesh.Bounds.Extents;
            if (!meshes.TryGetValue(model.Mesh, out var mesh))
                meshes[model.Mesh] = mesh = shape(extents.X, Vector3.Up * MathF.Max(extents.Y - extents.X, 0)).Build();
            model.Mesh = mesh;
            return target;
        }
    }

    private static MeshBuilder Banded(float radius, Vector3 reach) => new MeshBuilder()
        .Capsule(-reach, reach, radius, sides: 40)
        .Paint(Bleach, glow: 0.3f)
        .Torus(reach + Vector3.Up * (0.33f * radius), Vector3.Up, 0.88f * radius, 0.085f * radius, sides: 40)
        .Torus(-reach - Vector3.Up * (0.33f * radius), Vector3.Up, 0.88f * radius, 0.085f * radius, sides: 40);

    private static MeshBuilder Faceted(float radius, Vector3 reach)
    {
        var (rough, gem) = (new MeshBuilder().Capsule(-reach, reach, radius * 1.02f, sides: 10).Build(), new MeshBuilder());
        for (var i = 0; i < rough.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-12f)
                gem.Paint((Color.White * (i % 2 == 0 ? 1.08f : 0.92f)).WithAlpha(1)).Face(a, b, c);
        }

        return gem;

        Vector3 Corner(int index) => rough.Vertices[rough.Indices[index]].Position;
    }

    private static MeshBuilder Ember(float radius, Vector3 reach) =>
        new MeshBuilder().Paint(new(1.2f, 1.4f, 1.3f), glow: 0.9f).Capsule(-reach, reach, radius, sides: 40);
}
