/*
 * Synthesises the weapon sounds from sine sweeps, filtered noise and envelopes instead of loading
 * recordings. Register gives each asset path a function that builds its clip, so it has to run
 * before those paths are asked for. Each row of Reports yields one reload and three shots; the
 * swap sound and the reload loop are built from the same clicks as the reloads.
 */
using static Tavrel.Engine.Synth;

namespace Tavrel.Weapons;

/// <summary>The sounds of weapons. They are short and dull-edged, since a player hears a thousand of them in an hour.</summary>
public static class WeaponSounds
{
    private const int ShotVariants = 3;

    private static readonly Report[] Reports =
    [
        new("Pistol", Thump: 190, Crack: 2600, Decay: 0.032, Peak: 0.34f, ReloadSeconds: 1.1f),
        new("AssaultRifle", Thump: 140, Crack: 3200, Decay: 0.04, Peak: 0.32f, ReloadSeconds: 1.6f),
        new("SMG", Thump: 260, Crack: 2100, Decay: 0.016, Peak: 0.17f, ReloadSeconds: 1.3f),
        new("Shotgun", Thump: 85, Crack: 1700, Decay: 0.085, Peak: 0.5f, ReloadSeconds: 2),
        new("SniperRifle", Thump: 105, Crack: 4200, Decay: 0.13, Peak: 0.48f, ReloadSeconds: 2),
    ];

    public static AudioClip Impact { get; } = new("Impact", 0.1f, time => Sweep(time, 900, 320, 0.02) * Envelope(time, 0.002, 0.02), 0.25f);

    public static void Register()
    {
        Assets.Register("Sounds/WeaponSwap", () => Clicks("Weapon swap", 0.3f, 0.16f, (0, 520), (0.11, 760)));
        Assets.Register("Sounds/ReloadLoop", () => Clicks("Reload loop", 0.4f, 0.14f, (0.02, 610), (0.22, 480)));
        foreach (var report in Reports)
        {
            // Clicks are placed as fractions of the reload, so they stretch with it: the pistol's
            // 1.1 s puts them at 0.176, 0.726, 0.902 and 0.99 s. The first two, 0.16 and 0.66, are
            // also where WeaponModels lets the magazine start to drop and be back, so change both
            // together.
            var end = report.ReloadSeconds;

            // A heavier weapon has lower clicks.
            var pitch = 260 + report.Thump;
            (double, double)[] clicks =
                [(0.16 * end, pitch), (0.66 * end, 0.8 * pitch), (0.82 * end, 1.7 * pitch), (0.9 * end, 1.3 * pitch)];
            Assets.Register($"Sounds/{report.Model}/Reload", () => Clicks($"{report.Model} reload", end, 0.15f, clicks));
            foreach (var variant in Enumerable.Range(1, ShotVariants))
                Assets.Register($"Sounds/{report.Model}/Shot{variant}", () => Shot(report, variant));
        }
    }

    private static AudioClip Shot(Report report, int variant)
    {
        // Variants 1, 2 and 3 are pitched at 0.96, 1 and 1.04, so repeated shots differ slightly.
        var pitch = 1 + 0.04 * (variant - 2);
        // The variant is passed with opposite signs, so that the two noises do not get the same
        // value.
        var (crack, body) = (Noise(600, report.Crack * pitch, variant), Noise(60, report.Thump * 5, -variant));
        var (thump, decay) = (report.Thump * pitch, report.Decay);
        return Prepared(new AudioClip(
            $"{report.Model} shot",
            (float)(decay * 7),
            time => Sweep(time, thump * 2.6, thump * 0.7, decay / 2) * Envelope(time, 0.002, decay)
                + 0.55 * crack() * Envelope(time, 0.001, decay / 3)
                + 0.4 * body() * Envelope(time, 0.003, decay * 1.3),
            report.Peak));
    }

    private static AudioClip Clicks(string name, float seconds, float peak, params (double At, double Pitch)[] clicks)
    {
        var grit = Noise(900, 3500);
        return Prepared(new AudioClip(name, seconds, Wave, peak));

        double Wave(double time)
        {
            // The noise is drawn once per sample and shared, so the number of clicks does not
            // change how fast it advances.
            var (noise, sum) = (grit(), 0.0);
            foreach (var (at, pitch) in clicks)
                sum += Sine(time - at, pitch) * Envelope(time - at, 0.001, 0.018) + 0.6 * noise * Envelope(time - at, 0.001, 0.008);
            return sum;
        }
    }

    private static AudioClip Prepared(AudioClip clip)
    {
        // Prepared before it is handed over, so that the work is not left to the first playback.
        clip.Prepare();
        return clip;
    }

    /// <summary>The voice of one weapon: the pitch of its thump and the top of its crack in hertz, and how long it rings.</summary>
    private sealed record Report(string Model, double Thump, double Crack, double Decay, float Peak, float ReloadSeconds);
}
