/*
 * Drives real targets and spawners by hand, so that a test decides when a shot lands and how many
 * frames go by. The constructor registers the services and starts recording how targets end. A
 * test then either calls Start for a spawner or Spawn for a lone target, and moves on with Shoot,
 * Play and Pause. Dispose closes the engine and fails the test if any error is still listed.
 */
using Tavrel.Managers;
using Tavrel.Managers.DynamicParameters;
using Tavrel.Pooling;
using Tavrel.Tasks.Scenery;
using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets;
using Tavrel.Tests.Core;

namespace Tavrel.Tests.Drills;

/// <summary>The real targets and spawners round a player who stands still at the origin, without the rest of the game.</summary>
internal sealed class TargetRange : IPauseEnforcer, IDisposable
{
    private const float Frame = 0.05f;

    /// <summary>
    /// Field initialisers run in textual order, so the engine exists before the two nodes below are
    /// made.
    /// </summary>
    private readonly BareEngine engine = new();
    private readonly Node parent = new Node("Drill").Spawn();
    private readonly Player player = new Node("Player").Add<Player>();
    private BaseSpawner? spawner;

    public TargetRange()
    {
        TargetTemplates.Register();
        DependencyManager.AddInstance(player);
        DependencyManager.AddInstance(new PauseManager());
        DependencyManager.AddInstance(new PrefabPool());
        DependencyManager.AddInstance(parent.Add<DynamicParametersManager>());
        Events.Subscribe<TargetDestroyedEvent>(destroyed => Ends.Add(destroyed.method));
    }

    public IEventAggregator Events => engine.Events;

    public List<string> Errors => engine.Errors;

    /// <summary>How each target so far has gone.</summary>
    public List<TargetDestructionMethod> Ends { get; } = [];

    /// <summary>
    /// Needs an earlier Start; with lone targets from Spawn there is no spawner to ask.
    /// </summary>
    public List<Target> Targets => spawner!.Targets;

    public static TargetSettings Ball(int health = 1, params TargetDestructionMethod[] methods) => new()
    {
        health = health,
        destructionSettings =
            [.. methods.DefaultIfEmpty().Select(method => new TargetDestructionSettings { destructionMethod = method, followDamage = 50 })],
    };

    public static TargetGroup Group(TargetSettings target, int count = 1, params List<string> steps) =>
        new() { probability = 1, count = count, targetSettings = target, postProcessors = steps };

    public static SpawnerSettings Spawning(int max, params TargetGroup[] groups) => new()
    {
        maxTargetsCount = max,
        targetGeneratorSettings = new() { targetGroups = groups },
        spawnPointGeneratorSettings = new()
        {
            spawnPointGeneratorType = SpawnPointGeneratorType.RandomInsideRectangle,
            points = [new(0, 0, 10)],
            cellSize = new(10, 5),
        },
    };

    public void Start<T>(SpawnerSettings settings) where T : BaseSpawner
    {
        spawner = (BaseSpawner)Activator.CreateInstance(typeof(T), settings, parent, player.Node)!;
        // The first step puts up the opening targets, so a test can read them before it plays a
        // frame.
        spawner.Step();
    }

    public Target Spawn(TargetSettings settings, Vector3 position = default) =>
        settings.SpawnTarget(parent)!.At(position).Require<Target>();

    public void Shoot(Component struck, float damage = 1) => Events.Invoke(new TargetShootedEvent(struck.Node, damage));

    public void Play(double seconds = Frame)
    {
        // Rounding matters because 0.05f is slightly more than 0.05: 0.15 / Frame comes to just
        // under 3, and a bare cast would play two frames.
        for (var frames = (int)Math.Round(seconds / Frame); frames > 0; frames--)
        {
            spawner?.IncreaseLifetime(Frame);
            spawner?.Step();
            engine.Run(Frame);
        }
    }

    public void Pause(double seconds)
    {
        var pause = DependencyManager.Get<PauseManager>();
        pause.AddEnforcer(this);
        // The spawner is not stepped here; the engine alone runs on while this object holds the
        // pause.
        engine.Run(seconds);
        pause.RemoveEnforcer(this);
    }

    public void Dispose()
    {
        engine.Dispose();
        Assert.Empty(Errors);
    }
}
