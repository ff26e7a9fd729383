namespace Tavrel.Weapons;

/// <summary>The line of one shot.</summary>
public readonly record struct DebugShot(Vector3 start, Vector3 dir, float range);

/// <summary>A tuning aid: shows every shot that is added to <see cref="Shots"/> as a line.</summary>
public sealed class HitDebugger : Component
{
    public static readonly List<DebugShot> Shots = [];

    static HitDebugger() => StaticState.OnReset(Shots.Clear);

    protected override void OnEnable()
    {
        Shots.Clear();
        foreach (var line in Node.Children.ToArray())
            line.DestroyNow();
    }

    protected override void OnUpdate()
    {
        for (var i = Node.Children.Count; i < Shots.Count; i++)
            DebugShapes.Line(Shots[i].start, Shots[i].start + Shots[i].dir * Shots[i].range).SetParent(Node, keepWorldPose: true);
    }
}

/// <summary>Marks places in the world while weapons are being tuned.</summary>
internal static class DebugShapes
{
    private const float LineWidth = 0.01f;
    private static readonly Material Marker = new("Debug marker") { Color = Color.Magenta, Unlit = true };

    public static Node Sphere(Vector3 center, float diameter) => Marked(Mesh.Sphere).At(center).Scaled(diameter).Spawn();

    public static Node Line(Vector3 from, Vector3 to)
    {
        var line = Marked(Mesh.Cube).Scaled(new Vector3(LineWidth, LineWidth, Vector3.Distance(from, to)));
        line.SetPose((from + to) / 2, Rotations.Look(to - from));
        return line;
    }

    private static Node Marked(Mesh mesh) => new Node(Marker.Name).With(new MeshRenderer(mesh, Marker) { CastsShadows = false });
}
