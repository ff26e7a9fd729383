using Tavrel.GraphQL;
using Tavrel.PlayerSettings;
using static Tavrel.Auth.OAuthUtility;

namespace Tavrel.Auth;

/// <summary>The front end of the account client: tokens, logins, the user's record and the player-service session.</summary>
public static partial class LoginUtility
{
    private static readonly ILoginPlatform loginPlatform = new AndroidLoginPlatform();
    private static readonly List<IAuthPlatform> authPlatforms = [new GoogleAuthPlatform(new DesktopGoogleSignInBridge())];
    private static SemaphoreSlim RefreshTokenLock = new(1, 1);

    static LoginUtility() => StaticState.OnReset(() =>
    {
        (RefreshTokenLock, IsOfflineMode, loginResult) = (new(1, 1), false, null);
        (PlayFabAnonymousLoginCompleted, PlayFabLoginCompleted, PlayFabLogoutCompleted) = (new(), new(), new());
        (AccessTokenRefreshed, AccessTokenRefreshFailed) = (new(), new());
    });

    public static bool IsOfflineMode { get; set; }
    public static AccessTokenRefreshedEvent AccessTokenRefreshed { get; private set; } = new();
    public static AccessTokenRefreshError AccessTokenRefreshFailed { get; private set; } = new();

    public static void Init()
    {
        authPlatforms.ForEach(platform => platform.Initialize());

        // Only a logout needs the guest's key again, and by then both of its copies might be damaged.
        _ = SecretFile.GuestId;
    }

    /// <summary>The one way to a usable token. Callers test the result with <see cref="AccessTokenResponse.IsValid"/>.</summary>
    public static async Task<AccessTokenResponse> LoadOrRefreshAccessTokenAsync()
    {
        Logger.Info("Auth", "Refresh AccessToken starting and is awaiting for lock to be released");
        var permit = RefreshTokenLock;
        await permit.WaitAsync();
        try
        {
            return await FindUsableToken();
        }
        finally
        {
            Logger.Info("Login", "Releasing the Refresh AccessToken lock");
            permit.Release();
        }
    }

    public static async Task<AccessTokenResponse> Login(string email, string password, bool rememberMe, UserScope[] userScopes)
    {
        AuthSettingsData.Update(state => state.lastEmail = email);
        PlayerSettingsData.OtherSettings.Save();

        // Remembered only on success: the stored tokens are the background guest's until then.
        return CompleteLogin(await GetAccessToken(email, password, secret: null, userScopes), state => state.rememberMe = rememberMe);
    }

    public static async Task<AccessTokenResponse> LoginAsGuest(UserScope[] userScopes)
    {
        var id = AuthSettingsData.Instance.customID is { Length: > 0 } customId ? customId : SecretFile.GuestId;
        Logger.Info("Auth", "Logging in as guest");
        var response = await GetAccessToken(id, userScopes);
        if (IsResponseSuccess(response))
            Logger.Info("Auth", "Login as guest succeeded");
        else
            Logger.Error("Auth", $"Login as guest failed '{response.Error}'");
        return CompleteLogin(response);
    }

    public static async Task<AccessTokenResponse> LoginWithRefreshToken(string refreshToken) =>
        AnnounceToken(await RefreshAccessTokenAsync(refreshToken));

    public static Task<AccessTokenResponse> LoginWithRefreshToken(AccessTokenResponse token) => LoginWithRefreshToken(token.refresh_token);

    public static void Logout()
    {
        loginPlatform.Logout();
        authPlatforms.ForEach(platform => platform.Logout());
        OAuthUtility.Logout();
    }

    public static void OnApplicationQuit() => loginPlatform.OnApplicationQuit();

    public static bool IsResponseSuccess(WebRequestResponse response) => response.Result == HttpOutcome.Success;

    private static async Task<AccessTokenResponse> FindUsableToken()
    {
        if (CurrentAccessToken is { } current && current.IsValid())
        {
            Logger.Info("Auth", "Refresh AccessToken already has a valid access token.");
            return current;
        }

        var token = LoadFromSaveGame();
        if (token.IsValid())
        {
            Logger.Info("Auth", "Refresh AccessToken already has a valid access token in the save game.");
            return token;
        }

        if (!string.IsNullOrWhiteSpace(token.refresh_token))
        {
            Logger.Info("Login", "Access token in savegame was not valid, so we are refreshing it..");
            var reply = await RefreshAccessTokenAsync(token.refresh_token);
            token = CurrentAccessToken ?? token;
            token.AwaitsRenewal = !IsResponseSuccess(reply) && !reply.IsRefusal;
            if (token.IsValid())
                return Refreshed("Access token was successfully refresh by the refresh token");
        }

        if (HasSavedPlatformLogin())
        {
            Logger.Info("Auth", "Access token is saved via platform, so we quick login");
            token = await QuickAuthWithSavedPlatformAsync([]);
            if (token.IsValid())
                return Refreshed("Access token from platform login successfully refreshed");
        }

        Logger.Error("Auth", "Access token could not be refreshed");
        AccessTokenRefreshFailed.Invoke();
        return token;

        AccessTokenResponse Refreshed(string message)
        {
            Logger.Info("Auth", message);
            AccessTokenRefreshed.Invoke(token);
            return token;
        }
    }

    private static AccessTokenResponse CompleteLogin(WebRequestResponse response, Action<AuthSettingsData>? remember = null)
    {
        if (IsResponseSuccess(response))
        {
            IsOfflineMode = false;
            if (remember is not null)
                AuthSettingsData.Update(remember);
        }

        return AnnounceToken(response);
    }

    private static AccessTokenResponse AnnounceToken(WebRequestResponse response)
    {
        if (!IsResponseSuccess(response))
            return new() { Error = response.Error };

        var token = PlainJson.Read<AccessTokenResponse>(response.Text) ?? new();
        AccessTokenRefreshed.Invoke(token);
        return token;
    }
}
