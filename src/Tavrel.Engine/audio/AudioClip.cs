namespace Tavrel.Engine;

/// <summary>A mono sound, worked out from a formula on a worker thread so that making it never holds up a frame.</summary>
public sealed class AudioClip : IAsset
{
    public const int SampleRate = 48_000;
    private const float FadeInSamples = 96;

    /// <summary>The last part of a sound, over which whatever still rings dies away.</summary>
    private const float FadeOutShare = 0.1f;

    private readonly Lazy<float[]> samples;

    /// <param name="wave">Gets the seconds of each sample in turn. It must not touch the game, <see cref="Rng"/> included.</param>
    /// <param name="peak">The loudest sample is scaled to this.</param>
    /// <param name="loops">Leaves the two ends unfaded.</param>
    public AudioClip(string name, float seconds, Func<double, double> wave, float peak = 0.7f, bool loops = false)
    {
        (Name, Length) = (name, seconds);
        samples = new(() => Render((int)(seconds * SampleRate), wave, peak, loops));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Starts working the samples out, if that has not been done.</summary>
    public void Prepare()
    {
        if (!IsReady)
            Task.Run(() => samples.Value).Forget();
    }

    private static float[] Render(int count, Func<double, double> wave, float peak, bool loops)
    {
        var rendered = new float[count];
        for (var i = 0; i < count; i++)
        {
            var fade = loops ? 1 : Math.Min(1, Math.Min(i / FadeInSamples, (count - 1 - i) / (count * FadeOutShare)));
            rendered[i] = (float)wave((double)i / SampleRate) * fade;
        }
        var gain = peak / MathF.Max(1e-6f, rendered.DefaultIfEmpty().Max(MathF.Abs));
        for (var i = 0; i < count; i++)
            rendered[i] *= gain;
        return rendered;
    }
}
