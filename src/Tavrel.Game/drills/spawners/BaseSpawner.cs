/*
 * Carries out spawning for the spawner kinds, which choose the moment in Step. SpawnTargets gets a
 * batch from the targets generator, places and announces each target, adds it to Targets and then
 * runs the group's post-processors. TargetDestroyedEvent takes targets out again, so subclasses
 * can use the length of Targets to decide whether to spawn. The owner advances the clock through
 * IncreaseLifetime and ends with Teardown.
 */
using Tavrel.Managers;
using Tavrel.Tasks.Targets;
using Tavrel.Tasks.Targets.PostProcessors;

namespace Tavrel.Tasks.Spawners;

/// <summary>Makes and places batches of targets, and keeps the list of those alive. The kinds decide when.</summary>
public abstract class BaseSpawner
{
    protected readonly SpawnerSettings settings;

    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>()!;
    private readonly BaseTargetsGenerator targetsGenerator;
    private readonly GroupSpawnPointGenerators spawnPointGenerators;
    private readonly PostProcessorsContainer postProcessors;
    private readonly Node targetsParent;
    private readonly Node player;

    protected BaseSpawner(SpawnerSettings settings, Node targetsParent, Node player, BaseTargetsGenerator targetsGenerator)
    {
        this.settings = settings;
        this.targetsParent = targetsParent;
        this.player = player;
        this.targetsGenerator = targetsGenerator;
        spawnPointGenerators = new GroupSpawnPointGenerators(settings.spawnPointGeneratorSettings, targetsParent, player);
        postProcessors = new PostProcessorsContainer(settings);
        eventAggregator.Subscribe<TargetDestroyedEvent>(OnTargetDestroyedHandler);
    }

    /// <summary>The live targets, oldest first.</summary>
    public List<Target> Targets { get; } = [];

    /// <summary>Seconds of play since the spawner was made.</summary>
    protected float spawnerLifetime { get; private set; }

    /// <summary>
    /// Overrides call this first, so that the post-processors keep running.
    /// </summary>
    public virtual void Step() => postProcessors.Step();

    public void IncreaseLifetime(float seconds) => spawnerLifetime += seconds;

    public void Teardown()
    {
        foreach (var target in Targets)
            target.Node.Destroy();

        // Without this the aggregator would go on calling a spawner that is no longer in use.
        eventAggregator.Unsubscribe<TargetDestroyedEvent>(OnTargetDestroyedHandler);
    }

    /// <summary>Spawns one batch. Without a group, one is chosen; <paramref name="lastTarget"/> ends as the batch's last.</summary>
    protected virtual void SpawnTargets(ref Node? lastTarget, ref TargetGroup? group)
    {
        // A null group is chosen by the generator and handed back through the ref, so a caller
        // that keeps it, as BaseWaves does, spawns the same group next time.
        var batch = targetsGenerator.GetTargets(ref group);
        if (group is null)
            return;

        // A group with its own settings gets new generators for each batch, which carry nothing
        // over from the last one. Other groups share the spawner's set, the one that learns where
        // targets were destroyed.
        var generators = group.spawnPointGeneratorSettings is { spawnPointGeneratorType: not SpawnPointGeneratorType.None } own
            ? new GroupSpawnPointGenerators(own, targetsParent, player)
            : spawnPointGenerators;
        generators.Reset();

        foreach (var target in batch)
        {
            // Placed before it joins Targets, so the list passed here holds only the other
            // targets, including earlier ones of this batch.
            generators.SetPosition(target, lastTarget, Targets, isFirst: target == batch[0]);
            // Listeners find the target in position but not yet in Targets.
            eventAggregator.Invoke(new TargetCreatedEvent(target));
            Targets.Add(target.Require<Target>());
            // Each target becomes the reference for placing the next.
            lastTarget = target;
        }

        postProcessors.Execute(batch, group);
    }

    protected virtual void OnTargetDestroyedHandler(TargetDestroyedEvent destroyed)
    {
        Targets.Remove(destroyed.target);
        spawnPointGenerators.UpdateLastDestroyedTargetPosition(destroyed.target.Node.LocalPosition);
    }
}
