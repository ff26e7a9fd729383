/*
 * Resolves a shot inside Shoot: the base call records pose and damage, a ray is cast over the
 * weapon's range, and either branch reports the end through DamageTarget. A miss, or a hit off the
 * target layer, reports null; only a hit spawns surface effects.
 */
using Tools;

namespace Tavrel.Weapons;

/// <summary>A hitscan pellet: one ray, resolved the moment it is shot.</summary>
public sealed class InstantBullet : Projectile
{
    public List<SurfaceVfx> hitEffects = [];

    public List<SurfaceVfx> GetHitEffects() => hitEffects;

    public override void Shoot(Weapon weapon, int generation, out Vector3 hitPoint)
    {
        base.Shoot(weapon, generation, out hitPoint);
        var range = weapon.WeaponSettings.hitscanSettings.range;
        if (RaycastTools.GetInstantBulletTarget(initialPosition, initialDirection, range, out var hit))
        {
            hitPoint = hit.Point;
            OnHit(hit);
        }
        else
        {
            hitPoint = initialPosition + initialDirection * range;
            DamageTarget(null);
        }
    }

    private static Quaternion GetVfxRotation(RayHit hit) => Rotations.Look(hit.Normal);

    /// <summary>
    /// targetLayerValue is a bit mask, so this holds when the layer is its only bit: layer 3 needs
    /// a mask of 8.
    /// </summary>
    private bool IsLayerCorrect(int layer) => layersManager.Value.targetLayerValue == 1 << layer;

    private void OnHit(RayHit hit)
    {
        DamageTarget(IsLayerCorrect(hit.Node.Layer) ? hit.Node : null);
        foreach (var effect in hitEffects)
        {
            // A null surfaceMaterial matches colliders without a surface.
            if (effect.surfaceMaterial == hit.Collider.Surface)
                prefabPool.Value.Spawn(effect.vfx, hit.Point, GetVfxRotation(hit));
        }
    }
}
