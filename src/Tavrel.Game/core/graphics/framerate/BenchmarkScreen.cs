using Tavrel.Tasks.Scenery;

namespace Tavrel.Rendering;

/// <summary>What the player sees while the benchmark runs: an arena with targets in it, and how far the measuring has come.</summary>
public sealed partial class BenchmarkScreen : Component
{
    private const int TargetCount = 8;
    private const int Uncapped = 0;

    private readonly BenchmarkHandler handler = new();
    private Image progress = null!;
    private bool isComplete;

    /// <summary>Runs the benchmark in front of whatever scene is open, at whatever rate the machine can draw.</summary>
    public static async Task Run()
    {
        var (screen, frameRate) = (Template.Instantiate(), Platform.TargetFrameRate);
        var stage = Stage().Spawn();
        Platform.TargetFrameRate = Uncapped;
        await Time.Until(() => screen.isComplete);
        Platform.TargetFrameRate = frameRate;
        screen.Node.Destroy();
        stage.Destroy();
    }

    protected override void OnWake()
    {
        handler.onBenchmarkStart.Wire(() => Advance(from: 0, to: 0.35f, seconds: 1.25f));
        handler.onBenchmarkCheckedMaxFramerateSupport.Wire(() => Advance(from: 0.35f, to: 1, seconds: 2.75f));
        handler.onBenchmarkComplete.Wire(() => isComplete = true);
    }

    private static Node Stage()
    {
        var wheel = new Node("Targets").At(Arenas.WallEyePosition with { Z = 10 })
            .Holding([.. Enumerable.Range(0, TargetCount).Select(Ball)]);
        wheel.Add(new Animator().OnFrame(motion => wheel.Turned(0, 0, -12 * motion.Clock)));
        return new Node("Benchmark stage").Holding(Arenas.Wall(), wheel, new Node("Camera").With(new Camera()).At(Arenas.WallEyePosition));

        static Node Ball(int index) => new Node("Target")
            .With(new MeshRenderer(Mesh.Sphere, TargetLooks.Foe))
            .At(Rotations.Euler(0, 0, index * 360f / TargetCount).Rotate(Vector3.Up * 2.4f));
    }

    private void Advance(float from, float to, float seconds) =>
        Tweens.Float(Node, from, to, seconds, share => progress.FillAmount = share);
}
