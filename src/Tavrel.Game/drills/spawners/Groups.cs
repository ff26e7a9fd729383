/*
 * The first Step puts up each configured group; from then on a destroyed target brings in one more
 * of its group. Both paths go through Spawn, which must load the group and quantity into the
 * generator before SpawnTargets asks it for a batch.
 */
using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks.Spawners;

/// <summary>Puts up every group at the start and keeps each at its full count.</summary>
public sealed class Groups : BaseSpawner
{
    /// <summary>
    /// The same object that the base class holds, kept here under its concrete type because Spawn
    /// sets its properties.
    /// </summary>
    private readonly CustomTargetsGenerator customTargetsGenerator;
    private bool spawned;
    private Node? lastTarget;
    private TargetGroup? targetGroup;

    public Groups(SpawnerSettings settings, Node targetsParent, Node player)
        : this(settings, targetsParent, player, new CustomTargetsGenerator(settings.targetGeneratorSettings, targetsParent))
    {
    }

    private Groups(SpawnerSettings settings, Node targetsParent, Node player, CustomTargetsGenerator generator)
        : base(settings, targetsParent, player, generator) => customTargetsGenerator = generator;

    public override void Step()
    {
        base.Step();
        if (spawned)
            return;

        spawned = true;
        foreach (var group in settings.targetGeneratorSettings.targetGroups)
            Spawn(group, group.count);
    }

    /// <summary>Repeats the last spawn.</summary>
    public void SpawnTargets() => SpawnTargets(ref lastTarget, ref targetGroup);

    protected override void OnTargetDestroyedHandler(TargetDestroyedEvent destroyed)
    {
        base.OnTargetDestroyedHandler(destroyed);
        // Expiry raises this event too, so timed-out targets are replaced as well as killed ones.
        if (destroyed.target.Node.Get<TargetGroupRef>() is { } origin)
            Spawn(origin.targetGroup, 1);
    }

    private void Spawn(TargetGroup group, int quantity)
    {
        customTargetsGenerator.TargetGroup = group;
        customTargetsGenerator.Qty = quantity;
        SpawnTargets();
    }
}
