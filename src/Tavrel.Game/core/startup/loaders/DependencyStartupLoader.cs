using Tavrel.Content.Startup.Models;
using Tavrel.Managers;

namespace Tavrel.Content.Startup.SceneEntryPoints;

/// <summary>Has the locator register the services that need no configuration.</summary>
public sealed class DependencyStartupLoader(float weight) : StartupLoader(weight)
{
    protected override async Task Load()
    {
        LogStart();

        // The steps up to the login never wait, so the loading view gets its first frame here.
        await Time.NextFrame();
        Report(0.5f);

        var locator = Node.FindFirst<DependencyManager>()!;
        locator.Node.KeepAcrossScenes();
        Logger.Info("Startup", "Initializing DependencyManager");
        locator.Initialize();
    }
}
