/*
 * Forwards each call with unchanged arguments to the static LoginUtility and adds no state, checks
 * or error handling. The tasks are returned without being awaited here, so a failed task surfaces
 * where the caller awaits it. Since the wrapper holds nothing itself, instances are
 * interchangeable.
 */
using Tavrel.Auth;
using Tavrel.GraphQL;
using static Tavrel.Auth.OAuthUtility;

namespace Tavrel.Content.Authentication.Services;

/// <summary>Offers the static <see cref="LoginUtility"/> as a service.</summary>
public sealed class LoginUtilityWrapper : ILoginUtility
{
    public Task<AccessTokenResponse> Login(string email, string password, bool rememberMe, UserScope[] scopes) =>
        LoginUtility.Login(email, password, rememberMe, scopes);

    public Task<AccessTokenResponse> LoadOrRefreshAccessTokenAsync() => LoginUtility.LoadOrRefreshAccessTokenAsync();

    public Task<AccessTokenResponse> LoginAsGuest(UserScope[] scopes) => LoginUtility.LoginAsGuest(scopes);

    /// <summary>
    /// The two passwords are not compared here, and both parts of the result go back as they came;
    /// AuthenticationService decides what counts as a failure.
    /// </summary>
    public Task<(AccessTokenResponse Token, RegisterUserResponse? Refusal)> CreateUser(
        string email, string username, string password, string passwordReenter, bool subscribe, bool rememberMe, UserScope[] scopes) =>
        LoginUtility.CreateUser(email, username, password, passwordReenter, subscribe, rememberMe, scopes);

    public Task<AccessTokenResponse> LoginWithApple(UserScope[] scopes) => LoginUtility.LoginWithApple(scopes);

    public Task<AccessTokenResponse> LoginWithGoogle(UserScope[] scopes) => LoginUtility.LoginWithGoogle(scopes);

    /// <summary>
    /// Has no task to await: LoadUserData calls it and publishes UserDataUpdatedEvent once it has
    /// returned.
    /// </summary>
    public void OverrideAnonymousPlayFabLogin(UserResponse? userResponse) => LoginUtility.OverrideAnonymousPlayFabLogin(userResponse);

    public Task<SocialLinkResponse> LinkSocial(SocialSource source, UserScope[] scopes) => LoginUtility.LinkSocial(source, scopes);

    public Task<UserResponse> AttachEmailPassword(string email, string password, string passwordReenter) =>
        LoginUtility.AttachEmailPassword(email, password, passwordReenter);

    public Task<UserResponse> ChangeUsername(string username) => LoginUtility.ChangeUsername(username);

    public bool IsLoginWithSocialAvailable(SocialSource source) => LoginUtility.IsLoginWithSocialAvailable(source);
}
