/*
 * Carries either an identity or an error. IsValid looks at IdentityToken alone, so an empty Error
 * does not mean success: GoogleAuthPlatform returns one, with an ErrorCode, for a cancelled
 * sign-in.
 */
namespace Tavrel.Auth;

/// <summary>The outcome of one sign-in with Google or Apple.</summary>
public sealed class AuthResult
{
    public const string InvalidThirdParty = "Invalid third party authentication";

    public static AuthResult Unavailable => new() { Error = InvalidThirdParty };

    public string? Email { get; init; }
    public string? Name { get; init; }
    public string? IdentityToken { get; init; }
    public string? AuthCode { get; init; }
    public string? ErrorCode { get; init; }
    public string? Error { get; init; }
    public string? ID { get; init; }

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(IdentityToken))]
    public bool IsValid() => !string.IsNullOrEmpty(IdentityToken);
}
