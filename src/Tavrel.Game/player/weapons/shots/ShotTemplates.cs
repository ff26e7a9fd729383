/*
 * Builds the templates for shots and their impacts from shared meshes and materials. Pellet picks
 * its impact by surface, while Tracer has a single one. Both impact templates go through Effect,
 * which hands the parts to an EffectsEnabler, limits their time with a ControlledLifeTime and
 * attaches their nodes as children.
 */
using Tavrel.Pooling;
using Tavrel.Rendering;
using Tavrel.Tasks.Scenery;

namespace Tavrel.Weapons;

/// <summary>The pellet and the projectile that weapons fire, and what they leave where they land.</summary>
public static class ShotTemplates
{
    /// <summary>
    /// Has to stay above TracerMaterial: static fields are initialised in textual order, and that
    /// material reads this colour.
    /// </summary>
    private static readonly Color Spark = Color.Hex(0xFFD9A8);
    private static readonly Material TracerMaterial = new("Tracer") { Color = Spark, Unlit = true };
    private static readonly Mesh TracerMesh = new MeshBuilder().Capsule(new Vector3(0, 0, -0.5f), Vector3.Zero, 0.012f, sides: 8).Build();
    private static readonly Material MarkPaint = new("HitMark") { Color = new(0, 0, 0, 0.45f), Blend = BlendMode.Alpha, Unlit = true };
    private static readonly Mesh MarkMesh = new MeshBuilder().Cylinder(default, new Vector3(0, 0, 0.01f), 0.04f, sides: 12).Build();

    /// <summary>Sparks alone, for what may not be there a moment later.</summary>
    public static Template Impact { get; } = new("Impact", () => Effect(seconds: 0.3f, Sparks()));

    public static Template WallImpact { get; } = new("WallImpact", () => Effect(seconds: 1.5f, Sparks(), Mark()));

    /// <summary>Marks anything without a surface of its own.</summary>
    public static Template<InstantBullet> Pellet { get; } = new(pellet =>
    {
        // InstantBullet compares surfaces for equality, so a collider with a surface other than
        // TargetLooks.Surface gets no effect.
        pellet.hitEffects = [new SurfaceVfx(surfaceMaterial: null, WallImpact), new SurfaceVfx(TargetLooks.Surface, Impact)];
        return new Node();
    });

    public static Template<ProjectileStandard> Tracer { get; } = new(tracer =>
    {
        (tracer.maxLifeTime, tracer.impactVfx, tracer.impactSfxClip) = (0.8f, Impact, WeaponSounds.Impact);
        // The mesh is built from z = -0.5 to 0, which puts the node's origin at the head; the tip,
        // 0.02 ahead, is where each sweep ends.
        return new Node()
            .With(new MeshRenderer(TracerMesh, TracerMaterial) { CastsShadows = false })
            .Holding(new Node("Tip").At(0, 0, 0.02f).As(out tracer.tip));
    });

    /// <summary>
    /// The time has to outlast the particles: sparks live up to 0.22 seconds, within the 0.3 of
    /// Impact.
    /// </summary>
    private static Node Effect(float seconds, params VFX[] parts) => new Node()
        .With(new EffectsEnabler { Vfxs = parts }, new ControlledLifeTime { lifeTime = seconds })
        .Holding([.. parts.Select(part => part.vfxGO)]);

    private static VFX Mark() =>
        new(VfxType.BulletHitMarks, new Node("Mark").With(new MeshRenderer(MarkMesh, MarkPaint) { CastsShadows = false }));

    private static VFX Sparks() => new(VfxType.BulletHitSparks, new Node("Sparks").With(new ParticleEmitter
    {
        Burst = 6,
        Spread = 65,
        Speed = new Vector2(0.8f, 2.2f),
        Lifetime = new Vector2(0.1f, 0.22f),
        Size = new Vector2(0.04f, 0.07f),
        EndSize = 0.3f,
        Gravity = 4,
        Tint = Spark.WithAlpha(0.7f),
    }));
}
