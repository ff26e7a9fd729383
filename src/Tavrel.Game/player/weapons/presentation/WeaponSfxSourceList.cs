/*
 * Hands out its audio sources in rotation, so that a new shot starts on one while the previous one
 * fades on another. Callers fade the current source first and then play; the list of sources must
 * be filled before OnWake, which sizes the routines to match.
 */
namespace Tavrel.Weapons;

/// <summary>Sound sources used in turn, so that one shot can fade under the next.</summary>
public sealed class WeaponSfxSourceList : Component
{
    public const float TICK_INTERVAL = 0.1f;

    public List<AudioSource> audioSources = [];
    public float fadeTime = 0.3f;

    private Routine?[] fadeRoutines = [];
    private int currentId = -1;
    private float? maxVolume;

    public float MaxVolume => maxVolume ??= audioSources[0].Volume;

    public AudioSource GetSource() => audioSources[currentId = (currentId + 1) % audioSources.Count];

    public void Play(AudioClip clip)
    {
        var source = GetSource();
        // A fade left from this source's last turn would go on to lower and stop the new shot.
        fadeRoutines[currentId]?.Stop();
        source.Stop();
        source.Volume = MaxVolume;
        source.PlayOneShot(clip);
    }

    public void FadeOutCurrent()
    {
        if (currentId >= 0 && fadeRoutines[currentId] is not { IsRunning: true })
            fadeRoutines[currentId] = StartRoutine(FadeOut(audioSources[currentId]));
    }

    public void SetVolume(float volume)
    {
        maxVolume = volume;
        audioSources.ForEach(source => source.Volume = volume);
    }

    protected override void OnWake() => fadeRoutines = new Routine?[audioSources.Count];

    private IEnumerator<Wait> FadeOut(AudioSource source)
    {
        // With 0.3 s and ticks of 0.1 s, a volume of 0.6 falls by 0.2 a tick, the first drop
        // coming at once.
        var step = source.Volume / (fadeTime / TICK_INTERVAL);
        while (source is { Volume: > 0, IsPlaying: true })
        {
            source.Volume = MathF.Max(source.Volume - step, 0);
            yield return Wait.RealSeconds(TICK_INTERVAL);
        }

        source.Stop();
        source.Volume = MaxVolume;
    }
}
