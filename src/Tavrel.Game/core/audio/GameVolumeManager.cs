using Tavrel.Properties;
using Tavrel.SaveSystem;
using Tavrel.Tasks;

namespace Tavrel.Audio;

public enum AudioSourceType { Master, SFX, Background, UI }

/// <summary>The volume and the mute of each channel, kept in the save record.</summary>
/// <remarks>The master volume applies to the listener as well as to every source, so its slider follows a square law.</remarks>
public sealed class GameVolumeManager : Component
{
    public const string PREFS_MASTER_VOLUME_MUTE_ENABLED = "MasterVolumeMuteEnabled";
    public const string PREFS_SFX_VOLUME_MUTE_ENABLED = "SfxMuteEnabled";
    public const string PREFS_BACKGROUND_VOLUME_MUTE_ENABLED = "BackgroundMuteEnabled";
    public const string PREFS_UI_VOLUME_MUTE_ENABLED = "UiMuteEnabled";
    public const string PREFS_MASTER_VOLUME = "MasterVolume";
    public const string PREFS_SFX_VOLUME = "SfxVolume";
    public const string PREFS_BG_VOLUME = "BgVolume";
    public const string PREFS_UI_VOLUME = "UIVolume";

    private readonly GameSettingsProperty gameSettingsProperty = new();
    private readonly EventListeners listeners = new();

    /// <summary>In the order of <see cref="AudioSourceType"/>.</summary>
    private readonly Channel[] channels =
    [
        new(PREFS_MASTER_VOLUME_MUTE_ENABLED, PREFS_MASTER_VOLUME),
        new(PREFS_SFX_VOLUME_MUTE_ENABLED, PREFS_SFX_VOLUME),
        new(PREFS_BACKGROUND_VOLUME_MUTE_ENABLED, PREFS_BG_VOLUME),
        new(PREFS_UI_VOLUME_MUTE_ENABLED, PREFS_UI_VOLUME),
    ];

    static GameVolumeManager() => StaticState.OnReset(() => VolumeSettingsChanged = null);

    public static event Action? VolumeSettingsChanged;

    /// <summary>Turns everything down for a while, without touching the player's settings. 1 is no change.</summary>
    public float Ducking
    {
        get;
        set
        {
            field = value;
            UpdateListener();
        }
    } = 1;

    private Channel Master => channels[(int)AudioSourceType.Master];

    /// <summary>The channel's own volume, or 0 while it or the master is muted.</summary>
    public float GetVolume(AudioSourceType type) => GetMute(type) ? 0 : Find(type)?.Volume ?? 1;

    /// <summary>The volume at which a source of that channel plays.</summary>
    public float GetRealVolume(AudioSourceType type) =>
        GetVolume(AudioSourceType.Master) * (type == AudioSourceType.Master ? 1 : GetVolume(type));

    public bool GetMute(AudioSourceType type) => Master.IsMuted || Find(type) is { IsMuted: true };

    public void SetVolume(AudioSourceType type, float value)
    {
        Find(type)?.Volume = value;
        InvokeChangesMade();
    }

    public void SetMuted(AudioSourceType type, bool value)
    {
        Find(type)?.IsMuted = value;
        if (type == AudioSourceType.Master)
            AudioListener.IsPaused = value;
        InvokeChangesMade();
    }

    public void ResetToDefaults()
    {
        var defaults = gameSettingsProperty.value;
        SetMuted(AudioSourceType.Master, defaults.defaultMasterMuteStatus);
        SetMuted(AudioSourceType.SFX, defaults.defaultSfxMuteStatus);
        SetMuted(AudioSourceType.Background, defaults.defaultBgMuteStatus);
        SetMuted(AudioSourceType.UI, defaults.defaultUiMuteStatus);
        SetVolume(AudioSourceType.Master, defaults.defaultMasterVolume);
        SetVolume(AudioSourceType.SFX, defaults.defaultSfxVolume);
        SetVolume(AudioSourceType.Background, defaults.defaultBgVolume);
        SetVolume(AudioSourceType.UI, defaults.defaultUIVolume);
    }

    protected override void OnWake()
    {
        Load();
        listeners.Add<SaveDataUpdateEvent>(OnSaveDataUpdate);
    }

    protected override void OnDestroy() => listeners.Clear();

    private Channel? Find(AudioSourceType type) => (uint)type < channels.Length ? channels[(int)type] : null;

    private void Load()
    {
        Array.ForEach(channels, channel => channel.Load());
        UpdateListener();
    }

    private void UpdateListener() => AudioListener.Volume = Master.Volume * Ducking;

    private void InvokeChangesMade()
    {
        Array.ForEach(channels, channel => channel.Save());
        UpdateListener();
        VolumeSettingsChanged?.Invoke();
    }

    private void OnSaveDataUpdate(SaveDataUpdateEvent _)
    {
        Load();
        AudioListener.IsPaused = Master.IsMuted;
        VolumeSettingsChanged?.Invoke();
    }

    /// <summary>Copies its two stored values: every sound asks for them, and a stored 0 or false is parsed at each read.</summary>
    private sealed class Channel(string muteKey, string volumeKey)
    {
        private readonly SaveDataProperty<bool> storedMute = new(muteKey, false);
        private readonly SaveDataProperty<float> storedVolume = new(volumeKey, 1);

        public bool IsMuted { get; set; }
        public float Volume { get; set; }

        public void Load()
        {
            storedMute.LoadValue();
            storedVolume.LoadValue();
            (IsMuted, Volume) = (storedMute.value, storedVolume.value);
        }

        public void Save()
        {
            (storedMute.value, storedVolume.value) = (IsMuted, Volume);
            storedMute.Save();
            storedVolume.Save();
        }
    }
}
