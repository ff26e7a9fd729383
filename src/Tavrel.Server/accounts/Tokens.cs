using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Accounts;

/// <summary>What a signed token opens, and for how long.</summary>
internal sealed record TokenKind(string Audience, TimeSpan Lifetime)
{
    public static TokenKind Access { get; } = new("api", TimeSpan.FromHours(1));

    /// <summary>For the player services. The game keeps its first ticket for as long as it runs.</summary>
    public static TokenKind SessionTicket { get; } = new("player-services", TimeSpan.FromDays(90));
}

/// <summary>Issues and checks signed tokens, and refresh tokens, of which only a fingerprint is stored.</summary>
internal sealed class Tokens(Database database, InstallationKeys keys, TimeProvider time)
{
    public const string Scope = "openid offline_access user";

    private const string Issuer = "tavrel";
    private const int RefreshTokensPerAccount = 20;
    private static readonly TimeSpan RefreshTokenIdleLife = TimeSpan.FromDays(730);

    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    private readonly SymmetricSecurityKey key = new(keys.Tokens);

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    public static string Fingerprint(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public string Issue(Account account, TokenKind kind) => handler.CreateToken(new SecurityTokenDescriptor
    {
        Issuer = Issuer,
        Audience = kind.Audience,
        IssuedAt = time.GetUtcNow().UtcDateTime,
        Expires = (time.GetUtcNow() + kind.Lifetime).UtcDateTime,
        Claims = new Dictionary<string, object> { ["sub"] = account.Id, ["jti"] = Guid.NewGuid().ToString("N"), ["scope"] = Scope },
        SigningCredentials = new(key, SecurityAlgorithms.HmacSha256),
    });

    /// <summary>The id of the account that the request's bearer token was issued to.</summary>
    public async Task<string> Verify(HttpContext context, TokenKind kind)
    {
        if (context.Request.Headers.Authorization.ToString().Split(' ') is not ["Bearer", var bearer])
            throw Refusal.Unauthorized("The authorization token is missing");

        var result = await handler.ValidateTokenAsync(bearer, new()
        {
            ValidIssuer = Issuer,
            ValidAudience = kind.Audience,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            IssuerSigningKey = key,

            // Checked below, on the server's own clock and only once the signature has held.
            ValidateLifetime = false,
        });
        if (result is not { IsValid: true, SecurityToken: JsonWebToken token })
            throw Refusal.Unauthorized("The authorization token is not valid");

        // The game renews its token when it reads exactly these words.
        return time.GetUtcNow().UtcDateTime < token.ValidTo
            ? token.Subject
            : throw Refusal.Unauthorized("The authorization token has expired");
    }

    public string IssueRefreshToken(Account account)
    {
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));
        database.Write(db => db.Execute(
            """
            DELETE FROM refreshTokens WHERE hash IN
                (SELECT hash FROM refreshTokens WHERE accountId = @Id ORDER BY usedAt DESC LIMIT -1 OFFSET @kept);
            INSERT INTO refreshTokens VALUES (@hash, @Id, @Now);
            """,
            new { hash = Fingerprint(token), account.Id, Now, kept = RefreshTokensPerAccount - 1 }));
        return token;
    }

    /// <summary>The token stays good: if it were replaced, a reply lost on its way would log the player out.</summary>
    public string? Redeem(string refreshToken) => database.Write(db => db.ExecuteScalar<string>(
        "UPDATE refreshTokens SET usedAt = @Now WHERE hash = @hash AND usedAt > @Now - @idle RETURNING accountId",
        new { hash = Fingerprint(refreshToken), Now, idle = (long)RefreshTokenIdleLife.TotalMilliseconds }));
}

/// <summary>Finds out who is calling.</summary>
internal static class Authentication
{
    public static async Task<Account> Authenticate(this Services services, HttpContext context, TokenKind kind) =>
        services.Accounts.Find(await services.Tokens.Verify(context, kind)) ?? throw Refusal.Unauthorized("The account no longer exists");
}
