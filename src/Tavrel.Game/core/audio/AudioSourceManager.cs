namespace Tavrel.Audio;

/// <summary>Keeps one source at the volume of its channel.</summary>
public sealed class AudioSourceManager : VolumeFollower
{
    /// <summary>Without one, that of its own node.</summary>
    public AudioSource? source;

    public AudioSourceType type = AudioSourceType.SFX;

    protected override void UpdateVolumeSettings() => (source ??= Node.Require<AudioSource>()).Volume = RealVolume(type);
}
