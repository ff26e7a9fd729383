using static Tavrel.Engine.Synth;

namespace Tavrel.Audio;

/// <summary>Two calm loops: held chords that melt into each other, with single notes of each plucked over them.</summary>
public static class Music
{
    private const int RingingNotes = 5;

    /// <summary>How long a chord sounds, in bars. It shares its ends with its neighbours.</summary>
    private const double ChordLength = 1.6;

    public static AudioClip Menu { get; } = Loop("MenuMusic", barSeconds: 6, plucking: 0.55, melody: [1, 3, 2, 4, 3, 2, 4, 2],
        chords: [[-24, -12, -5, -2, 2], [-28, -12, -9, -5, 0], [-21, -14, -9, -5, 2], [-26, -14, -7, -3, 0]]);

    /// <summary>Low and even, so that it stays clear of the targets' sounds.</summary>
    public static AudioClip Drill { get; } = Loop("DrillMusic", barSeconds: 6, plucking: 0.3, melody: [0, 1, 0, 2, 0, 1, 0, 2, 0, 1, 0, 3],
        chords: [[-31, -19, -12, -9, -5], [-31, -19, -12, -7, -4], [-35, -23, -16, -12, -9], [-33, -21, -14, -9, -7]]);

    /// <param name="melody">For each beat of a bar, which note of the chord is plucked, an octave up.</param>
    /// <param name="chords">One to a bar, in semitones from A.</param>
    private static AudioClip Loop(string name, double barSeconds, double plucking, int[] melody, int[][] chords)
    {
        var pitches = Array.ConvertAll(chords, chord => Array.ConvertAll(chord, note => Note(note)));
        var (length, beatSeconds, beats) = (chords.Length * barSeconds, barSeconds / melody.Length, chords.Length * melody.Length);
        return new(name, (float)length, time => Chords(time) + plucking * Plucks(time), peak: 0.16f, loops: true);

        // Each sound goes by its own age, counted round the loop, so the end meets the beginning.
        double Chords(double time)
        {
            var sum = 0.0;
            for (var bar = 0; bar < pitches.Length; bar++)
            {
                var age = (time + length - (bar - (ChordLength - 1) / 2) * barSeconds) % length;
                if (age >= ChordLength * barSeconds)
                    continue;

                var swell = Math.Sin(Math.PI * age / (ChordLength * barSeconds));
                foreach (var pitch in pitches[bar])
                    sum += 0.3 * swell * swell * (Sine(age, pitch) + 0.3 * Sine(age, pitch * 2.004));
            }

            return sum;
        }

        double Plucks(double time)
        {
            var (sum, latest) = (0.0, (int)(time / beatSeconds));
            for (var beat = latest; beat > latest - RingingNotes; beat--)
            {
                var (bar, step) = Math.DivRem((beat + beats) % beats, melody.Length);
                var age = time - beat * beatSeconds;
                sum += Sine(age, 2 * pitches[bar][melody[step]]) * Envelope(age, 0.015, 0.6 * beatSeconds);
            }

            return sum;
        }
    }
}
