using Tavrel.Pooling;

namespace Tavrel.Weapons;

/// <summary>The pellet and the projectile that weapons fire, and what they leave where they land.</summary>
public static class ShotTemplates
{
    private static readonly Color Spark = Color.Hex(0xFFD9A8);
    private static readonly Material TracerMaterial = new("Tracer") { Color = Spark, Unlit = true };
    private static readonly Mesh TracerMesh = new MeshBuilder().Capsule(new Vector3(0, 0, -0.5f), Vector3.Zero, 0.012f, sides: 8).Build();

    public static Template Impact { get; } = new("Impact", () => new Node().With(
        new ParticleEmitter
        {
            Burst = 6,
            Spread = 65,
            Speed = new Vector2(0.8f, 2.2f),
            Lifetime = new Vector2(0.1f, 0.22f),
            Size = new Vector2(0.04f, 0.07f),
            EndSize = 0.3f,
            Gravity = 4,
            Tint = Spark.WithAlpha(0.7f),
        },
        new VFXLifeTime()));

    /// <summary>Sparks on anything without a surface of its own. Targets have theirs, and their own effects.</summary>
    public static Template<InstantBullet> Pellet { get; } = new(pellet =>
    {
        pellet.hitEffects = [new SurfaceVfx(surfaceMaterial: null, Impact)];
        return new Node();
    });

    public static Template<ProjectileStandard> Tracer { get; } = new(tracer =>
    {
        (tracer.maxLifeTime, tracer.impactVfx, tracer.impactSfxClip) = (0.8f, Impact, WeaponSounds.Impact);
        return new Node()
            .With(new MeshRenderer(TracerMesh, TracerMaterial) { CastsShadows = false })
            .Holding(new Node("Tip").At(0, 0, 0.02f).As(out tracer.tip));
    });
}
