using System.Buffers.Text;
using System.Text;
using Tavrel.Auth;

namespace Tavrel.GraphQL;

/// <summary>A token as the account server grants it, or the reason why it did not.</summary>
public sealed class AccessTokenResponse
{
    public string scope = "";
    public string refresh_token = "";
    public string access_token = "";
    public long expires_in;
    public string token_type = "";

    public string Scope => scope;
    public string RefreshToken => refresh_token;
    public string AccessToken => access_token;
    public long ExpiresIn => expires_in;
    public string TokenType => token_type;
    public string? Error { get; init; }
    public string? ErrorCode { get; init; }

    /// <summary>The token has run out, and the server has neither renewed it nor refused to.</summary>
    public bool AwaitsRenewal { get; set; }

    /// <summary>The claims inside the access token; none when it does not decode.</summary>
    public AccessTokenPayload? Payload =>
        access_token.Split('.') is [_, var claims, ..] && claims.Replace('+', '-').Replace('/', '_') is var text && Base64Url.IsValid(text)
            ? PlainJson.TryRead<AccessTokenPayload>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(text)))
            : null;

    public bool IsValid() => !string.IsNullOrWhiteSpace(access_token) && Time.UtcNow < ExpiresAt();

    public DateTime ExpiresAt()
    {
        var seconds = Math.Clamp(Payload?.exp ?? 0, 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds());
        return DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;
    }

    /// <summary>The record as JSON without its tokens, fit for a log.</summary>
    public override string ToString() =>
        System.Text.Json.JsonSerializer.Serialize(new { scope, expires_in, token_type, Error, ErrorCode });
}
