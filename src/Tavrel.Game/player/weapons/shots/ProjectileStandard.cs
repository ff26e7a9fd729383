/*
 * Flies a projectile in fixed steps and sweeps a sphere along each step to find targets. Shoot
 * sets the velocity, the deadline and the sideways correction towards the line of sight; each step
 * then runs Fly, FindHit and, on a hit, OnHit. lastRootPosition links them: it must still hold the
 * previous position while Fly and FindHit run, and moves on afterwards. DamageTarget sets
 * isFinished, which stops further steps and so a second report.
 */
using Tavrel.Audio;
using Tavrel.Properties;

namespace Tavrel.Weapons;

/// <summary>A ballistic projectile. It passes through walls and ends on the first target it touches, or of old age.</summary>
public sealed class ProjectileStandard : ProjectileBase
{
    public float radius = 0.01f;
    public Node tip = null!;
    public float maxLifeTime = 5;
    public float impactVfxSpawnOffset = 0.1f;
    public AudioClip? impactSfxClip;

    /// <summary>The distance over which it moves from the muzzle onto the line of sight: 0 is at once, negative never.</summary>
    public float trajectoryCorrectionDistance = -1;

    public bool inheritWeaponVelocity;

    private readonly DependencyProperty<SfxPlayer> sfxPlayer = new();
    private readonly RayHit[] hits = new RayHit[16];
    private Vector3 lastRootPosition;
    private Vector3 velocity;
    private Vector3 trajectoryCorrectionVector;
    private Vector3 correctionLeft;
    private double destroyTime;

    private float gravityDownAcceleration => MathF.Max(projectileSettings.dropStrength, 0);
    private float hitRadius => radius * projectileSettings.scale;

    public override void Shoot(Weapon weapon, int generation, out Vector3 hitPoint)
    {
        base.Shoot(weapon, generation, out hitPoint);
        Node.LocalScale = new Vector3(projectileSettings.scale);
        lastRootPosition = Node.Position;
        velocity = Node.Forward * projectileSettings.speed;
        Node.Position += inheritedMuzzleVelocity * Time.Delta;
        destroyTime = Time.Now + maxLifeTime;

        var eye = weapon.PlayerCamera.Node;
        // The sideways offset from muzzle to line of sight: with the eye at the origin looking
        // along z and the muzzle at (0.2, -0.1, 0.5), it is (-0.2, 0.1, 0).
        trajectoryCorrectionVector = (eye.Position - initialPosition).ProjectOnPlane(eye.Forward);
        correctionLeft = trajectoryCorrectionDistance > 0 ? trajectoryCorrectionVector : Vector3.Zero;
        if (trajectoryCorrectionDistance == 0)
            Node.Position += trajectoryCorrectionVector;
    }

    protected override void OnFixedUpdate()
    {
        if (isFinished)
            return;

        // The pool outlives the scene, and so may a projectile that was in flight when the player left.
        if (Time.Now >= destroyTime || !owner.IsAlive())
        {
            DamageTarget(null);
            return;
        }

        Fly(Time.Delta);
        // A distance of 0 means the sweep began already touching the target, so the projectile's
        // own position and reversed heading serve as the contact.
        if (FindHit() is { } hit)
            OnHit(hit.Distance > 0 ? hit : hit with { Point = Node.Position, Normal = -Node.Forward });
        lastRootPosition = Node.Position;
    }

    private void Fly(float step)
    {
        var gravity = Vector3.Down * gravityDownAcceleration;
        // The old velocity plus the half-square term gives the exact fall under constant gravity,
        // so velocity may only be updated afterwards.
        var position = Node.Position + velocity * step + gravity * (step * step / 2);
        velocity += gravity * step;
        if (inheritWeaponVelocity)
            position += inheritedMuzzleVelocity * step;

        if (correctionLeft != Vector3.Zero)
        {
            // The correction is spread over the distance flown: with a correction distance of 10,
            // a step of 2 applies a fifth of the full vector. The last piece is whatever is left,
            // so correctionLeft reaches zero without overshooting.
            var share = Vector3.Distance(position, lastRootPosition) / trajectoryCorrectionDistance;
            var correction = correctionLeft.ClampLength(trajectoryCorrectionVector.Length() * share);
            correctionLeft -= correction;
            position += correction;
        }

        Node.SetPose(position, Rotations.Look(velocity));
    }

    private RayHit? FindHit()
    {
        // Runs from the previous root position to the current tip, so a fast projectile does not
        // skip a thin target between two steps.
        var path = tip.Position - lastRootPosition;
        var sphere = Shape.Sphere(lastRootPosition, hitRadius);
        var count = Physics.CastAll(sphere, path.Normalized(), hits, path.Length(), layersManager.Value.targetLayerValue, triggers: true);

        RayHit? nearest = null;
        foreach (var hit in hits.AsSpan(0, count))
        {
            // While nearest is null the comparison is false, so the first hit outside the shooter
            // is taken.
            if (!hit.Node.IsInside(owner) && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        }

        return nearest;
    }

    private void OnHit(RayHit hit)
    {
        if (impactVfx is not null)
            prefabPool.Value.Spawn(impactVfx, hit.Point + hit.Normal * impactVfxSpawnOffset, Rotations.Look(hit.Normal));
        if (impactSfxClip is not null)
            sfxPlayer.Value?.PlayClip(impactSfxClip, hit.Point);
        DamageTarget(hit.Node);
    }
}
