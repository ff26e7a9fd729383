/*
 * Builds up to two generators from one settings object and runs them in turn for each target.
 * SetPosition writes the main generator's result to the target, then may hand that same target to
 * the additional one as its reference. Reset and UpdateLastDestroyedTargetPosition pass to both,
 * since each keeps its own state. The type None yields no generator.
 */
using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks.Spawners;

/// <summary>Places targets with a main generator and, if there is one, an additional generator that moves them on from there.</summary>
public sealed class GroupSpawnPointGenerators(SpawnPointGeneratorSettings settings, Node targetsParent, Node player)
{
    private readonly BaseSpawnPointGenerator? mainGenerator =
        Create(settings.spawnPointGeneratorType, new(settings, targetsParent, player));

    private readonly BaseSpawnPointGenerator? additionalGenerator =
        Create(settings.additionalSpawnPointGeneratorType, new(settings, targetsParent, player));

    public void SetPosition(Node target, Node? lastTarget, List<Target> targets, bool isFirst)
    {
        // The previous target is the reference here, for kinds that centre on it or must not
        // repeat its position. Without a main generator the target goes to the zero vector.
        target.LocalPosition = mainGenerator?.GetSpawnPoint(lastTarget, targets) ?? Vector3.Zero;
        // Needs the position just written: if the main generator chose (3, 1, 0),
        // RandomOnCircleFromTarget with a radius of 2 lands 2 units from there. The result
        // replaces the first position, so only kinds that centre on the reference build on it.
        if (additionalGenerator is not null && (isFirst || !settings.useAdditionalOnlyForFirstTarget))
            target.LocalPosition = additionalGenerator.GetSpawnPoint(target, targets);
    }

    public void Reset()
    {
        mainGenerator?.Reset();
        additionalGenerator?.Reset();
    }

    /// <summary>
    /// Takes effect only where checkLastTargetDestructionPos is on, which among the kinds created
    /// here is RandomGrid.
    /// </summary>
    public void UpdateLastDestroyedTargetPosition(Vector3 localPosition)
    {
        mainGenerator?.lastDestroyPos = localPosition;
        additionalGenerator?.lastDestroyPos = localPosition;
    }

    private static BaseSpawnPointGenerator? Create(SpawnPointGeneratorType type, SpawnArea area) => type switch
    {
        SpawnPointGeneratorType.RandomInsideSphere => new RandomInsideSphereSpawnPointGenerator(area),
        SpawnPointGeneratorType.RandomInsideSphereFromTarget => new RandomInsideSphereFromTargetSpawnPointGenerator(area),
        SpawnPointGeneratorType.RandomOnCircle => new RandomOnCircleSpawnPointGenerator(area),
        SpawnPointGeneratorType.RandomOnCircleFromTarget => new RandomOnCircleFromTargetSpawnPointGenerator(area),
        SpawnPointGeneratorType.RandomInsideRectangle => new RandomInsideRectangleSpawnPointGenerator(area),
        SpawnPointGeneratorType.RandomInsideRectangleFromTarget => new RandomInsideRectangleFromTargetSpawnPointGenerator(area),
        SpawnPointGeneratorType.SequentialList => new SequentialListSpawnPointGenerator(area),
        SpawnPointGeneratorType.RandomList => new RandomListSpawnPointGenerator(area),
        SpawnPointGeneratorType.ShuffledList => new ShuffledListSpawnPointGenerator(area),
        SpawnPointGeneratorType.RandomGrid => new RandomGridSpawnPointGenerator(area),
        SpawnPointGeneratorType.RandomGridWithRandomCenter => new RandomGridWithRandomCenterSpawnPointGenerator(area),
        SpawnPointGeneratorType.RandomOnPlayerCircle => new RandomOnPlayerCircleSpawnPointGenerator(area),
        _ => null,
    };
}
