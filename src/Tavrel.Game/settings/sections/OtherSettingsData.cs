/*
 * Gathers assorted player choices, login tokens and trial progress in one settings section. Most
 * members are plain values with defaults, while Repair brings loaded data into its current shape.
 * It blanks tokens after the login has been migrated, and moves a single set of trial progress
 * from separate properties into the CombineData list. CombineSettingsData is the entry type of
 * that list.
 */
namespace Tavrel.PlayerSettings;

/// <summary>The login state of older versions, and assorted choices.</summary>
public sealed class OtherSettingsData : SettingsSection
{
    [Setting("setupComplete", PreferenceKeys.SetupComplete)] public int SetupComplete { get; set; }
    [Setting("rememberMe", "RememberMe")] public int RememberMe { get; set; }
    [Setting("lastEmail", "lastEmail")] public string LastEmail { get; set; } = "";
    [Setting("customID", "PlayfabCustomId")] public string CustomID { get; set; } = "";
    [Setting("accessToken", Kept = true, WrittenEmpty = true)] public string AccessToken { get; set; } = "";
    [Setting("refreshToken", Kept = true, WrittenEmpty = true)] public string RefreshToken { get; set; } = "";
    [Setting("prefsVersion", "prefsVersion")] public int PrefsVersion { get; set; } = 2;
    [Setting("mapChoice", "whichMap")] public string MapChoice { get; set; } = "Graybox";
    [Setting("weaponsConfig", "WeaponsConfig")] public string WeaponsConfig { get; set; } = "";
    [Setting("weaponChoice", "WeaponChoice")] public string WeaponChoice { get; set; } = "9mm";
    [Setting("armSkinChoice", "ArmSkinChoice")] public string ArmSkinChoice { get; set; } = "Holographic";
    [Setting("playerWeaponChoice", "PlayerWeaponChoice")] public string PlayerWeaponChoice { get; set; } = "9mm";
    [Setting("userItems", "UserItems")] public string UserItems { get; set; } = "";
    [Setting("alreadySetDiscordSettings", "NeverShowDiscordAgain")] public int AlreadySetDiscordSettings { get; set; }
    [Setting("founderIndicatorShowed", "FounderIndicatorShowed")] public int FounderIndicatorShowed { get; set; }
    /// <summary>
    /// Together with ValorantSelectedCharacter and ValorantCombineFinished this describes one run
    /// of trials, which Repair moves into CombineData and then resets.
    /// </summary>
    [Setting("combineTaskIndex", "CombineTaskIndex")] public int CombineTaskIndex { get; set; }
    [Setting("playPipVideos", "PlayPipVideos")] public int PlayPipVideos { get; set; } = 1;
    [Setting("compete", "Compete")] public int Compete { get; set; } = 1;
    [Setting("exportDataPath", "ExportDataPath")] public string ExportDataPath { get; set; } = "";
    [Setting("useInvariantCulture", "UseInvariantCulture")] public int UseInvariantCulture { get; set; }
    [Setting("uploadCooldown", "UploadCooldown")] public string UploadCooldown { get; set; } = "";
    [Setting("extraProfiles", "ExtraProfiles")] public string ExtraProfiles { get; set; } = "";
    [Setting("didResetKeybindingToDefault", "DidResetKeybindingToDefault")] public int DidResetKeybindingToDefault { get; set; }
    [Setting("eventId")] public List<string> EventId { get; set; } = [];
    [Setting("valorantSelectedCharacter")] public string ValorantSelectedCharacter { get; set; } = "";
    [Setting("valorantComplete", Kept = true)] public bool ValorantCombineFinished { get; set; }
    [Setting("combineData")] public List<CombineSettingsData> CombineData { get; set; } = [];
    /// <summary>
    /// While this is true, every call of Repair empties both tokens, so a token stored here
    /// afterwards does not outlast the next call.
    /// </summary>
    [Setting("authMigrated", Kept = true)] public bool AuthMigrated { get; set; }
    [Setting("playlistFilterChoice")] public int PlaylistFilterChoice { get; set; }
    [Setting("leaderboardRequestWindow")] public int LeaderBoardRequestWindow { get; set; }

    /// <summary>
    /// Repeating the call is harmless: the first move empties ValorantSelectedCharacter, so a
    /// second call returns before adding another entry.
    /// </summary>
    internal void Repair()
    {
        if (AuthMigrated)
            AccessToken = RefreshToken = "";

        // The same id marks the new entry and finds an earlier one. Changing it would stop entries
        // already stored under it from being recognised.
        const string legacyId = "Legacy_Combine";
        // An empty character means there is no progress to move. If an entry with the legacy id
        // exists, it is kept as it is and the separate properties keep their values too.
        if (ValorantSelectedCharacter == "" || CombineData.Any(combine => combine.CombineId == legacyId))
            return;

        // With character "A", task index 3 and finished false, the list gains an entry holding
        // those values, and the properties go back to "", 0 and false. The reset must follow the
        // copy, or the progress would be lost.
        CombineData.Add(new()
        {
            CombineId = legacyId,
            CombineFinished = ValorantCombineFinished,
            TaskIndex = CombineTaskIndex,
            SelectedCharacter = ValorantSelectedCharacter,
        });
        (ValorantCombineFinished, CombineTaskIndex, ValorantSelectedCharacter) = (false, 0, "");
    }
}

/// <summary>Progress through one series of trials.</summary>
public sealed class CombineSettingsData
{
    /// <summary>
    /// An entry made by Repair sets the first four fields and leaves SkipCinematics false.
    /// </summary>
    public string CombineId = "";
    public bool CombineFinished;
    public int TaskIndex;
    public string SelectedCharacter = "";
    public bool SkipCinematics;
}
