/*
 * Registers the first scene together with the assets that the start-up reads. Register only hands
 * over builders under their names; Build then makes the scene's nodes, and LocatorConfig gathers
 * the assets and templates for the dependency manager. The parts find each other by type name
 * through Asset, so each asset asked for has to be registered, here or elsewhere, before the
 * builder that needs it runs.
 */
using Content.Tasks.Data;
using Quillbrook.ContentLocking;
using Quillbrook.ControlSchemas;
using Quillbrook.UI;
using Quillbrook.Utilities;
using Tavrel.AimAssist;
using Tavrel.AppRating;
using Tavrel.Audio;
using Tavrel.Build;
using Tavrel.Common;
using Tavrel.Content.Inventory.Scripts.Config;
using Tavrel.Content.Startup.Config;
using Tavrel.Content.Startup.SceneEntryPoints;
using Tavrel.Data;
using Tavrel.Economy;
using Tavrel.FeatureToggle.Config;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.Notifications;
using Tavrel.PerformanceTracking;
using Tavrel.Profile;
using Tavrel.Tutorial;
using Tavrel.UI;
using Tavrel.Utilities;

namespace Tavrel.Content.Startup;

/// <summary>The first scene, and the assets that say what the locator holds and where the start-up leads.</summary>
public static class StartupScene
{
    public const string Name = "Startup";

    /// <summary>
    /// The scene used as the main one in both ScenesCollection and StartupConfig, so changing it
    /// here changes both.
    /// </summary>
    private const string MainScene = LobbyScene.Name;

    public static void Register()
    {
        Scenes.Register(Name, Build);
        // The key has to equal the type's name, because Asset looks it up that way. Using nameof
        // keeps the two together when the class is renamed.
        Assets.Register(nameof(DependencyManagerConfig), LocatorConfig);
        Assets.Register(nameof(ScenesCollection), () => new ScenesCollection
        {
            mainScene = new SceneField(MainScene),
            valuesCollection = [new(new SceneField(MainScene), MainScene)],
        });
        // Each destination is given twice, as a SceneField and as SceneData, and both forms have
        // to name the same scene.
        Assets.Register(nameof(StartupConfig), () => new StartupConfig
        {
            MainSceneField = new SceneField(MainScene),
            MainMenu = SceneData.Create(MainScene),
            TutorialSceneField = new SceneField(TutorialScene.Name),
            Tutorial = SceneData.Create(TutorialScene.Name),
        });

        // The client and its content ship together, so one description serves for all three.
        Assets.Register(ApplicationVersion.ClientBuildConfigKey, BuildConfig.OfThisBuild);
        Assets.Register(ApplicationVersion.AssetCatalogBuildConfigKey, BuildConfig.OfThisBuild);
        Assets.Register("ContentfulBuildConfig", BuildConfig.OfThisBuild);
    }

    /// <summary>
    /// The locator's node comes first because its out variable is passed to the entry point in the
    /// next one.
    /// </summary>
    private static IEnumerable<Node> Build() =>
    [
        new Node(nameof(DependencyManager)).With(out DependencyManager locator),
        new Node(nameof(StartupSceneEntryPoint)).With(
            new StartupSceneEntryPoint { dependencyManager = locator, dependencyManagerConfig = Asset<DependencyManagerConfig>() },
            new DebugScreenLoad { debugCanvas = FrameRateOverlay.Template }),
    ];

    /// <summary>
    /// Requires its assets while it is being built, so the order in which Register lists them does
    /// not matter as long as they are all registered before this runs. Some, such as StartupConfig,
    /// are registered above; others, such as ShopConfig, are not registered in this class.
    /// </summary>
    private static DependencyManagerConfig LocatorConfig() => new()
    {
        viewManager = ViewManager.Template,
        viewCollection = new ViewCollection(),
        loginScreenAnalyticsData = Asset<LoginScreenData>(),
        scriptables =
        [
            Asset<FeatureToggleConfig>(),
            Asset<StartupConfig>(),
            Asset<ScenesCollection>(),
            Asset<NotificationConfig>(),
            Asset<AppRatingConfig>(),
            Asset<PlayFabEconomyConfig>(),
            Asset<CatalogConfig>(),
            Asset<ShopConfig>(),
            Asset<DefaultInventoryConfig>(),
            Asset<BulletinBoardConfig>(),
            Asset<LockPrefabsCollection>(),
            Asset<RanksCollection>(),
            Asset<LeaderboardInfoCollection>(),
            Asset<InsightsInfoCollection>(),
            Asset<LevelUnlockItemCollection>(),
            Asset<ControlSchemaContainer>(),
            Asset<MouseKeyboardInputData>(),
            Asset<AimAssistCameraFrustrumConfig>(),
            Asset<LoginScreenData>(),
            Asset<TasksAnalyticsData>(),
        ],
        templatesToSpawn =
        [
            new Template<DelayedViewLoader>(_ => new Node()),
            VersionChecker.Template,
            FrameRateOverlaySpawner.Template,
            BackgroundAudioManager.Template,
            SfxPlayer.Template,
            FileTroubleNotifier.Template,
        ],
    };

    /// <summary>
    /// Asset&lt;StartupConfig&gt;() asks for the key "StartupConfig". The namespace plays no part,
    /// so two asset types with the same short name would share one key.
    /// </summary>
    private static T Asset<T>() where T : class => Assets.Require<T>(typeof(T).Name);
}
