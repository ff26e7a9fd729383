namespace Tavrel.Engine;

/// <summary>One soft dot. It is drawn longer along its <see cref="Velocity"/> when its emitter has a streak.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float StartSize, float Lifetime, float Age);

/// <summary>Throws soft dots along its node's z, in a burst or a stream. A range is (least, most).</summary>
public sealed class ParticleEmitter : Component
{
    private const int MaxParticles = 256;
    private static readonly List<ParticleEmitter> Emitters = [];

    // Not the game's source of chance: switching effects off must not change where targets appear.
    private static Random chance = new(1);

    private Particle[] particles = new Particle[16];
    private int count;
    private float emittingFor, owed;
    private bool isEmitting;

    static ParticleEmitter() => StaticState.OnReset(() =>
    {
        Emitters.Clear();
        chance = new(1);
    });

    public static IReadOnlyList<ParticleEmitter> All => Emitters;

    public int Burst { get; set; } = 12;

    /// <summary>Particles a second, for <see cref="Duration"/> seconds or, when looping, for ever.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public Vector2 Lifetime { get; set; } = new(0.2f, 0.4f);
    public Vector2 Speed { get; set; } = new(1, 3);
    public Vector2 Size { get; set; } = new(0.05f, 0.1f);

    /// <summary>What the size is multiplied by at the end of a particle's life.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>Degrees off the z axis; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>How far from the node, along its way, a particle may start.</summary>
    public float StartRadius { get; set; }

    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Stretches a particle over the way it travels in so many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>0 is a soft glow, 1 a disc with a sharp edge.</summary>
    public float Hardness { get; set; }

    public ColorRamp ColorOverLife { get; set; } = new(Color.White, Color.White.WithAlpha(0));
    public Color Tint { get; set; } = Color.White;
    public bool Additive { get; set; } = true;

    /// <summary>Whether particles move with the node, as a muzzle flash does. Their positions are then local.</summary>
    public bool FollowsNode { get; set; }

    /// <summary>True until the last particle has gone.</summary>
    public bool IsPlaying => isEmitting || count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);
    public override int UpdateOrder => 1000;

    /// <summary>The burst leaves at the end of the frame, from wherever the node is then.</summary>
    public void Play() => (isEmitting, emittingFor, owed) = (true, 0, owed + Burst);

    public void Stop(bool clear = false) => (isEmitting, owed, count) = (false, 0, clear ? 0 : count);

    protected override void OnEnable()
    {
        Emitters.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Emitters.Remove(this);
        Stop(clear: true);
    }

    protected override void OnLateUpdate()
    {
        var delta = Time.Delta;
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * delta) * MathF.Exp(-Drag * delta);
            particle.Position += particle.Velocity * delta;
            if ((particle.Age += delta) >= particle.Lifetime)
                particle = particles[--count];
        }
        if (!isEmitting)
            return;
        for (owed += Rate * delta; owed >= 1; owed--)
            Emit();
        isEmitting = Loop || (emittingFor += delta) < Duration;
    }

    private static float Within(Vector2 range) => float.Lerp(range.X, range.Y, chance.NextSingle());

    private void Emit()
    {
        if (count == MaxParticles)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, count * 2);
        var z = Within(new(MathF.Cos(Spread * Maths.DegToRad), 1));
        var (sin, cos) = MathF.SinCos(chance.NextSingle() * MathF.Tau);
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
        var start = direction * Within(new(0, StartRadius));
        if (!FollowsNode)
            (start, direction) = (Node.ToWorldPoint(start), Node.ToWorldDirection(direction));
        particles[count++] = new Particle(start, direction * Within(Speed), Within(Size), Within(Lifetime), 0);
    }
}
