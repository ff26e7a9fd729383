using Tavrel.Content.Startup.Models;
using Tavrel.Managers;

namespace Tavrel.Content.Startup.SceneEntryPoints;

/// <summary>Readies the assets, then has the locator register the services that need no configuration.</summary>
public sealed class DependencyStartupLoader(float weight) : StartupLoader(weight)
{
    protected override async Task Load()
    {
        LogStart();
        await Assets.InitializeAsync();
        Report(0.5f);

        var locator = Scenes.Find<DependencyManager>()!;
        locator.Node.KeepAcrossScenes();
        Logger.Info("Startup", "Initializing DependencyManager");
        locator.Initialize();
    }
}
