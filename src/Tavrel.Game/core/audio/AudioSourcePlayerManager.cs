namespace Tavrel.Audio;

/// <summary>The one source of interface sounds. Each cuts off the one before.</summary>
public sealed class AudioSourcePlayerManager : VolumeFollower
{
    private AudioSource uiSource = null!;

    public void PlayUIClip(AudioClip? clip)
    {
        if (IsMuted(AudioSourceType.UI))
            return;

        uiSource.Clip = clip;
        uiSource.Play();
    }

    protected override void OnWake()
    {
        uiSource = Node.GetOrAdd<AudioSource>();
        base.OnWake();
    }

    protected override void UpdateVolumeSettings() => uiSource.Volume = RealVolume(AudioSourceType.UI);
}
