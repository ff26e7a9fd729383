/*
 * Spawns a batch of instances far from the play area and returns them at once, so that later
 * spawns find them ready. The overloads only unpack their different sources of templates, and each
 * ends in PrewarmEffect, which skips a missing template, a missing pool or a size of zero or less.
 */
using Tavrel.Rendering;
using Tavrel.Tasks.Targets;
using Tavrel.Weapons;

namespace Tavrel.Pooling;

/// <summary>Fills the pools ahead of the first shot, with instances that have been active once.</summary>
public static class PrefabPoolPrewarmer
{
    private static readonly Vector3 OutOfSight = new(0, 1000, 0);

    public static void PrewarmEffect(PrefabPool? pool, ITemplate? template, int poolSize)
    {
        if (template is null || poolSize <= 0 || pool is null)
            return;

        // The first ToList spawns the whole batch before anything is returned. With a size of 3,
        // three instances are out together; returning each one straight away could hand out the
        // same one three times.
        Enumerable.Range(0, poolSize).Select(_ => pool.Spawn(template, OutOfSight, Quaternion.Identity)).ToList().ForEach(pool.Despawn);
    }

    public static void PrewarmEffects(PrefabPool? pool, List<WeaponVfxData> effects) =>
        effects.ForEach(effect => PrewarmEffect(pool, effect.vfxPrefab, effect.prewarmPoolSize));

    public static void PrewarmEffects(PrefabPool? pool, VFXContainer effects, int poolSize) =>
        PrewarmEffects(pool, [.. effects.defaultEffects, .. effects.alliedEffects, .. effects.hostileEffects], poolSize);

    public static void PrewarmEffects(PrefabPool? pool, IEnumerable<SurfaceVfx> effects, int poolSize) =>
        PrewarmEffects(pool, effects.Select(effect => effect.vfx), poolSize);

    public static void PrewarmEffects(PrefabPool? pool, IEnumerable<ITemplate?> templates, int poolSize)
    {
        foreach (var template in templates)
            PrewarmEffect(pool, template, poolSize);
    }
}
