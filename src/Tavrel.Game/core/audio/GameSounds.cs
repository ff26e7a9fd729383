using static Tavrel.Engine.Synth;

namespace Tavrel.Audio;

/// <summary>The sounds of controls and of kills. What is good rises in pitch, and what is bad is low and falls.</summary>
public static class GameSounds
{
    public static AudioClip Click { get; } = new(nameof(Click), 0.07f,
        time => Sweep(time, 1100, 720, 0.008) * Envelope(time, 0.002, 0.011), peak: 0.22f);

    public static AudioClip Refusal { get; } = new(nameof(Refusal), 0.22f,
        time => Chime(time, 233, 0.022) + Chime(time - 0.08, 196, 0.025), peak: 0.22f);

    public static AudioClip Kill { get; } = new(nameof(Kill), 0.32f,
        time => 0.6 * Chime(time, 784, 0.025) + Chime(time - 0.035, 1175, 0.05), peak: 0.27f);

    public static AudioClip FriendlyKill { get; } = new(nameof(FriendlyKill), 0.42f,
        time => Chime(time, 330, 0.05) + Chime(time - 0.1, 233, 0.06), peak: 0.4f);

    private static double Chime(double time, double pitch, double decay) =>
        (Sine(time, pitch) + 0.25 * Sine(time, 2 * pitch)) * Envelope(time, 0.003, decay);
}
