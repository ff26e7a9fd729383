using Newtonsoft.Json;
using Quillbrook.Achievements;
using Quillbrook.Badges;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.GameEventsSystem;
using Quillbrook.Inventory;
using Tavrel.PerformanceTracking;
using Tavrel.Profile;
using Tavrel.Weapons;

namespace Tavrel.SaveSystem;

/// <summary>Everything that follows an account. The field names and their order are the file format.</summary>
public sealed class SaveData
{
    /// <summary>From before the loadout existed; read as a fallback and never written.</summary>
    public string? profileIcon;

    /// <inheritdoc cref="profileIcon"/>
    public string? profileBanner;

    public ProfileLoadoutInfo profileLoadoutInfo = new();
    public PlayerProgressionInfo playerProgression = new();
    public PlayerRankInfo playerRankInfo = new();
    public List<WeaponSettings> customWeapons = [];
    public List<GameEventSaveSettings> soloEventSaveSettings = [];
    public List<CustomRecoilPattern> customRecoilPatterns = [];
    public List<AchievementMemento> achievementMementos = [];
    public BadgesInfo badgesInfo = new();
    public List<InventoryItem> inventoryItems = [];

    /// <summary>The JSON text of each control schema.</summary>
    public List<string> customSchemas = [];

    public string? selectedSchema;

    /// <summary>The server's stamp of the copy that this record descends from.</summary>
    public string? timeStamp;

    public bool? isFirstTimeInStreaks = true;
    public SkillDataInfoDB skillsData = new();

    /// <summary>The stored form of <see cref="preferencesData"/>.</summary>
    public string? preferencesString;

    /// <summary>The JSON text of each preference, by key.</summary>
    [JsonIgnore]
    public Dictionary<string, object?> preferencesData = [];

    public Dictionary<string, TaskPreferences> taskPreferences = [];
}

/// <summary>The player's experience and level.</summary>
public sealed class PlayerProgressionInfo
{
    public int xp;
    public int level;
    public int lastNotifiedLevelId;
}

/// <summary>The player's achievement points and rank.</summary>
public sealed class PlayerRankInfo
{
    public int achievementPoints;
    public int rank;
    public int lastClaimerRewardRank;
}

/// <summary>The player's badges, and the counters of the day.</summary>
public sealed class BadgesInfo
{
    public List<BadgeMemento> badgeMementos = [];
    public List<int> badgeEachCategoryTaskCompletedLookup = [];
    public int badgeTaskCompletedCount;
    public List<string> claimedOncePerDayBadges = [];
    public List<SavedBadge> savedBadges = [];
}

/// <summary>What the player last chose for one drill.</summary>
public sealed class TaskPreferences
{
    public string weaponPreferance = "PISTOL";
}
