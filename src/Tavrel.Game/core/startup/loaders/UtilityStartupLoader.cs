using Tavrel.Content.Startup.Models;
using Tavrel.Managers;
using Tavrel.Utility;

namespace Tavrel.Content.Startup.SceneEntryPoints;

/// <summary>Loads the catalogue of the server's errors.</summary>
public sealed class UtilityStartupLoader(float weight) : StartupLoader(weight)
{
    /// <summary>
    /// The service is resolved here, not in a field, because this loader is constructed before
    /// DependencyStartupLoader has initialized the locator.
    /// </summary>
    protected override Task Load()
    {
        LogStart();
        return DependencyManager.Get<IBackendErrorUtility>().Load(0, 1, null, CancellationToken.None);
    }
}
