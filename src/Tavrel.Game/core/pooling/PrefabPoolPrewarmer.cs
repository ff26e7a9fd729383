using Tavrel.Properties;

namespace Tavrel.Pooling;

/// <summary>Fills the pools ahead of the first shot, with instances that have been active once.</summary>
public static class PrefabPoolPrewarmer
{
    private static readonly Vector3 OutOfSight = new(0, 1000, 0);

    public static void PrewarmEffect(this PrefabPoolProperty prefabPool, ITemplate? template, int poolSize)
    {
        if (template is null || poolSize <= 0 || !prefabPool.TryGet(out var pool))
            return;

        Enumerable.Range(0, poolSize).Select(_ => pool.Spawn(template, OutOfSight, Quaternion.Identity)).ToList().ForEach(pool.Despawn);
    }

    public static void PrewarmEffects(this PrefabPoolProperty prefabPool, IEnumerable<ITemplate?> templates, int poolSize)
    {
        foreach (var template in templates)
            prefabPool.PrewarmEffect(template, poolSize);
    }
}
