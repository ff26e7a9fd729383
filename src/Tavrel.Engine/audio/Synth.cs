namespace Tavrel.Engine;

/// <summary>The pieces that sounds are made of. Times are in seconds and pitches in hertz.</summary>
public static class Synth
{
    public static double Sine(double time, double pitch) => Math.Sin(Math.Tau * pitch * time);

    /// <summary>A sine that glides from one pitch to another, most of the way within <paramref name="glide"/> seconds.</summary>
    public static double Sweep(double time, double from, double to, double glide) =>
        Math.Sin(Math.Tau * (to * time + (from - to) * glide * (1 - Math.Exp(-time / glide))));

    /// <summary>Silent before 0, then a soft rise and an exponential fall.</summary>
    public static double Envelope(double time, double attack, double decay) =>
        time < 0 ? 0 : Math.Min(1, time / attack) * Math.Exp(-time / decay);

    /// <summary>The pitch so many semitones above the A of 440 Hz.</summary>
    public static double Note(double semitones) => 440 * Math.Pow(2, semitones / 12);

    /// <summary>A source of noise between two pitches, about as loud as a sine. Each call of it gives the next sample.</summary>
    public static Func<double> Noise(double lowest, double highest, int seed = 1)
    {
        var random = new Random(seed);
        var (upper, lower) = (Smoothing(highest), Smoothing(lowest));
        double first = 0, second = 0, rumble = 0;
        return () =>
        {
            first += upper * (random.NextDouble() * 2 - 1 - first);
            second += upper * (first - second);
            rumble += lower * (second - rumble);
            return (second - rumble) * 1.5 / Math.Sqrt(upper);
        };

        static double Smoothing(double cutoff) => 1 - Math.Exp(-Math.Tau * cutoff / AudioClip.SampleRate);
    }
}
