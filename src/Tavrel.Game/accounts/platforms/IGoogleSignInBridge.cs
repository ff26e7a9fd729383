namespace Tavrel.Auth;

/// <summary>The operating system's Google sign-in.</summary>
public interface IGoogleSignInBridge
{
    bool IsReady { get; }

    /// <summary>Who the last successful sign-in signed in.</summary>
    GoogleAccount Account { get; }

    void Initialize(string webClientId, string iosClientId);

    /// <summary>Calls back with whether it worked and, when not, a status code's name or number.</summary>
    void SignIn(Action<bool, string> callback, bool silent, bool serverAuth, bool forceCodeForRefreshToken, string[] extraScopes);

    void SignOut();
}

/// <summary>What Google tells about a signed-in user.</summary>
public sealed class GoogleAccount
{
    public string? UserId { get; init; }
    public string? Email { get; init; }
    public string? DisplayName { get; init; }
    public string? GivenName { get; init; }
    public string? FamilyName { get; init; }
    public string? IdentityToken { get; init; }
    public string? ServerAuthCode { get; init; }
}

/// <summary>A desktop has no Google sign-in, so this bridge is never ready.</summary>
public sealed class DesktopGoogleSignInBridge : IGoogleSignInBridge
{
    public bool IsReady => false;
    public GoogleAccount Account { get; } = new();

    public void Initialize(string webClientId, string iosClientId)
    {
    }

    public void SignIn(Action<bool, string> callback, bool silent, bool serverAuth, bool forceCodeForRefreshToken, string[] extraScopes) =>
        callback(false, nameof(GoogleAuthPlatform.GoogleSigninErrorCode.API_NOT_CONNECTED));

    public void SignOut()
    {
    }
}
