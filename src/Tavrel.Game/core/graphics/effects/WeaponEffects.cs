/*
 * Defines the four effects of a shot, namely trace, flash, smoke and spent case, and builds the
 * spawner that ties them to a weapon's muzzle and port. The spawner shows flash, smoke and case
 * once per shot, and the trace once per hit point. Each template ends in a component that governs
 * its lifetime, so instances stay brief.
 */
using Tavrel.Pooling;

namespace Tavrel.Rendering;

/// <summary>What is seen of a shot at the weapon's end. All of it is small and brief, so that it hides no target.</summary>
public static class WeaponEffects
{
    private const float TraceSeconds = 0.045f;

    private static readonly Color Fire = Color.Hex(0xFFC98A);
    private static readonly Material TracePaint = new("Trace") { Color = Fire.WithAlpha(0.4f), Unlit = true, Blend = BlendMode.Additive };
    /// <summary>
    /// Runs along z, starting 0.08 ahead of the origin and widening from 0.0015 to 0.003. The
    /// spawner turns the node towards the hit point, so the mesh has to lie along the axis that is
    /// aimed.
    /// </summary>
    private static readonly Mesh TraceMesh =
        new MeshBuilder().Cylinder(new(0, 0, 0.08f), new(0, 0, 3), 0.0015f, sides: 6, endRadius: 0.003f).Build();

    /// <summary>
    /// All traces share one mesh and one material, so a change to either shows on every trace.
    /// </summary>
    private static readonly Template Trace = new("BulletTrace", () => new Node()
        .With(new MeshRenderer(TraceMesh, TracePaint) { CastsShadows = false }, new ControlledLifeTime { lifeTime = TraceSeconds }));

    /// <summary>
    /// Follows its node, and Spawner parents that node to the muzzle, so the flash stays on a
    /// moving weapon.
    /// </summary>
    private static readonly Template Flash = Particles("MuzzleFlash", () => new()
    {
        Burst = 7,
        Spread = 22,
        StartRadius = 0.07f,
        Speed = new(0.4f, 1.4f),
        Lifetime = new(0.035f, 0.06f),
        Size = new(0.025f, 0.055f),
        EndSize = 0.4f,
        Tint = Color.Hex(0xFF9A45, 0.4f),
        FollowsNode = true,
    });

    /// <summary>
    /// Gravity is negative here and positive for the shell, so the two drift in opposite
    /// directions. Additive is off, since smoke should veil what is behind it and not brighten it.
    /// </summary>
    private static readonly Template Smoke = Particles("MuzzleSmoke", () => new()
    {
        Burst = 4,
        Spread = 25,
        Speed = new(0.15f, 0.6f),
        Lifetime = new(0.25f, 0.45f),
        Size = new(0.025f, 0.04f),
        EndSize = 2.6f,
        Drag = 5,
        Gravity = -0.2f,
        Tint = new(0.8f, 0.82f, 0.86f, 0.12f),
        Additive = false,
    });

    /// <summary>
    /// A burst of one gives a single case for each shot.
    /// </summary>
    private static readonly Template Shell = Particles("Shell", () => new()
    {
        Burst = 1,
        Spread = 9,
        Speed = new(1.2f, 1.5f),
        Lifetime = new(0.45f),
        Size = new(0.008f),
        Gravity = 6,
        Streak = 0.009f,
        Hardness = 1,
        ColorOverLife = new(),
        Tint = Color.Hex(0xC9A24B),
        Additive = false,
    });

    /// <param name="port">Spent cases leave along its z.</param>
    public static WeaponVFXSpawner Spawner(Node muzzle, Node port) => new()
    {
        vfxList =
        [
            new(Flash, muzzle, VfxType.WeaponMuzzleFlash) { setParent = true },
            new(Smoke, muzzle, VfxType.WeaponMuzzleSmoke) { prewarmPoolSize = 10 },
            new(Shell, port, VfxType.WeaponShellEjection) { prewarmPoolSize = 10 },
            new(Trace, muzzle, VfxType.WeaponBulletTrace) { isSpread = true, prewarmPoolSize = 8 },
        ],
    };

    /// <summary>
    /// Takes a function and not a finished emitter, so that each node built gets an emitter of its
    /// own.
    /// </summary>
    private static Template Particles(string name, Func<ParticleEmitter> emitter) =>
        new(name, () => new Node().With(emitter(), new VFXLifeTime()));
}
