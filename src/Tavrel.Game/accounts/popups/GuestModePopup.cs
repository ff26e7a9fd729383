/*
 * Turns the guest's choice into a session and a scene. Creating an account logs out, replaces the
 * open views with the login view and makes sure the main scene is active. Going on as a guest
 * makes sure of the same scene and starts the guest login without waiting for its result.
 */
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>Asks a guest whether to create an account or to go on without one.</summary>
public sealed partial class GuestModePopup : View
{
    private const string MAIN_SCENE = "MainScene";

    private static readonly AnalyticsPage Page = new("login_guest");

    private readonly LoginScreenData screenData = ScreenDataAssets.Login;

    private static IAuthenticationService Authentication => DependencyManager.Get<IAuthenticationService>();

    public void ShowLoginView()
    {
        Page.SendClick(screenData.PlayAsGuestCreateAccountScreenAnalytics, "register_and_login");
        // When this returns, the user is cleared and the logout events are published, so the login
        // view opens on a logged-out state.
        Authentication.Logout();
        viewManager.Value.CloseAll();
        viewManager.Value.Show(DependencyManager.Get<ViewCollection>().loginView);
        LoadMainScene();
    }

    public void ClosePopup() => Close();

    public void PlayOffline()
    {
        LoadMainScene();
        Authentication.PlayAsGuest().Forget();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Page.SendClick(screenData.ClickGuestAnalytics, "");
    }

    private static void LoadMainScene()
    {
        // An active main scene is not loaded a second time.
        if (Scenes.Active.Name != MAIN_SCENE)
            Scenes.Load(MAIN_SCENE);
    }
}
