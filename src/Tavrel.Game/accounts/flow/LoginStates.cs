using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>A state that waits for a login which the player started.</summary>
public abstract class StoredAccountAuthenticationManagerState : AbstractAuthenticationManagerState
{
    public override void Start()
    {
        AuthenticationService.LoggedInWithStoredAccount += OnLoggedIn;
        AuthenticationService.LoginWithStoredAccountFailed += OnLoginFailed;
    }

    public override void End()
    {
        AuthenticationService.LoggedInWithStoredAccount -= OnLoggedIn;
        AuthenticationService.LoginWithStoredAccountFailed -= OnLoginFailed;
    }

    protected virtual void OnLoginFailed(BackendError error) =>
        Logger.Info("Auth", $"Login with stored account failed {error.Description}");

    private void OnLoggedIn() => EnterGame("Login with Stored Account succeeded").Forget();
}

/// <summary>The login menu is up: a failure reopens it under an error popup.</summary>
public sealed class LoginViewAuthenticationManagerState : StoredAccountAuthenticationManagerState
{
    protected override void OnLoginFailed(BackendError error)
    {
        base.OnLoginFailed(error);
        OpenLoginMenu();
        ViewManager.Value.Show(ViewCollection.Value.BackendErrorPopup).Node.Get<BackendErrorViewController>()?.Initialize(error);
    }
}

/// <summary>The sign-in form is up, and shows a failure itself.</summary>
public sealed class SigninViewAuthenticationManagerState : StoredAccountAuthenticationManagerState;

/// <summary>The player is in the game, and login outcomes move no screen.</summary>
public sealed class IdleAuthenticationManagerState : AbstractAuthenticationManagerState
{
    public override void Start()
    {
    }

    public override void End()
    {
    }
}
