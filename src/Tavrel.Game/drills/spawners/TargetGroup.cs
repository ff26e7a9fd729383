using Tavrel.Tasks.Spawners;

namespace Tavrel.Tasks.Targets;

/// <summary>A batch of targets that appear together.</summary>
public sealed class TargetGroup
{
    public float probability;
    public int count;

    /// <summary>How many more targets the batch has at a dynamic difficulty of 1.</summary>
    public int countDynamicMultiplier;

    /// <summary>The group's own placement; without one it uses the spawner's.</summary>
    public SpawnPointGeneratorSettings? spawnPointGeneratorSettings;

    public TargetSettings targetSettings = new();

    /// <summary>Settings target by target, used only when there are exactly <see cref="count"/> of them.</summary>
    public List<TargetSettings>? targetSettingsOverride;

    /// <summary>Class names of the steps run on each new batch, in order.</summary>
    public List<string>? postProcessors;
}

/// <summary>Remembers which group a target came from, so that the group can be refilled.</summary>
public sealed class TargetGroupRef : Component
{
    public TargetGroup targetGroup = null!;
}
