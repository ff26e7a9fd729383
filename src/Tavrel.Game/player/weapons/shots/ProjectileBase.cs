/*
 * Adds the shooter's node, the muzzle's velocity at the moment of firing and the weapon's
 * projectile settings to the launch data; Shoot fills them in, so subclasses must call it before
 * reading them.
 */
namespace Tavrel.Weapons;

/// <summary>A projectile that flies, and knows who shot it.</summary>
public abstract class ProjectileBase : Projectile
{
    public Node owner { get; private set; } = null!;
    public Vector3 inheritedMuzzleVelocity { get; private set; }
    public ProjectileSettings projectileSettings { get; private set; } = null!;

    public override void Shoot(Weapon weapon, int generation, out Vector3 hitPoint)
    {
        base.Shoot(weapon, generation, out hitPoint);
        owner = weapon.Owner;
        inheritedMuzzleVelocity = weapon.MuzzleWorldVelocity;
        projectileSettings = weapon.WeaponSettings.projectileSettings;
    }
}
