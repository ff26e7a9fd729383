/*
 * Creates the run-long services and registers each with the static DependencyManager, in two
 * passes. DependencyManager.Initialize ends with the first pass, and its SetupDependencies starts
 * with the second, once the configuration is loaded. Plain objects go in through AddInstance,
 * components through the private AddComponent helpers, which place new ones below the locator's
 * node. Everything is constructed on the spot, so a service that looks up another in its
 * constructor gets null if that one stands further down. A type that is already registered keeps
 * its first factory.
 */
using Quillbrook.Achievements;
using Quillbrook.Backend;
using Quillbrook.Badges;
using Quillbrook.ConfigUtils;
using Quillbrook.ControlSchemas;
using Quillbrook.GameEventsSystem;
using Quillbrook.Inventory;
using Quillbrook.TimeManagment;
using Quillbrook.Views;
using Tavrel.Analytics.Utilities;
using Tavrel.AppRating;
using Tavrel.Audio;
using Tavrel.Content.Authentication.GraphQLQueries;
using Tavrel.Content.Authentication.Services;
using Tavrel.Content.BulletinBoard;
using Tavrel.Content.Inventory.Scripts;
using Tavrel.Content.SceneLoading.Services;
using Tavrel.Content.Tasks.Services;
using Tavrel.DailyChallenges;
using Tavrel.Economy;
using Tavrel.FeatureToggle.Cheats;
using Tavrel.FeatureToggle.Config;
using Tavrel.FeatureToggle.Services;
using Tavrel.FriendList;
using Tavrel.Input;
using Tavrel.Languages;
using Tavrel.Leveling;
using Tavrel.Managers.DynamicParameters;
using Tavrel.Models.Economy;
using Tavrel.Notifications;
using Tavrel.PerformanceTracking;
using Tavrel.Pooling;
using Tavrel.Profile;
using Tavrel.Properties;
using Tavrel.RemoteSettings;
using Tavrel.Rendering;
using Tavrel.Rewarding;
using Tavrel.SaveSystem;
using Tavrel.Streaks;
using Tavrel.Tasks;
using Tavrel.Tasks.Playlists;
using Tavrel.Tutorial;
using Tavrel.UI;
using Tavrel.Utilities;
using Tavrel.Utility;
using Tavrel.Weapons;
using static Tavrel.Managers.DependencyManager;

namespace Tavrel.Managers;

/// <summary>The services that live for the whole run. The order matters: each may use those above it as it is created.</summary>
public static class DefaultDependencies
{
    /// <summary>
    /// Comes before each message written here, as in "Dependency: Adding Network Controllers".
    /// </summary>
    private const string Tag = "Dependency";

    /// <summary>The services that need no configuration records.</summary>
    public static void SetupPreloadDependencies(DependencyManager locator)
    {
        Logger.Info(Tag, "Setup Preload Dependencies");
        // The config must be registered before this runs, for instance as one of the scriptables
        // that Initialize adds first. Without it, Get returns null and the service is constructed
        // with that.
        var toggles = new FeatureToggleService(Get<FeatureToggleConfig>());
        AddInstance<IFeatureToggleService>(toggles);
        // The same object gets a second key. Elsewhere Get<IFeatureToggleCheats>() returns null,
        // so callers have to allow for that; Find goes by the object's class and returns it
        // regardless.
        if (Platform.IsDeveloper)
            AddInstance<IFeatureToggleCheats>(toggles);
        // The type argument is the key. Get matches it exactly, so this service is found as
        // ISceneLoadingService, while Get<SceneLoadingService>() gives null.
        AddInstance<ISceneLoadingService>(new SceneLoadingService());
        AddInstance<IAnalyticsUtility>(new AnalyticsUtilityWrapper());
        AddInstance<IEventAggregator>(new EventAggregator());
        AddInstance<IAuthenticationQueries>(new AuthenticationQueries());
        AddInstance<IStreaksQueries>(new StreaksQueries());
        AddInstance<IBackendErrorUtility>(new BackendErrorUtility(waitForCompletion: false));
        AddInstance<IAuthenticationService>(new AuthenticationService());
        AddInstance<IEconomyService>(EconomyServiceManager.Instance);
        AddInstance(RemoteSettingsServiceManager.Instance);
        AddInstance<ITutorialService>(new TutorialService());
        // Registered under the interface alone, so a look-up by the class AuthenticationManager
        // finds nothing.
        locator.AddComponent<IAuthenticationManager, AuthenticationManager>();
        // With no type argument the key is the compile-time type of the expression, here the class
        // itself. Changing what the expression returns would change the key under which others
        // look it up.
        AddInstance(new ApplicationVersion());
        AddInstance(new DebugSettingsManager());
        locator.AddComponent<SyncedTimeProvider>();
        AddInstance(new CachedNamedConfigManager());
        AddInstance(new CachedIDConfigManager());
        AddInstance<IDataStorage>(new TextDataStorage());
        AddInstance(new SaveDataService());
        locator.AddComponent<SaveDataManager>();
        locator.AddComponent<SkillDataManager>();
        AddInstance<ILocalizationSettings>(new EngineLocalizationSettings());
        // Only the controller is registered; the model and its two helpers can't be looked up
        // through the locator.
        AddInstance(new LocalizationController(
            new LocalizationModel(new SaveDataProperty<string>(LocalizationModel.LocaleIdSaveKey, ""), new SystemInformationProvider())));
        locator.AddComponent<GameVolumeManager>();
        locator.AddComponent<AudioSourcePlayerManager>();
        locator.AddComponent<InputsReader>();
        AddInstance(new ViewsQueueManager());
        AddInstance(new WaitResponseScreenManager());
        locator.AddComponent<GameStartNotificator>();
        // Stays above the services below that may want the request handler or the connection
        // provider while they are constructed.
        AddNetworkControllers(locator);
        locator.AddComponent<NotificatorManager>();
        AddInstance<IItemCatalogModel>(new ItemCatalogModel());
        AddInstance<IUserInventoryModel>(new UserInventoryModel());
        AddInstance<IShopModel>(new ShopModel());
        // The catalog, inventory and shop models are registered by now, so these services can look
        // them up in their constructors.
        AddInstance(new ItemInspectorService());
        AddInstance(new ShopService());
        AddInstance(new BulletinBoardService());
        AddInstance(new StreaksService());
    }

