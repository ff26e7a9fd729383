/*
 * Declares the login calls that AuthenticationService makes through an instance, which
 * LoginUtilityWrapper forwards to the static LoginUtility. Loading the user, logging out and
 * password recovery are called on LoginUtility directly, so another implementation of this
 * interface does not change them.
 */
using Tavrel.Auth;
using Tavrel.GraphQL;
using static Tavrel.Auth.OAuthUtility;

namespace Tavrel.Content.Authentication.Services;

/// <summary>The login client, as the authentication service sees it.</summary>
public interface ILoginUtility
{
    Task<AccessTokenResponse> Login(string email, string password, bool rememberMe, UserScope[] scopes);
    Task<AccessTokenResponse> LoadOrRefreshAccessTokenAsync();
    Task<AccessTokenResponse> LoginAsGuest(UserScope[] scopes);

    /// <summary>
    /// AuthenticationService reads Token whenever Refusal is null, so an implementation must supply
    /// a token reply in that case.
    /// </summary>
    Task<(AccessTokenResponse Token, RegisterUserResponse? Refusal)> CreateUser(
        string email, string username, string password, string passwordReenter, bool subscribe, bool rememberMe, UserScope[] scopes);

    Task<AccessTokenResponse> LoginWithApple(UserScope[] scopes);
    Task<AccessTokenResponse> LoginWithGoogle(UserScope[] scopes);
    void OverrideAnonymousPlayFabLogin(UserResponse? userResponse);
    Task<SocialLinkResponse> LinkSocial(SocialSource source, UserScope[] scopes);
    Task<UserResponse> AttachEmailPassword(string email, string password, string passwordReenter);
    Task<UserResponse> ChangeUsername(string username);
    bool IsLoginWithSocialAvailable(SocialSource source);
}
