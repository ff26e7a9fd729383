using System.Security.Cryptography;
using Tavrel.GraphQL;
using static Tavrel.Auth.OAuthUtility;

namespace Tavrel.Auth;

public static partial class LoginUtility
{
    private static GoogleAuthPlatform? Google => authPlatforms.OfType<GoogleAuthPlatform>().FirstOrDefault();

    public static bool HasSavedPlatformLogin() => AuthSettingsData.Instance.socialPlatform != "";

    public static bool IsLoginWithSocialAvailable(SocialSource social) => social == SocialSource.Google && Google?.IsAvailable() == true;

    public static async Task<AccessTokenResponse> LoginWithGoogle(UserScope[] userScopes)
    {
        var signIn = await AuthWithGoogle();
        Logger.Info("Auth", $"Google sign-in ended. ID: '{signIn.ID}', ErrorCode: '{signIn.ErrorCode}', Error: '{signIn.Error}'");
        return await GetAccessTokenFromAuthResult(signIn, SocialSource.Google, nonce: null, userScopes);
    }

    public static async Task<AccessTokenResponse> LoginWithApple(UserScope[] userScopes)
    {
        var nonce = GenerateNonce();
        return await GetAccessTokenFromAuthResult(await AuthWithApple(nonce), SocialSource.Apple, nonce, userScopes);
    }

    public static async Task<AccessTokenResponse> QuickAuthWithSavedPlatformAsync(UserScope[] userScopes)
    {
        switch (AuthSettingsData.Instance.socialPlatform)
        {
            case "apple":
                var nonce = GenerateNonce();
                return await GetAccessTokenFromAuthResult(await QuickAuthWithApple(nonce), SocialSource.Apple, nonce, userScopes);
            case "google":
                return await GetAccessTokenFromAuthResult(await QuickAuthWithGoogle(), SocialSource.Google, nonce: null, userScopes);
            default:
                return new() { Error = "Social Platform is not set" };
        }
    }

    public static async Task<AccessTokenResponse> GetAccessTokenFromAuthResult(
        AuthResult authResult, SocialSource source, string? nonce, UserScope[] userScopes)
    {
        if (!authResult.IsValid())
            return new() { Error = authResult.Error, ErrorCode = authResult.ErrorCode };

        var response = await GetAccessToken(authResult.IdentityToken, source, nonce, userScopes);
        return CompleteLogin(response, state => (state.rememberMe, state.socialPlatform) = (true, source.ToWireName()));
    }

    public static async Task<SocialLinkResponse> LinkSocial(SocialSource socialSourceToLink, UserScope[] userScopes) =>
        socialSourceToLink switch
        {
            SocialSource.Google => await LinkSocialIdentity(await AuthWithGoogle(), socialSourceToLink),
            SocialSource.Apple => await LinkSocialIdentity(await AuthWithApple(GenerateNonce()), socialSourceToLink),
            _ => new() { error = "Social Source not supported: " + socialSourceToLink },
        };

    public static async Task<SocialLinkResponse> LinkSocialIdentity(AuthResult authResult, SocialSource socialSource)
    {
        if (!authResult.IsValid())
            return new() { error = FirstText(authResult.Error, authResult.ErrorCode, AuthResult.InvalidThirdParty) };

        await LoadOrRefreshAccessTokenAsync();
        var response = await OAuthUtility.LinkSocial(authResult.IdentityToken, socialSource, "Bearer");
        var reply = PlainJson.TryRead<SocialLinkResponse>(response.Text) ?? new();
        reply.error = FirstText(reply.error, response.Error);
        if (reply.error == "")
            AuthSettingsData.Update(state => state.socialPlatform = socialSource.ToWireName());
        return reply;

        static string FirstText(params string?[] texts) => texts.FirstOrDefault(text => !string.IsNullOrWhiteSpace(text)) ?? "";
    }

    public static Task<AuthResult> AuthWithGoogle() => Google?.Auth() ?? Task.FromResult(AuthResult.Unavailable);

    public static Task<AuthResult> QuickAuthWithGoogle() => Google?.QuickAuth() ?? Task.FromResult(AuthResult.Unavailable);

    public static Task<AuthResult> AuthWithApple(string nonce, string? state = null) => Task.FromResult(AuthResult.Unavailable);

    public static Task<AuthResult> QuickAuthWithApple(string nonce, string? state = null) => Task.FromResult(AuthResult.Unavailable);

    public static string GenerateNonce() => RandomString(32);

    public static string RandomString(int length) => RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789", length);
}
