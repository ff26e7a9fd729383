/*
 * Holds the names that the other half of the class pairs up in its provider tables: a path with a
 * server key for JSON records, and a lone label for content assets. Whether a path stands for one
 * file or a directory is decided there, by the choice of File or Directory. A new source needs its
 * constants here and an entry in one of those tables, or it is never loaded.
 */
namespace Tavrel.Content.Startup.Models;

public sealed partial class ConfigStartupLoader
{
    // Files and directories of JSON records.
    private const string GAME_SETTINGS_CONFIGS_PATH = "GameSettings";
    private const string XP_CONFIGS_PATH = "XpRequirements";
    private const string RANKS_CONFIGS_PATH = "Ranks";
    private const string CHALLENGES_SELECTION_PATH = "DailyChallengesSelection";
    /// <summary>
    /// Read as a directory, unlike the four paths above it, which are single files.
    /// </summary>
    private const string WEAPON_CONFIGS_PATH = "Weapons";
    private const string CONTENT_LOCKS_CONFIGS_PATH = "ContentLocks";
    private const string TASKS_CONFIGS_PATH = "Tasks";
    private const string BADGE_CONFIGS_PATH = "Badges";
    private const string PLAYLIST_CONFIGS_PATH = "PlayLists";
    private const string DAILY_CHALLENGES_CONFIGS_PATH = "DailyChallenges";
    private const string TIPS_LIBRARY_CONFIGS_PATH = "TipsLibrary";
    private const string ACHIEVEMENTS_CONFIGS_PATH = "Achievements";
    private const string SOLO_EVENTS_LIBRARY_CONFIGS_PATH = "SoloEvents";
    private const string DEFAULT_INVENTORY_CONFIGS_PATH = "DefaultInventory";

    // The keys under which the same records are known to the server.
    private const string GAME_SETTINGS_CONFIGS_SERVER_KEY = "DataDrivenMainConfig";
    /// <summary>
    /// A server key cannot be derived from its path: XpRequirements pairs with DataDrivenLeveling
    /// here, and ContentLocks with DataDrivenLockables below.
    /// </summary>
    private const string XP_CONFIGS_SERVER_KEY = "DataDrivenLeveling";
    private const string RANKS_CONFIGS_SERVER_KEY = "DataDrivenRanks";
    private const string CHALLENGES_SELECTION_SERVER_KEY = "DataDrivenDailyChallengesSelection";
    private const string WEAPON_CONFIGS_SERVER_KEY = "DataDrivenWeapons";
    private const string CONTENT_LOCKS_CONFIGS_SERVER_KEY = "DataDrivenLockables";
    private const string TASKS_CONFIGS_SERVER_KEY = "DataDrivenTasks";
    private const string BADGE_CONFIGS_SERVER_KEY = "DataDrivenBadges";
    private const string PLAYLIST_CONFIGS_SERVER_KEY = "DataDrivenPlayLists";
    private const string DAILY_CHALLENGES_SERVER_KEY = "DataDrivenDailyChallenges";
    /// <summary>
    /// This key starts with "Data" alone, as do those for the solo events and the default
    /// inventory; the others start with "DataDriven".
    /// </summary>
    private const string TIPS_LIBRARY_SERVER_KEY = "DataTipsLibrary";
    private const string ACHIEVEMENTS_SERVER_KEY = "DataDrivenAchievements";
    private const string SOLO_EVENTS_LIBRARY_SERVER_KEY = "DataSoloEvents";
    private const string DEFAULT_INVENTORY_SERVER_KEY = "DataDefaultInventory";

    // Labels of content assets.
    private const string PLAYERICON_LIBRARY_CONFIGS_PATH = "PlayerIcon";
    private const string BANNERS_LIBRARY_CONFIGS_PATH = "Banner";
    private const string TITLE_LIBRARY_CONFIGS_PATH = "PlayerTitle";
    private const string MAPTHEME_LIBRARY_CONFIGS_PATH = "MapTheme";
    private const string TARGETSTYLE_LIBRARY_CONFIGS_PATH = "TargetStyle";
    private const string TASKECONOMYITEM_LIBRARY_CONFIGS_PATH = "TaskEconomyItem";
    private const string BUNDLE_LIBRARY_CONFIGS_PATH = "Bundle";
    /// <summary>
    /// Differs by one letter from the path "Weapons" above, which leads to the WeaponSettings
    /// records; this label leads to the Weapon assets.
    /// </summary>
    private const string WEAPON_LIBRARY_CONFIGS_PATH = "Weapon";
    private const string CHARACTER_LIBRARY_CONFIGS_PATH = "Character";
    private const string BULLETIN_LIBRARY_CONFIGS_PATH = "Bulletin";
    /// <summary>
    /// A separate label from "TaskEconomyItem" above, with its own asset type.
    /// </summary>
    private const string ECONOMYITEM_LIBRARY_CONFIGS_PATH = "EconomyItem";
}
