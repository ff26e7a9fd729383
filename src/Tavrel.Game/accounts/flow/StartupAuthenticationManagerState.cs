/*
 * Turns the outcome of the launch login into the first screen: success enters the game, while
 * failure is logged and opens the login menu. Both methods that open a screen are overridden to
 * check the version once the base has opened it.
 */
using Quillbrook.Utilities;
using Tavrel.Managers;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>Waits for the login at launch: a remembered player goes on, anyone else gets the login menu.</summary>
public sealed class StartupAuthenticationManagerState : AbstractAuthenticationManagerState
{
    public override void Start()
    {
        AuthenticationService.AppLaunchLoggedIn += OnLoggedIn;
        AuthenticationService.AppLaunchLoginFailed += OnLoginFailed;
    }

    public override void End()
    {
        AuthenticationService.AppLaunchLoggedIn -= OnLoggedIn;
        AuthenticationService.AppLaunchLoginFailed -= OnLoginFailed;
    }

    protected override void OpenMainMenuScreen()
    {
        base.OpenMainMenuScreen();
        CheckVersion();
    }

    protected override void OpenLoginMenu()
    {
        base.OpenLoginMenu();
        CheckVersion();
    }

    private static void CheckVersion()
    {
        // A missing checker does not match the pattern, so nothing runs without one. A checker
        // that has already handled a check is skipped too, which matters because opening either
        // screen leads here.
        if (DependencyManager.Get<VersionChecker>() is { HadHandledCheck: false } checker)
            checker.CheckForNewVersion(null);
    }

    private void OnLoggedIn() => EnterGame("App Launch login succeeded").Forget();

    private void OnLoginFailed(BackendError error)
    {
        Logger.Info("Auth", $"App Launch login failed {error.Description}");
        OpenLoginMenu();
    }
}
