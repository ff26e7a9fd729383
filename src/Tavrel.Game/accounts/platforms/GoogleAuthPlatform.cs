/*
 * Wraps the callback-based bridge to Google sign-in as tasks that yield an AuthResult. Both
 * QuickAuth and Auth run through SignIn and differ only in whether the bridge may ask the player.
 * When the bridge calls back, GoogleCredentialReceived either copies the bridge's current account
 * into the result or translates the status code into an error. Failures reported this way arrive
 * as results, not as exceptions.
 */
using static Tavrel.Auth.GoogleAuthPlatform.GoogleSigninErrorCode;

namespace Tavrel.Auth;

/// <summary>Turns the callbacks of Google sign-in into awaitable results.</summary>
public sealed class GoogleAuthPlatform(IGoogleSignInBridge bridge) : IAuthPlatform
{
    public const bool IsServerAuth = true;

    /// <summary>The status codes of Google sign-in.</summary>
    public enum GoogleSigninErrorCode
    {
        SUCCESS = 0,
        SERVICE_VERSION_UPDATE_REQUIRED = 2,
        SERVICE_DISABLED = 3,
        SIGN_IN_REQUIRED = 4,
        INVALID_ACCOUNT = 5,
        RESOLUTION_REQUIRED = 6,
        NETWORK_ERROR = 7,
        INTERNAL_ERROR = 8,
        DEVELOPER_ERROR = 10,
        ERROR = 13,
        INTERRUPTED = 14,
        TIMEOUT = 15,
        CANCELED = 16,
        API_NOT_CONNECTED = 17,
        REMOTE_EXCEPTION = 19,
        RECONNECTION_TIMED_OUT_DURING_UPDATE = 21,
        RECONNECTION_TIMED_OUT = 22,
        SIGN_IN_FAILED = 12500,
        SIGN_IN_CANCELLED = 12501,
        SIGN_IN_CURRENTLY_IN_PROGRESS = 12502,
    }

    public static string WebClientId => AccountSettings.Current.googleWebClientId;
    public static string IOSClientId => AccountSettings.Current.googleIOSClientId;

    public void Initialize() => bridge.Initialize(WebClientId, IOSClientId);

    public bool IsAvailable() => bridge.IsReady;

    /// <summary>
    /// The nonce and state that the interface offers are not passed on; the bridge has no parameter
    /// for them.
    /// </summary>
    public Task<AuthResult> QuickAuth(string? nonce = null, string? state = null) => SignIn(silent: true);

    public Task<AuthResult> Auth(string? nonce = null, string? state = null) => SignIn(silent: false);

    public void Logout()
    {
        Logger.Info("Auth", "Google SignIn Logging out.");
        bridge.SignOut();
    }

    private Task<AuthResult> SignIn(bool silent)
    {
        Logger.Info("Auth", silent ? "Google SignIn Silently" : "Google SignIn");
        // Without a ready bridge the answer is an already completed failure, and the bridge is not
        // called.
        if (!bridge.IsReady)
            return Task.FromResult(AuthResult.Unavailable);

        var outcome = new TaskCompletionSource<AuthResult>();
        // TrySetResult keeps the first answer and ignores a repeated callback, where SetResult
        // would throw.
        bridge.SignIn(
            (success, args) => outcome.TrySetResult(GoogleCredentialReceived(success, args)),
            silent, IsServerAuth, forceCodeForRefreshToken: false, extraScopes: []);
        return outcome.Task;
    }

    private AuthResult GoogleCredentialReceived(bool success, string args)
    {
        if (success)
        {
            var account = bridge.Account;
            Logger.Info("Auth", "Google Signin success: UserID:" + account.UserId);
            return new()
            {
                ID = account.UserId,
                Email = account.Email,
                Name = GetName(account),
                IdentityToken = account.IdentityToken,
                AuthCode = account.ServerAuthCode,
            };
        }

        // TryParse takes names and numbers alike: "12501" gives SIGN_IN_CANCELLED. Text it cannot
        // parse leaves the code at 0, which is SUCCESS, so the test below must not list that
        // value; such text ends in the general error.
        var parsed = Enum.TryParse(args, out GoogleSigninErrorCode code);
        Logger.Warning("Auth", "Google Signin failed with args: " + (parsed ? code.ToString() : args));
        // The listed codes keep their own name and an empty Error, so there is no message to show.
        // Other codes become one general error with a message.
        return code is SIGN_IN_REQUIRED or INVALID_ACCOUNT or NETWORK_ERROR
            or SIGN_IN_FAILED or SIGN_IN_CANCELLED or SIGN_IN_CURRENTLY_IN_PROGRESS
            ? new() { ErrorCode = code.ToString(), Error = "" }
            : new() { ErrorCode = "INVALID_THIRD_PARTY_LOGIN", Error = AuthResult.InvalidThirdParty };
    }

    /// <summary>
    /// Takes the first name that is not empty, in the order display, given, family; null when there
    /// is none.
    /// </summary>
    private static string? GetName(GoogleAccount account) =>
        new[] { account.DisplayName, account.GivenName, account.FamilyName }.FirstOrDefault(name => !string.IsNullOrEmpty(name));
}
