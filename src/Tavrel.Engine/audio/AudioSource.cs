namespace Tavrel.Engine;

/// <summary>Plays a clip, and any number of one-shots over it. Whether it is playing goes by the game's clock, device or not.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Mute { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Heard from where its node stands at the end of each frame, instead of from everywhere.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Up to this distance a positional sound is at full volume.</summary>
    public float MinDistance { get; set; } = 12;

    public bool IgnoresListenerPause { get; set; }
    public bool IsPaused { get; private set; }

    /// <summary>True while the clip or a one-shot sounds.</summary>
    public bool IsPlaying => !IsPaused && AudioMixer.IsSounding(this);

    /// <summary>Plays a positional sound that needs no node.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position, float volume = 1) => AudioMixer.Start(clip, null, volume).Place = position;

    /// <summary>Starts the clip over.</summary>
    public void Play()
    {
        if (voice?.Source == this && !voice.IsOneShot)
            voice.Stop();
        IsPaused = false;
        voice = Clip is null || !IsActiveAndEnabled ? null : AudioMixer.Start(Clip, this, 1);
        voice?.IsOneShot = false;
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && IsActiveAndEnabled)
            AudioMixer.Start(clip, this, volume);
    }

    /// <summary>Stops the one-shots too.</summary>
    public void Stop()
    {
        IsPaused = false;
        AudioMixer.StopAll(this);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}

/// <summary>The player's ears. Without one, positional sounds are heard from the main camera.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Listeners = [];

    static AudioListener() => StaticState.OnReset(() =>
    {
        Listeners.Clear();
        (Volume, IsPaused) = (1, false);
    });

    public static float Volume { get; set; } = 1;
    public static bool IsPaused { get; set; }

    internal static Node? Ears => Listeners is [.., var latest] ? latest.Node : Camera.Main?.Node;

    protected override void OnEnable() => Listeners.Add(this);

    protected override void OnDisable() => Listeners.Remove(this);
}
