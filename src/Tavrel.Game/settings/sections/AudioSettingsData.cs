/*
 * Holds volumes, sound choices and switches, and mends values that cannot be used as they stand.
 * Reset and migration come from SettingsSection and follow the attributes. Repair is a separate
 * step for a record whose values are already in place: it settles the switches first and then
 * fills empty names and paths, since the switches depend on which names were empty.
 */
namespace Tavrel.PlayerSettings;

/// <summary>Volumes and sound choices.</summary>
public sealed class AudioSettingsData : SettingsSection
{
    [Setting("masterVolume", PreferenceKeys.MasterVolume)] public float MasterVolume { get; set; } = 0.5f;
    [Setting("musicVolume", "MusicVolume")] public float MusicVolume { get; set; } = 0.05f;
    [Setting("gameMusicVolume", "GameMusicVolume")] public float GameMusicVolume { get; set; } = 0.05f;
    [Setting("videoVolume", "VideoVolume")] public float VideoVolume { get; set; }
    [Setting("gunshotVolume", PreferenceKeys.GunshotVolume)] public float GunshotVolume { get; set; } = 0.1f;
    [Setting("enemyGunshotVolume", "EnemyGunVolume")] public float EnemyGunshotVolume { get; set; } = 0.5f;
    [Setting("hitSoundVolume", PreferenceKeys.HitSoundVolume)] public float HitSoundVolume { get; set; } = 0.5f;
    [Setting("killSoundVolume", "KillVolume")] public float KillSoundVolume { get; set; } = 1;
    [Setting("spawnSoundVolume", "SpawnVolume")] public float SpawnSoundVolume { get; set; } = 1;
    [Setting("hitSoundName", "SoundName")] public string HitSoundName { get; set; } = "Beep_1";
    [Setting("hitSoundPath", "SoundPath")] public string HitSoundPath { get; set; } = "";
    [Setting("killSoundName", "KillSoundName")] public string KillSoundName { get; set; } = "Lip_Sound_1";
    [Setting("killSoundPath", "KillSoundPath")] public string KillSoundPath { get; set; } = "";
    [Setting("spawnSoundName", "SpawnSoundName")] public string SpawnSoundName { get; set; } = "Ding";
    [Setting("spawnSoundPath", "SpawnSoundPath")] public string SpawnSoundPath { get; set; } = "";
    /// <summary>
    /// The switches are floats, with 1 for on and 0 for off, so Migrate reads them as floats.
    /// </summary>
    [Setting("toggleHitSound", "ToggleHitSound")] public float ToggleHitSound { get; set; } = 1;
    [Setting("toggleKillSound", "ToggleKillSound")] public float ToggleKillSound { get; set; }
    [Setting("toggleSpawnSound", "ToggleSpawnSound")] public float ToggleSpawnSound { get; set; }
    /// <summary>
    /// Without an old preference key, Migrate passes this setting over.
    /// </summary>
    [Setting("hitSoundCooldown")] public float HitSoundCooldown { get; set; } = 0.067f;
    [Setting("musicChoice")] public MusicType MusicChoice { get; set; }

    internal void Repair()
    {
        // These two checks must run before the names are filled below, or no name would be empty
        // any more. An empty kill or spawn name turns both of those sounds off.
        if (HitSoundName == "")
            ToggleHitSound = 1;
        if (KillSoundName == "" || SpawnSoundName == "")
            ToggleKillSound = ToggleSpawnSound = 0;

        var defaults = new AudioSettingsData();
        (HitSoundName, HitSoundPath) = Filled(HitSoundName, HitSoundPath, defaults.HitSoundName);
        (KillSoundName, KillSoundPath) = Filled(KillSoundName, KillSoundPath, defaults.KillSoundName);
        (SpawnSoundName, SpawnSoundPath) = Filled(SpawnSoundName, SpawnSoundPath, defaults.SpawnSoundName);

        // An absent key reads as 0, which lands here and becomes 0.067.
        if (HitSoundCooldown <= 0)
            HitSoundCooldown = defaults.HitSoundCooldown;
        if (MusicChoice > MusicType.Oskell)
            MusicChoice = MusicType.Default;

        // Name and path are filled independently: an empty name with a path gets the default name
        // and keeps its path.
        static (string, string) Filled(string name, string path, string defaultName) =>
            (name == "" ? defaultName : name, path == "" ? PlayerSettingsData.DEFAULT_CLIP : path);
    }
}

/// <summary>Whose music plays.</summary>
public enum MusicType
{
    /// <summary>
    /// The file stores the number, so the order must stay. Repair takes Oskell as the highest value
    /// and turns 3 or more into Default.
    /// </summary>
    Default,
    MiraVale,
    Oskell,
}
