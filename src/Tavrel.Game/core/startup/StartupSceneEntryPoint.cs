/*
 * Waking hands the configuration to the locator, and the first frame then builds the loaders and
 * passes them to a StartupController. All loaders are constructed before any of them runs. One
 * that resolves a service in a field, as the content delivery loader does, therefore relies on
 * what Startup has already registered, not on the later DependencyStartupLoader.
 */
using Tavrel.Content.Startup.Controllers;
using Tavrel.Content.Startup.Models;
using Tavrel.Managers;

namespace Tavrel.Content.Startup.SceneEntryPoints;

/// <summary>Starts the locator and runs the first phase of the start-up, which ends with the launch login.</summary>
public sealed class StartupSceneEntryPoint : Component
{
    /// <summary>
    /// The five weights add up to 1; the benchmark loader gets 0 and so adds nothing to the sum.
    /// </summary>
    private const float PROGRESS_WEIGHT_DEPENDENCY_MANAGER = 0.2f;
    private const float PROGRESS_WEIGHT_CONTENT_DELIVERY = 0.2f;
    private const float PROGRESS_WEIGHT_CONFIGS = 0.2f;
    private const float PROGRESS_WEIGHT_UTILITY = 0.2f;
    private const float PROGRESS_WEIGHT_AUTH = 0.2f;

    public DependencyManager dependencyManager = null!;
    public DependencyManagerConfig dependencyManagerConfig = null!;

    protected override void OnWake()
    {
        Logger.Info("Startup", "The entry point has woken");
        dependencyManager.Startup(dependencyManagerConfig);
    }

    protected override void OnStart()
    {
        Logger.Info("Startup", "The entry point's first frame");
        // The task is not awaited, so OnStart returns while the loaders are still at work.
        LoadAppLaunch().Forget();
    }

    private static Task LoadAppLaunch()
    {
        IStartupLoader[] loaders =
        [
            new DependencyStartupLoader(PROGRESS_WEIGHT_DEPENDENCY_MANAGER),
            new ContentDeliveryStartupLoader(PROGRESS_WEIGHT_CONTENT_DELIVERY),
            new ConfigStartupLoader(PROGRESS_WEIGHT_CONFIGS),
            new UtilityStartupLoader(PROGRESS_WEIGHT_UTILITY),
            new BenchmarkStartupLoader(weight: 0),
            new AppLaunchLoginStartupLoader(PROGRESS_WEIGHT_AUTH),
        ];
        return new StartupController(new StartupLoadModel(loaders, 0, 0.5f)).Initialize();
    }
}
