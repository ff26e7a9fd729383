using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks.Spawners;

/// <summary>Spawns one group a number of times, and begins the next wave only when every target of this one is gone.</summary>
public abstract class BaseWaves(SpawnerSettings settings, Node targetsParent, Node player, BaseTargetsGenerator targetsGenerator)
    : BaseSpawner(settings, targetsParent, player, targetsGenerator)
{
    private readonly List<float> spawnTimes = [];
    private Node? lastTarget;
    private TargetGroup? targetGroup;

    public override void Step()
    {
        base.Step();
        if (Targets.Count == 0 && spawnTimes.Count == 0)
            BeginWave();

        while (spawnTimes.Count > 0 && spawnTimes[0] <= spawnerLifetime)
        {
            spawnTimes.RemoveAt(0);
            SpawnTargets(ref lastTarget, ref targetGroup);
        }
    }

    private void BeginWave()
    {
        lastTarget = null;
        targetGroup = null;
        settings.spawnInterval.Reset();
        for (var spawn = 0; spawn < settings.maxTargetsCount; spawn++)
        {
            settings.spawnInterval.UpdateValue();
            spawnTimes.Add(spawnerLifetime + settings.spawnInterval.value);
        }

        spawnTimes.Sort();
    }
}

/// <summary>Waves that take the groups in order.</summary>
public sealed class CyclicWaves(SpawnerSettings settings, Node targetsParent, Node player)
    : BaseWaves(settings, targetsParent, player, new CyclicTargetsGenerator(settings.targetGeneratorSettings, targetsParent));

/// <summary>Waves that follow runs of groups drawn by weight.</summary>
public sealed class RandomWaves(SpawnerSettings settings, Node targetsParent, Node player)
    : BaseWaves(settings, targetsParent, player, new RandomWaveTargetsGenerator(settings, targetsParent));
