using Tavrel.Properties;

namespace Tavrel.Audio;

/// <summary>A component whose sounds follow the player's volumes, from its waking until its destruction.</summary>
public abstract class VolumeFollower : Component
{
    private readonly GameVolumeManagerProperty volumeManager = new();

    protected bool IsMuted(AudioSourceType channel) => volumeManager.TryGet(out var volumes) && volumes.GetMute(channel);

    protected float RealVolume(AudioSourceType channel) => volumeManager.TryGet(out var volumes) ? volumes.GetRealVolume(channel) : 1;

    /// <summary>Runs at waking, and after every change of a volume or a mute.</summary>
    protected abstract void UpdateVolumeSettings();

    protected override void OnWake()
    {
        GameVolumeManager.VolumeSettingsChanged += UpdateVolumeSettings;
        UpdateVolumeSettings();
    }

    protected override void OnDestroy() => GameVolumeManager.VolumeSettingsChanged -= UpdateVolumeSettings;
}
