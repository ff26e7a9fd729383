using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.UI;

namespace Tavrel.Content.Startup.Models;

/// <summary>Tries the remembered account. The login screens hear the outcome, and start the second phase or show themselves.</summary>
public sealed class AppLaunchLoginStartupLoader(float weight) : StartupLoader(weight)
{
    protected override Task Load()
    {
        LogStart();
        DependencyManager.Get<IAuthenticationManager>().SetStartup();
        return DependencyManager.Get<IAuthenticationService>().AppLaunchLogin();
    }
}
