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
public sealed class ConfigStartupLoader : StartupLoader
{
    private static readonly IConfigLoadManagerProvider[] configProviders =
    [
        File<GameSettings>("GameSettings", "DataDrivenMainConfig"),
        File<JsonLevelingDB>("XpRequirements", "DataDrivenLeveling"),
        File<RanksConfig>("Ranks", "DataDrivenRanks"),
        File<DailyChallengesSelectionConfig>("DailyChallengesSelection", "DataDrivenDailyChallengesSelection"),
        Directory<WeaponSettings>("Weapons", "DataDrivenWeapons"),
        Directory<NamedLockConditions>("ContentLocks", "DataDrivenLockables"),
        Directory<TaskSettings>("Tasks", "DataDrivenTasks"),
        Directory<BadgeSettings>("Badges", "DataDrivenBadges"),
        Directory<PlaylistSettings>("PlayLists", "DataDrivenPlayLists"),
        Directory<DailyChallengeSettings>("DailyChallenges", "DataDrivenDailyChallenges"),
        File<TipsLibrary>("TipsLibrary", "DataTipsLibrary"),
        File<AchievementsConfig>("Achievements", "DataDrivenAchievements"),
        Directory<GameEventSettings>("SoloEvents", "DataSoloEvents"),
        File<DefaultInventory>("DefaultInventory", "DataDefaultInventory"),
    ];

    private static readonly IConfigLoadManagerProvider[] assetConfigsProviders =
    [
        Label<PlayerIcon>("PlayerIcon"),
        Label<Banner>("Banner"),
        Label<Title>("PlayerTitle"),
        Label<MapTheme>("MapTheme"),
        Label<TargetStyle>("TargetStyle"),
        Label<TaskEconomyItem>("TaskEconomyItem"),
        Label<Bundle>("Bundle"),
        Label<Weapon>("Weapon"),
        Label<Character>("Character"),
        Label<BulletinData>("Bulletin"),
        Label<EconomyItem>("EconomyItem"),
    ];

    private readonly OrderedDictionary<Type, IConfigLoadManager> configs = [];
    private readonly OrderedDictionary<Type, IConfigLoadManager> assetConfigs = [];

    public ConfigStartupLoader(float weight) : base(weight)
    {
        LogStart();
        foreach (var manager in configProviders.Select(provider => provider.GetConfigLoadManager()))
            configs.TryAdd(manager.ConfigType, manager);

        foreach (var manager in assetConfigsProviders.Select(provider => provider.GetConfigLoadManager()))
        {
            if (!assetConfigs.TryAdd(manager.ConfigType, manager))
                Logger.Warning("Config", $"Could not add {manager.ConfigType} manager because it already exists in addressableConfigs");
        }
    }

    protected override async Task Load()
    {
        DependencyManager.Get<CachedNamedConfigManager>().Clear();
        DependencyManager.Get<CachedIDConfigManager>().Clear();

        IConfigLoadManager[] managers = [.. configs.Values, .. assetConfigs.Values];
        foreach (var (index, manager) in managers.Index())
        {
            await manager.LoadAsync();
            Report((index + 1f) / managers.Length);
        }

        Node.FindFirst<DependencyManager>()!.SetupDependencies();
    }

    private static ConfigManagerBuilder<T> File<T>(string path, string serverKey) where T : class, INamedConfig =>
        new(false, path, serverKey);

    private static ConfigManagerBuilder<T> Directory<T>(string path, string serverKey) where T : class, INamedConfig =>
        new(true, path, serverKey);

    private static ConfigManagerAssetLoader<T> Label<T>(string label) where T : class, IID => new(label);
}
