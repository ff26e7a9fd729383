/*
 * Tops up the targets whenever a spawn is due and the limit leaves room. Each spawn sets the next
 * due time from the interval, while a destroyed target makes one due immediately and lends its
 * node as the reference for placing its replacement.
 */
using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks.Spawners;

/// <summary>A steady stream of targets up to a limit, in which one that goes is replaced at once.</summary>
public sealed class Continuous(SpawnerSettings settings, Node targetsParent, Node player)
    : BaseSpawner(settings, targetsParent, player, new RandomTargetsGenerator(settings.targetGeneratorSettings, targetsParent))
{
    private double nextSpawnTime;
    private Node? destroyedTarget;

    public override void Step()
    {
        base.Step();
        // Each spawn moves nextSpawnTime, so a positive interval holds back further passes, while
        // an interval of 0 fills up to the limit in one step.
        for (var count = Targets.Count; nextSpawnTime <= Time.Now && count < settings.maxTargetsCount; count++)
        {
            // With no targets left the index is -1, for which ElementAtOrDefault gives null.
            var reference = destroyedTarget.IsAlive() ? destroyedTarget : Targets.ElementAtOrDefault(count - 1)?.Node;
            TargetGroup? group = null;
            destroyedTarget = null;
            SpawnTargets(ref reference, ref group);
        }
    }

    protected override void SpawnTargets(ref Node? lastTarget, ref TargetGroup? group)
    {
        base.SpawnTargets(ref lastTarget, ref group);
        settings.spawnInterval.UpdateValue();
        nextSpawnTime = Time.Now + settings.spawnInterval.value;
    }

    protected override void OnTargetDestroyedHandler(TargetDestroyedEvent destroyed)
    {
        base.OnTargetDestroyedHandler(destroyed);
        // The base has already removed the target: with a limit of 5, going from 5 to 4 asks for a
        // replacement, but going from 7 to 6 does not.
        if (Targets.Count >= settings.maxTargetsCount)
            return;

        destroyedTarget = destroyed.target.Node;
        nextSpawnTime = -1;
    }
}
