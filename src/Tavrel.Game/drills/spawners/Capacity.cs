namespace Tavrel.Tasks.Spawners;

/// <summary>Never spawns, and so leaves the arena empty.</summary>
public sealed class Capacity(SpawnerSettings settings, Node targetsParent, Node player)
    : BaseSpawner(settings, targetsParent, player, new RandomTargetsGenerator(settings.targetGeneratorSettings, targetsParent));
