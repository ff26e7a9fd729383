namespace Tavrel.Engine;

/// <summary>One playing sound. The game's side steers it once a frame; the device's side reads samples from it.</summary>
internal sealed class Voice
{
    /// <summary>The device may be this far behind the game's clock, and is allowed to finish.</summary>
    private const float Grace = 0.3f;

    private const float GainGlide = 1f / 240;
    private AudioClip clip = null!;
    private float volume, pitch;
    private double cursor;
    private Vector2 gain, wantedGain;
    private bool isStopped, isHeld, isSteered, loops;

    public AudioSource? Source { get; private set; }
    public bool IsOneShot { get; set; }
    public Vector3 Place { get; set; }
    public float Elapsed { get; private set; }
    public bool IsSounding => !isStopped && (Loops || Elapsed < clip.Length);
    public bool IsSpent => !Loops && Elapsed > clip.Length + Grace;

    private bool Loops => !isStopped && !IsOneShot && Source is { Loop: true };

    public void Begin(AudioClip sound, AudioSource? source, float loudness) =>
        (clip, Source, volume, IsOneShot, Elapsed, cursor, isStopped, isSteered) = (sound, source, loudness, true, 0, 0, false, false);

    // It stays in the mix for a moment to fade out: cutting it off would click.
    public void Stop() => (isStopped, Source, Elapsed) = (true, null, MathF.Max(Elapsed, clip.Length + Grace - 0.05f));

    public void Steer(Node? ears)
    {
        // One that is stopped during a pause is silent already, and must not come back to fade out.
        if (isStopped && isHeld)
            gain = default;
        isHeld = !isStopped && (Source is { IsPaused: true } || (AudioListener.IsPaused && Source is not { IgnoresListenerPause: true }));
        (pitch, loops) = (MathF.Max(0.01f, Source?.Pitch ?? (isSteered ? pitch : 1)), isStopped ? loops : Loops);
        var level = isStopped || Source is { Mute: true } ? 0 : volume * Maths.Clamp01(Source?.Volume ?? 1) * AudioListener.Volume;
        wantedGain = level * (ears is null || Source is { IsPositional: false } ? Vector2.One : Pan(ears));
        if (!isSteered)
            (gain, isSteered) = (wantedGain, true);
        else if (!isHeld)
            Elapsed += Time.UnscaledDelta * pitch;
        if (Loops)
            Elapsed %= clip.Length;
    }

    public void AddTo(Span<float> stereo)
    {
        if (!isSteered || isHeld || (Platform.Host.HasAudioDevice && !clip.IsReady))
            return;
        var samples = clip.Samples;
        for (var i = 0; i + 1 < stereo.Length && cursor < samples.Length; i += 2)
        {
            var index = (int)cursor;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            gain = Vector2.Lerp(gain, wantedGain, GainGlide);
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            cursor += pitch;
            if (loops && cursor >= samples.Length)
                cursor -= samples.Length;
        }
    }

    private Vector2 Pan(Node ears)
    {
        var offset = ears.ToLocalDirection((Source?.Node.Position ?? Place) - ears.Position);
        var direction = offset.Normalized();
        var (right, left) = MathF.SinCos((direction.X * 0.9f + 1) * MathF.PI / 4);
        var behind = 1 + 0.3f * MathF.Min(0, direction.Z);
        return new Vector2(left, right) * behind * MathF.Min(1, (Source?.MinDistance ?? 12) / MathF.Max(0.01f, offset.Length()));
    }
}
