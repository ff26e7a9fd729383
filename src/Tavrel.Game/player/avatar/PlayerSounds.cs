/*
 * Builds the footstep, jump and landing clips once, as the class is initialised, from one recipe:
 * a pitch sweep mixed with noise under a short envelope.
 */
using static Tavrel.Engine.Synth;

namespace Tavrel;

/// <summary>The sounds of the avatar's feet.</summary>
internal static class PlayerSounds
{
    public static AudioClip Footstep { get; } = Thud("Footstep", pitch: 130, decay: 0.022, peak: 0.17f);
    public static AudioClip Jump { get; } = Thud("Jump", pitch: 150, decay: 0.035, peak: 0.16f);
    public static AudioClip Land { get; } = Thud("Land", pitch: 70, decay: 0.05, peak: 0.22f);

    private static AudioClip Thud(string name, double pitch, double decay, float peak)
    {
        var scuff = Noise(300, 1500);
        // The length is six decay times, so Footstep, with a decay of 0.022, lasts 0.132, and its
        // sweep goes from 208 to 130.
        return new(
            name,
            (float)(decay * 6),
            time => (Sweep(time, pitch * 1.6, pitch, decay) + 0.5 * scuff()) * Envelope(time, 0.004, decay),
            peak);
    }
}
