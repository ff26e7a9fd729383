using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks.Spawners;

/// <summary>The kinds of spawner. Each is run by the class of the same name.</summary>
public enum SpawnerType { CyclicWaves, Continuous, RandomWaves, Groups, Capacity }

/// <summary>When a drill's targets appear, how many, of which kind, and where.</summary>
public sealed class SpawnerSettings
{
    public SpawnerType spawnerType;
    public SpawnPointGeneratorSettings spawnPointGeneratorSettings = new();
    public TargetGeneratorSettings targetGeneratorSettings = new();
    public List<Wave> waves = [];

    /// <summary>For waves, the spawns in a wave; for a continuous stream, the most targets alive at once.</summary>
    public int maxTargetsCount;

    /// <summary>Seconds between spawns; for waves, from the wave's start to each spawn.</summary>
    public RandomFloatParameter spawnInterval = new();

    /// <summary>HTML colours for the colouring post-processors.</summary>
    public List<string> colors = [];

    public void Reset() => spawnInterval.Reset();
}

/// <summary>The groups from which a spawner chooses.</summary>
public sealed class TargetGeneratorSettings
{
    public TargetGroup[] targetGroups = [];
}

/// <summary>A weighted run of groups, given as indexes into the spawner's groups.</summary>
public sealed class Wave
{
    public float probability;
    public List<int> groups = [];
}
