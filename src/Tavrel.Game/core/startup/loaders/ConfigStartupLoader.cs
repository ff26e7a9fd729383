/*
 * The constructor turns the two static provider tables into load managers, held by configuration
 * type. Load then empties the caches, runs the managers one after another while reporting
 * progress, and finally has the locator set up its dependent services. That last step must stay
 * last, because those services read what the managers have loaded.
 */
using Quillbrook.Badges;
using Quillbrook.ConfigSystem;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.ContentLocking;
using Quillbrook.Inventory;
using Tavrel.Managers;
using Tavrel.Models.Bulletin;
using Tavrel.Models.Economy;
using IID = Tavrel.Models.IID;

namespace Tavrel.Content.Startup.Models;

/// <summary>Loads every configuration into the two caches, then has the locator create the services that read them.</summary>
public sealed partial class ConfigStartupLoader : StartupLoader
{
    /// <summary>
    /// The type argument must fit the records behind the path, and it also keys the manager. The
    /// table is static and shared, while each loader instance asks it for managers of its own.
    /// </summary>
    private static readonly IConfigLoadManagerProvider[] configProviders =
    [
        File<GameSettings>(GAME_SETTINGS_CONFIGS_PATH, GAME_SETTINGS_CONFIGS_SERVER_KEY),
        File<JsonLevelingDB>(XP_CONFIGS_PATH, XP_CONFIGS_SERVER_KEY),
        File<RanksConfig>(RANKS_CONFIGS_PATH, RANKS_CONFIGS_SERVER_KEY),
        File<DailyChallengesSelectionConfig>(CHALLENGES_SELECTION_PATH, CHALLENGES_SELECTION_SERVER_KEY),
        Directory<WeaponSettings>(WEAPON_CONFIGS_PATH, WEAPON_CONFIGS_SERVER_KEY),
        Directory<NamedLockConditions>(CONTENT_LOCKS_CONFIGS_PATH, CONTENT_LOCKS_CONFIGS_SERVER_KEY),
        Directory<TaskSettings>(TASKS_CONFIGS_PATH, TASKS_CONFIGS_SERVER_KEY),
        Directory<BadgeSettings>(BADGE_CONFIGS_PATH, BADGE_CONFIGS_SERVER_KEY),
        Directory<PlaylistSettings>(PLAYLIST_CONFIGS_PATH, PLAYLIST_CONFIGS_SERVER_KEY),
        Directory<DailyChallengeSettings>(DAILY_CHALLENGES_CONFIGS_PATH, DAILY_CHALLENGES_SERVER_KEY),
        File<TipsLibrary>(TIPS_LIBRARY_CONFIGS_PATH, TIPS_LIBRARY_SERVER_KEY),
        File<AchievementsConfig>(ACHIEVEMENTS_CONFIGS_PATH, ACHIEVEMENTS_SERVER_KEY),
        Directory<GameEventSettings>(SOLO_EVENTS_LIBRARY_CONFIGS_PATH, SOLO_EVENTS_LIBRARY_SERVER_KEY),
        File<DefaultInventory>(DEFAULT_INVENTORY_CONFIGS_PATH, DEFAULT_INVENTORY_SERVER_KEY),
    ];

    /// <summary>
    /// These have no server key: a content label is all that the asset loader is given.
    /// </summary>
    private static readonly IConfigLoadManagerProvider[] assetConfigsProviders =
    [
        Label<PlayerIcon>(PLAYERICON_LIBRARY_CONFIGS_PATH),
        Label<Banner>(BANNERS_LIBRARY_CONFIGS_PATH),
        Label<Title>(TITLE_LIBRARY_CONFIGS_PATH),
        Label<MapTheme>(MAPTHEME_LIBRARY_CONFIGS_PATH),
        Label<TargetStyle>(TARGETSTYLE_LIBRARY_CONFIGS_PATH),
        Label<TaskEconomyItem>(TASKECONOMYITEM_LIBRARY_CONFIGS_PATH),
        Label<Bundle>(BUNDLE_LIBRARY_CONFIGS_PATH),
        Label<Weapon>(WEAPON_LIBRARY_CONFIGS_PATH),
        Label<Character>(CHARACTER_LIBRARY_CONFIGS_PATH),
        Label<BulletinData>(BULLETIN_LIBRARY_CONFIGS_PATH),
        Label<EconomyItem>(ECONOMYITEM_LIBRARY_CONFIGS_PATH),
    ];

    /// <summary>
    /// Ordered, so that managers load in the order of the tables above.
    /// </summary>
    private readonly OrderedDictionary<Type, IConfigLoadManager> configs = [];
    private readonly OrderedDictionary<Type, IConfigLoadManager> assetConfigs = [];

    public ConfigStartupLoader(float weight) : base(weight)
    {
        LogStart();
        // When two providers share a configuration type, the first one wins and the later one is
        // dropped without a message.
        foreach (var manager in configProviders.Select(provider => provider.GetConfigLoadManager()))
            configs.TryAdd(manager.ConfigType, manager);

        foreach (var manager in assetConfigsProviders.Select(provider => provider.GetConfigLoadManager()))
        {
            // Here too the first manager of a type is kept, but the dropped one is logged.
            if (!assetConfigs.TryAdd(manager.ConfigType, manager))
                Logger.Warning("Config", $"Could not add {manager.ConfigType} manager because it already exists in addressableConfigs");
        }
    }

    protected override async Task Load()
    {
        // Both caches are cleared before the first manager runs; clearing any later would throw
        // away freshly loaded records.
        DependencyManager.Get<CachedNamedConfigManager>().Clear();
        DependencyManager.Get<CachedIDConfigManager>().Clear();

        // JSON records come first, then content assets.
        IConfigLoadManager[] managers = [.. configs.Values, .. assetConfigs.Values];
        foreach (var (index, manager) in managers.Index())
        {
            // Managers run strictly one at a time. If one throws, the rest are skipped and
            // SetupDependencies is not reached.
            await manager.LoadAsync();
            // Counts finished managers, so the last one reports exactly 1. With 14 record and 11
            // asset managers, the first reports 1/25 = 0.04.
            Report((index + 1f) / managers.Length);
        }

        Node.FindFirst<DependencyManager>()!.SetupDependencies();
    }

    /// <summary>
    /// The leading flag tells the builder whether the path is a directory: false here, true in the
    /// method below.
    /// </summary>
    private static ConfigManagerBuilder<T> File<T>(string path, string serverKey) where T : class, INamedConfig =>
        new(false, path, serverKey);

    private static ConfigManagerBuilder<T> Directory<T>(string path, string serverKey) where T : class, INamedConfig =>
        new(true, path, serverKey);

    private static ConfigManagerAssetLoader<T> Label<T>(string label) where T : class, IID => new(label);
}
