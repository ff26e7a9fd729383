/*
 * Start takes a voice from the spares or makes one, Mix adds up the listed voices, and EndFrame
 * moves spent ones back to the spares. Gate keeps the list from changing while Mix walks it. The
 * spares, IsSounding and StopAll use no lock, so everything but Mix must stay on one thread.
 */
namespace Tavrel.Engine;

/// <summary>Adds all sounds up. The host's audio device pulls from it, on any thread.</summary>
public static class AudioMixer
{
    private const float Knee = 0.8f;
    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly Stack<Voice> Spare = [];

    static AudioMixer() => StaticState.OnReset(() =>
    {
        lock (Gate)
            Voices.Clear();
        Spare.Clear();
    });

    /// <summary>Fills left and right samples in turn, at <see cref="AudioClip.SampleRate"/>. Loud sums are rounded off.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.AddTo(stereo);
        }
        foreach (ref var sample in stereo)
        {
            // Bends smoothly towards a ceiling of 0.99 instead of clipping: a sum of 1.0 becomes
            // about 0.95, and the sign is kept.
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + 0.19f * MathF.Tanh((MathF.Abs(sample) - Knee) / 0.19f), sample);
        }
    }

    internal static Voice Start(AudioClip clip, AudioSource? source, float volume)
    {
        if (Platform.Host.HasAudioDevice)
            clip.Prepare();
        var voice = Spare.TryPop(out var spare) ? spare : new Voice();
        // Set up before it is listed, so Mix cannot meet a voice still carrying its previous
        // sound.
        voice.Begin(clip, source, volume);
        lock (Gate)
            Voices.Add(voice);
        return voice;
    }

    internal static bool IsSounding(AudioSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source && voice.IsSounding)
                return true;
        }
        return false;
    }

    internal static void StopAll(AudioSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    internal static void EndFrame()
    {
        var ears = AudioListener.Ears;
        lock (Gate)
        {
            // Backwards, so that removing a voice does not make the loop skip the next.
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                var voice = Voices[i];
                voice.Steer(ears);
                if (!voice.IsSpent)
                    continue;
                voice.Stop();
                Voices.RemoveAt(i);
                Spare.Push(voice);
            }
        }
    }
}
