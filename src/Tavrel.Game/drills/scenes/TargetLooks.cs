using Tavrel.Pooling;
using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks.Scenery;

/// <summary>The materials, effects and sounds that the target templates share.</summary>
public static class TargetLooks
{
    private static readonly Color FoeColor = Color.Hex(0xFF7A33);
    private static readonly Color FriendColor = Color.Hex(0x4DA3FF);
    private static readonly Dictionary<float, VFXContainer> EffectsByHeight = [];

    public static Material Foe { get; } = new("TargetFoe") { Color = Shaded(FoeColor), Gloss = 0.45f };
    public static Material Friend { get; } = new("TargetFriend") { Color = Shaded(FriendColor), Gloss = 0.45f };
    public static Material Sheen { get; } = new("TargetSheen") { Color = new(1, 1, 1, 0.16f), Blend = BlendMode.Alpha, Unlit = true };
    public static Material NoSheen { get; } = new("TargetNoSheen") { Color = Color.Clear, Blend = BlendMode.Alpha, Unlit = true };
    public static Material Visor { get; } = new("FigureVisor") { Color = Color.Hex(0x161B24), Gloss = 0.8f };
    public static Material FailingVisor { get; } = new("FigureFailingVisor") { Color = Color.Hex(0xFFF1E0), Unlit = true };
    public static Material MarkerPaint { get; } = new("RouteMarker") { Color = Color.Hex(0xA9B2C6), Unlit = true };

    /// <summary>What targets are made of, so that a shot leaves no mark in the air where one stood.</summary>
    public static SurfaceMaterial Surface { get; } = new("Target");

    public static Mesh Marker => field ??= new MeshBuilder().Torus(default, Vector3.UnitZ, 0.22f, 0.025f).Build();

    /// <summary>What an unseen target sounds like. It starts sharply, since reaction times are measured from it.</summary>
    public static AudioClip Cue { get; } = new("TargetCue", 0.3f,
        time => (Synth.Sine(time, 880) + 0.35 * Synth.Sine(time, 1760)) * Synth.Envelope(time, 0.003, 0.07), peak: 0.4f);

    /// <summary>Bursts centred some way above a target's root. Each is made once, because the pool goes by template.</summary>
    public static VFXContainer KillEffects(float height)
    {
        if (EffectsByHeight.TryGetValue(height, out var known))
            return known;

        return EffectsByHeight[height] = new([Burst(Color.White, height)], [Burst(FriendColor, height)], [Burst(FoeColor, height)]);
    }

    // The arenas' lamps add up to more than 1, and would wash a full colour out.
    private static Color Shaded(Color color) => Color.Lerp(color, Color.Black, 0.16f);

    private static Template Burst(Color color, float height) => new("KillBurst", () => new Node()
        .With(new VFXLifeTime())
        .Holding(new Node("Sparks").At(0, height, 0).With(new ParticleEmitter
        {
            Burst = 22,
            Lifetime = new(0.14f, 0.26f),
            Speed = new(2.5f, 5),
            Size = new(0.07f, 0.14f),
            EndSize = 0.3f,
            StartRadius = 0.4f,
            Drag = 7,
            Hardness = 0.7f,
            Tint = color,
            Additive = false,
            FollowsNode = true,
        })));
}
