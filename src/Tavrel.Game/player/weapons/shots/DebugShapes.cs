/*
 * Builds unlit, shadowless marker nodes, with one cached material per colour. Sphere spawns its
 * node, whereas Line returns one that the caller must spawn, as Flash does, or attach to a parent.
 */
namespace Tavrel.Weapons;

/// <summary>Marks places in the world while weapons and aim assist are being tuned.</summary>
internal static class DebugShapes
{
    private const float LineWidth = 0.01f;
    private static readonly Dictionary<Color, Material> Paints = [];

    public static Node Sphere(Vector3 center, float diameter) => Marked(Mesh.Sphere, Color.Magenta).At(center).Scaled(diameter).Spawn();

    public static Node Line(Vector3 from, Vector3 span, Color color)
    {
        var line = Marked(Mesh.Cube, color).Scaled(new Vector3(LineWidth, LineWidth, span.Length()));
        // The cube is stretched along z, so it is centred on the span and turned to face along it:
        // from z = 0 with a span of 4, the centre is z = 2.
        line.SetPose(from + span / 2, Rotations.Look(span));
        return line;
    }

    /// <summary>A line that shows in this frame only.</summary>
    public static void Flash(Vector3 from, Vector3 span, Color color) => Line(from, span, color).Spawn().Destroy();

    private static Node Marked(Mesh mesh, Color color)
    {
        if (!Paints.TryGetValue(color, out var paint))
            Paints[color] = paint = new Material("Debug marker") { Color = color, Unlit = true };
        return new Node(paint.Name).With(new MeshRenderer(mesh, paint) { CastsShadows = false });
    }
}
