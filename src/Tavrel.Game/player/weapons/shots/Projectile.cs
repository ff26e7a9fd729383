/*
 * Holds what a shot carries from launch to end: start pose, damage and the caller's generation
 * number. Shoot reads the pose from the node, so the node must be placed first. Subclasses call
 * DamageTarget when the shot ends, which marks it finished and publishes a
 * ProjectileDestructionEvent, with a null target when nothing was hit.
 */
using Tavrel.Managers;
using Tavrel.Pooling;
using Tavrel.Properties;

namespace Tavrel.Weapons;

/// <summary>A pooled pellet or projectile. From <see cref="Shoot"/> on it owes exactly one report of its end.</summary>
public abstract class Projectile : BaseLifeTime
{
    public ITemplate? impactVfx;

    protected readonly LayersManagerProperty layersManager = new();
    protected Vector3 initialPosition;
    protected Vector3 initialDirection;
    protected bool isFinished;

    private float damage;

    public int Generation { get; private set; }

    protected override bool IsFinished => isFinished;

    public ITemplate? GetImpactVFX() => impactVfx;

    public virtual void Shoot(Weapon weapon, int generation, out Vector3 hitPoint)
    {
        // A pooled instance still carries true from its previous shot.
        isFinished = false;
        Generation = generation;
        damage = weapon.WeaponSettings.fireSettings.bulletDamage;
        (initialPosition, initialDirection) = (Node.Position, Node.Forward);
        hitPoint = Vector3.Zero;
    }

    public void DebugGizmos() => HitDebugger.Shots.Add(new DebugShot(initialPosition, initialDirection, Weapon.WEAPON_RAYCAST_RANGE));

    protected void DamageTarget(Node? target)
    {
        isFinished = true;
        DependencyManager.Get<IEventAggregator>().Invoke(new ProjectileDestructionEvent(target, damage, Generation));
    }
}
