/*
 * Picks one clip when the target wakes, plays it, and then follows events: pausing holds the
 * sound, while a finished drill or a destroyed target stops it. Everything subscribed on waking is
 * taken back in OnDestroy.
 */
using Tavrel.Audio;

namespace Tavrel.Tasks.Targets;

/// <summary>A target's own sound, which pauses with the game and ends with the target or the drill.</summary>
public sealed class TargetSfxController : VolumeFollower
{
    public TargetDestructor? targetDestructor;
    public AudioSource source = null!;
    public AudioClip[] sounds = [];
    public bool looped;
    public RandomFloatParameter volume = new() { defaultValue = 1 };

    private readonly EventListeners listeners = new();
    private float volumeValue;

    /// <summary>
    /// The target's own volume is a ceiling and not a factor: settings of 0.8 with a value of 0.5
    /// give 0.5, and settings of 0.3 give 0.3.
    /// </summary>
    protected override void UpdateVolumeSettings() => source.Volume = MathF.Min(RealVolume(AudioSourceType.SFX), volumeValue);

    protected override void OnWake()
    {
        // Read before anything can ask for the volume, since UpdateVolumeSettings would otherwise
        // cap it at 0.
        volumeValue = volume.value;
        base.OnWake();
        source.Clip = Rng.Pick(sounds);
        source.Loop = looped;
        Subscribe();
        // When effects are muted at this moment the clip is not started.
        if (!IsMuted(AudioSourceType.SFX))
            source.Play();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unsubscribe();
    }

    private void Subscribe()
    {
        listeners.Add<PauseStateChangedEvent>(OnPauseStateChanged);
        listeners.Add<TaskStateChangedEvent>(OnTaskStateChangedHandler);
        targetDestructor?.TargetDestroyed += OnTargetDestroyed;
    }

    private void Unsubscribe()
    {
        listeners.Clear();
        targetDestructor?.TargetDestroyed -= OnTargetDestroyed;
    }

    private void OnPauseStateChanged(PauseStateChangedEvent pause)
    {
        if (pause.value)
            source.Pause();
        else
            source.Resume();
    }

    private void OnTaskStateChangedHandler(TaskStateChangedEvent change)
    {
        if (change.state.IsFinished())
            source.Stop();
    }

    private void OnTargetDestroyed(TargetDestructionMethod method) => source.Stop();
}
