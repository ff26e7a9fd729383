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
            DebugShapes.Line(Shots[i].start, Shots[i].dir * Shots[i].range, Color.Magenta).SetParent(Node, keepWorldPose: true);
    }
}
