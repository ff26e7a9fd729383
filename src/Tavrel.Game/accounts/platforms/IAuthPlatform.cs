namespace Tavrel.Auth;

/// <summary>Obtains an outside identity that the account server exchanges for its own tokens.</summary>
public interface IAuthPlatform
{
    void Initialize();

    /// <summary>Signs in without asking the player.</summary>
    Task<AuthResult> QuickAuth(string? nonce = null, string? state = null);

    bool IsAvailable();
    Task<AuthResult> Auth(string? nonce = null, string? state = null);
    void Logout();
}
