using Tavrel.Auth;
using Tavrel.GraphQL;
using Tavrel.Models;
using static Tavrel.Auth.OAuthUtility;

namespace Tavrel.Content.Authentication.Services;

/// <summary>The one owner of the signed-in state, and the only way to log in, register, link accounts and log out.</summary>
public interface IAuthenticationService
{
    /// <summary>The launch used the remembered account.</summary>
    event Action AppLaunchLoggedIn;

    /// <summary>The launch did not use a remembered account; a guest session may stand by all the same.</summary>
    event Action<BackendError> AppLaunchLoginFailed;

    event Action LoggedInWithStoredAccount;
    event Action<BackendError> LoginWithStoredAccountFailed;
    event Action Registered;
    event Action<BackendError> RegisterFailed;

    /// <summary>Whether there is an access token, expired or not.</summary>
    bool IsLoggedIn { get; }

    UserData? CurrentUserData { get; }
    string LoggedOutReason { get; }
    bool IsPlayFabIdentityValid { get; }
    bool IsGuest { get; }
    bool IsPlayingOffline { get; set; }

    /// <summary>False while the player still has the name that the server made up.</summary>
    bool IsUsernameSet { get; }

    void RegisterTavrelAccount(string email, string username, string password);
    Task<AccessTokenResponse> LoginTavrelAccount(string email, string password);
    Task LoginApple();
    Task LoginGoogle();
    Task AppLaunchLogin();
    void Logout(string reason = "");
    Task PlayAsGuest();
    void SendPasswordRecoveryEmail(string email);
    Task<UserResponse> LinkTavrel(string email, string password, string passwordReenter);
    Task<UserResponse> ChangeUsername(string username);
    Task<SocialLinkResponse> LinkSocial(SocialSource source);
    Task LoadUserData();
    bool IsLoginWithSocialAvailable(SocialSource source);
}