    /// <summary>The services that read the configuration records.</summary>
    public static void SetupDependencies(DependencyManager locator)
    {
        // Runs before the configured templates are spawned and before Initialized is raised, so
        // code here can rely on neither.
        Logger.Info(Tag, "Setup Default Dependencies");
        AddInstance(new CrosshairSettingsManager());
        AddInstance(new InventoryManager());
        AddInstance(new WeaponSettingsManager());
        AddInstance(new TasksCollectionManager());
        AddInstance(new PlaylistCollectionManager());
        AddInstance(new CustomRecoilPatternsManager());
        locator.AddComponent<SceneController>();
        locator.AddComponent<ControlSchemaManager>();
        AddInstance(new LevelManager());
        AddInstance(new WeaponCustomizationManager());
        locator.AddComponent<DailyChallengesManager>();
        locator.AddComponent<GraphicsSetupManager>();
        locator.AddComponent<CoroutineManager>();
        locator.AddComponent<FPSManager>();
        AddInstance(new AccuracyManager());
        locator.AddComponent<Playlist>();
        AddInstance(new GeneralSettingsManager());
        locator.AddComponent<PerformanceTrackersManager>();
        locator.AddComponent<ScoreManager>();
        locator.AddComponent<DynamicParametersManager>();
        AddInstance(new PrefabPool());
        locator.AddComponent<GameEventsManager>();
        locator.AddComponent<AchievementsManager>();
        AddInstance(new ProfileManager());
        locator.AddComponent<AchievmentRankManager>();
        AddInstance(new PauseManager());
        locator.AddComponent<FriendListManager>();
        locator.AddComponent<RewardItemsManager>();
        AddInstance(new RewardController());
        locator.AddComponent<BadgesManager>();
        AddInstance(new InsightsValidationManager());
        AddInstance(new ProgressionPopupController());
        locator.AddComponent<ContentManager>();
        locator.AddComponent<NotificatorManager>();
        AddInstance(new TaskAvailabilityService());
        AddInstance(new MouseKeyboardInputService());
        AddInstance<IAppRatingService>(new AppRatingServiceNoOp());
        // Not registered, so the locator can't return it. It comes last, when the rating service
        // and the rest of both lists can be looked up.
        _ = new AppRatingPresenter();
    }

    private static void AddNetworkControllers(DependencyManager locator)
    {
        Logger.Info(Tag, "Adding Network Controllers");
        // One helper serves under two keys. The request handler is created between the two
        // registrations: while it is created it can look up NetRequestHelper, but not yet
        // IInternetConnectionProvider.
        var helper = AddInstance(new NetRequestHelper());
        locator.AddComponent<IRequestHandler, NetRequestHandler>();
        AddInstance<IInternetConnectionProvider>(helper);
    }

    /// <summary>
    /// Registers the component under its own class.
    /// </summary>
    private static void AddComponent<T>(this DependencyManager locator) where T : Component, new() => locator.AddComponent<T, T>();

    /// <summary>
    /// The factory's constructor runs before Add, so the component exists before its key does and
    /// can't find itself through the locator while it is created. An active T is taken over where
    /// it stands; otherwise a new node is made below the locator's. On a repeated key the factory
    /// is still built, but the first one stays registered.
    /// </summary>
    private static void AddComponent<TKey, T>(this DependencyManager locator) where T : Component, TKey, new() =>
        Add<TKey>(new ComponentImmediateFactory<T>(locator.Node));
}
