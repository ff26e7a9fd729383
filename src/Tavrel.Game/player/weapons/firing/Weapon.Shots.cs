/*
 * Works out where a shot starts, how far it strays and what it spawns. Hitscan pellets leave from
 * the camera inside a random cone, while a projectile leaves from the muzzle towards the point
 * under the crosshair; both end in SpawnProjectile, which takes them from the pool. The gradual
 * cone depends on shotCount and lastTimeGradualSpreadShot, which carry over from shot to shot
 * until Reset clears them.
 */
using Tavrel.Pooling;
using Tavrel.Properties;
using Tools;

namespace Tavrel.Weapons;

// Where a shot starts and which way it goes.
public sealed partial class Weapon
{
    public const float WEAPON_RAYCAST_RANGE = 1000;

    /// <summary>How far ahead a projectile crosses the line of sight when no target is under the crosshair.</summary>
    public const float TRAJECTORY_CORRECTION_DISTANCE = 20;

    private const int PrewarmedEffects = 8;

    private readonly PrefabPoolProperty prefabPool = new();
    private Camera? weaponCamera;
    private Vector3 lastMuzzlePosition;
    private int shotCount;
    private double lastTimeGradualSpreadShot = double.NegativeInfinity;

    public Vector3 MuzzleWorldVelocity { get; private set; }
    public Node? WeaponMuzzle => fpsWeaponComponent?.WeaponBinding?.WeaponMuzzle;

    /// <summary>The muzzle as it appears on screen, placed in the world of the player's camera.</summary>
    public Vector3 WeaponMuzzlePosition
    {
        get
        {
            // Without a bound muzzle the weapon's own node stands in. The detour through the
            // viewport matters because the weapon is drawn by a camera of its own.
            var position = (WeaponMuzzle ?? Node).Position;
            return weaponCamera is { Enabled: true } ? PlayerCamera.ViewportToWorld(weaponCamera.WorldToViewport(position)) : position;
        }
    }

    /// <summary>A direction exactly <paramref name="angle"/> degrees off the given one, on a random side.</summary>
    public static Vector3 GetPointOnUnitSphereCap(Vector3 direction, float angle) =>
        GetPointOnUnitSphereCap(Rotations.Look(direction), angle);

    public static Vector3 GetPointOnUnitSphereCap(Quaternion rotation, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        // The sideways part has length sin and the forward part cos, so the result has length 1.
        // An angle of 0 gives straight ahead.
        var (y, x) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return Vector3.Transform(new Vector3(x * sin, y * sin, cos), rotation);
    }

    public Quaternion GetRotationToTarget()
    {
        var aimPoint = RaycastTools.RaycastTarget(PlayerCamera, WEAPON_RAYCAST_RANGE, out var hit)
            ? hit.Point
            : PlayerCamera.Node.Position + PlayerCamera.Node.Forward * TRAJECTORY_CORRECTION_DISTANCE;
        // Measured from the muzzle, not the eye, so the path meets the aim point although it
        // starts beside the line of sight.
        return Rotations.Look(aimPoint - WeaponMuzzlePosition);
    }

    /// <summary>The cone of the shot that is leaving, in degrees. A gradual cone counts the shot.</summary>
    public float CalculateMaxSpread(SpreadSettings spread)
    {
        if (!spread.isGradual)
            return spread.angle;

        // With a start at shot 3, a maximum at shot 5 and an angle of 6, there are 3 steps: shots
        // 1 to 5 get 0, 0, 2, 4 and 6 degrees.
        var steps = Math.Max(spread.maxSpreadAtShot - spread.startSpreadAtShot + 1, 1);
        var pause = Time.Now - lastTimeGradualSpreadShot;
        // A pause longer than the normal gap forgets shots: with a reset time of 0.6 and 3 steps,
        // 0.5 seconds take off 2. The count cannot fall below 0.
        if (shotCount >= 1 && pause > Time.Delta + MathF.Max(delayBetweenTapShots, delayBetweenShots))
            shotCount -= spread.maxResetTime > 0 ? (int)Math.Min(pause / (spread.maxResetTime / steps), shotCount) : shotCount;

        lastTimeGradualSpreadShot = Time.Now;
        return spread.angle * Maths.Clamp01((shotCount++ - spread.startSpreadAtShot + 2f) / steps);
    }

    private void ProcessInstantShoot()
    {
        var pellets = WeaponSettings.hitscanSettings.bulletCount;
        projectileEventProxy.Shoot(currentProjectileGeneration, pellets);
        // Asked once before the loop, since each call counts a shot; the pellets share one cone.
        var maxSpread =
            CalculateMaxSpread((IsAiming ? WeaponSettings.aimDownSightSettings : WeaponSettings.hipFireSettings).spreadSettings);
        var eye = PlayerCamera.Node;
        for (var i = 0; i < pellets; i++)
        {
            var direction = GetPointOnUnitSphereCap(eye.Forward, Rng.Range(0, maxSpread));
            SpawnProjectile(Item?.InstantBulletPrefab, eye.Position, Rotations.Look(direction));
        }
    }

    private void ProcessProjectileShoot()
    {
        projectileEventProxy.Shoot(currentProjectileGeneration, 1);
        SpawnProjectile(Item?.ProjectilePrefab, WeaponMuzzlePosition, GetRotationToTarget());
    }

    private void SpawnProjectile(ITemplate? template, Vector3 position, Quaternion rotation)
    {
        if (template is null)
            return;

        // The template must carry a Projectile. OnShootHit is raised for each pellet, not once per
        // shot.
        prefabPool.Value.Spawn(template, position, rotation).Get<Projectile>()!.Shoot(this, currentProjectileGeneration, out var hitPoint);
        OnShootHit?.Invoke(hitPoint);
    }

    private void MeasureMuzzleVelocity()
    {
        // Avoids a division by zero and keeps the last velocity.
        if (Time.Delta <= 0)
            return;

        var position = WeaponMuzzlePosition;
        MuzzleWorldVelocity = (position - lastMuzzlePosition) / Time.Delta;
        lastMuzzlePosition = position;
    }

    private void Prewarm()
    {
        if (Item?.InstantBulletPrefab is { } pellet)
        {
            PrefabPoolPrewarmer.PrewarmEffect(prefabPool, pellet, 1);
            PrefabPoolPrewarmer.PrewarmEffects(prefabPool, pellet.Build().GetHitEffects(), PrewarmedEffects);
        }

        if (Item?.ProjectilePrefab is { } projectile)
        {
            PrefabPoolPrewarmer.PrewarmEffect(prefabPool, projectile, 2);
            PrefabPoolPrewarmer.PrewarmEffect(prefabPool, projectile.Build().GetImpactVFX(), PrewarmedEffects);
        }
    }
}
