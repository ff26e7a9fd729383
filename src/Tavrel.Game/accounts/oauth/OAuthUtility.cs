/*
 * Sends OAuth grants to the account server of the current environment and keeps the token that
 * comes back. A grant method lists its form fields; Grant posts them through PostGrant, and
 * ParseRequest turns the reply into a WebRequestResponse. Unless told not to notify, ParseRequest
 * also stores a token found in a successful reply with SaveLogin and then raises
 * AccessTokenChanged. LoadFromSaveGame brings the stored token back into memory, and Logout clears
 * both the current and the stored one.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.Serialization;
using Tavrel.GraphQL;
using Field = (string Name, string? Value);

namespace Tavrel.Auth;

/// <summary>The client of the OAuth server, and the owner of the current token.</summary>
public static partial class OAuthUtility
{
    /// <summary>Seconds.</summary>
    public const int IntrospectionTimeout = 2;

    /// <summary>
    /// A reset puts a new event object in place, so handlers added to the old one hear of no
    /// further tokens and have to subscribe again.
    /// </summary>
    static OAuthUtility() => StaticState.OnReset(() =>
        (CurrentEnvironment, CurrentAccessToken, AccessTokenChanged) = (Environment.Production, null, new()));

    public static Environment CurrentEnvironment { get; set; }
    public static AccessTokenResponse? CurrentAccessToken { get; private set; }
    public static AccessTokenChangedEvent AccessTokenChanged { get; private set; } = new();

    public static string Production => ServerOr(AccountSettings.Current.production);
    public static string Staging => ServerOr(AccountSettings.Current.staging);
    public static string Development => ServerOr(AccountSettings.Current.development);
    public static string ClientId => AccountSettings.Current.clientId;
    public static string IntrospectionEndpoint => Production + "/oauth/token/introspection";

    public static string CurrentServerURI => CurrentEnvironment switch
    {
        Environment.Development => Development,
        Environment.Staging => Staging,
        _ => Production,
    };

    private static string TokenAddress => CurrentServerURI + Endpoint.Token;
    private static Field Client => ("client_id", ClientId);

    public static void SetEnvironment(Environment environment) => CurrentEnvironment = environment;

    /// <summary>
    /// Reads the wire name from the EnumMember attribute on the enum's field. A value without that
    /// attribute, or without a named field, gives null, which Scope joins as an empty entry.
    /// </summary>
    public static string? UserScopeToString(UserScope userScope) =>
        typeof(UserScope).GetField(userScope.ToString())?.GetCustomAttribute<EnumMemberAttribute>()?.Value;

    public static Task<WebRequestResponse> GetAccessToken(string identityToken, SocialSource source, string? nonce, UserScope[] userScopes)
    {
        Logger.Info("Auth", "Get Access Token " + TokenAddress);
        return Grant(
            Client, ("grant_type", "social"), ("source", source.ToWireName()), ("code", identityToken), Scope(userScopes),
            Optional("nonce", nonce));
    }

    public static Task<WebRequestResponse> GetAccessToken(string userId, UserScope[] userScopes)
    {
        Logger.Info("Auth", $"GetAccessToken: '{TokenAddress}'");
        return Grant(Client, ("id", userId), ("grant_type", "guest"), Scope(userScopes));
    }

    public static Task<WebRequestResponse> GetAccessToken(string email, string password, string? secret, UserScope[] userScopes)
    {
        Logger.Info("Auth", $"GetAccessToken: '{TokenAddress}'");
        return Grant(Client, ("grant_type", "password"), Scope(userScopes), ("email", email), ("password", password), Secret(secret));
    }

    /// <summary>
    /// ParseRequest stores and announces the renewed token, so a caller need not save it.
    /// </summary>
    public static Task<WebRequestResponse> RefreshAccessTokenAsync(string refreshToken, string? secret = null) =>
        Grant(Client, ("grant_type", "refresh_token"), ("refresh_token", refreshToken), Secret(secret));

    public static Task<WebRequestResponse> RefreshAccessToken(AccessTokenResponse token, string? secret = null) =>
        RefreshAccessTokenAsync(token.refresh_token, secret);

    public static Task<WebRequestResponse> GetClientCredential(string? secret, UserScope[] userScopes) =>
        Grant(Client, ("grant_type", "client_credentials"), Scope(userScopes), Secret(secret));

    public static Task<WebRequestResponse> GetAccessTokenByCode(string code, string? secret) =>
        Grant(Client, ("grant_type", "authorization_code"), ("code", code), ("redirect_uri", ""), Secret(secret));

    /// <summary>
    /// Goes past Grant because PostGrant would turn a successful reply that holds a code but no
    /// access token into BadData.
    /// </summary>
    public static Task<WebRequestResponse> GetAuthorizationCode(UserScope[] userScopes) => ParseRequest(FormRequest.Post(
        CurrentServerURI + Endpoint.Authorization, [Client, ("response_type", "code"), ("prompt", "consent"), Scope(userScopes)]));

    /// <summary>
    /// With notify off, the reply is never taken for a new login, and the short timeout keeps a
    /// slow server from holding up the caller.
    /// </summary>
    public static Task<WebRequestResponse> GetAccessTokenIntrospection(string accessToken) => ParseRequest(
        FormRequest.Post(IntrospectionEndpoint, [("token", accessToken), Client], timeout: TimeSpan.FromSeconds(IntrospectionTimeout)),
        notify: false);

    public static async Task<WebRequestResponse> LinkSocial(string identityToken, SocialSource source, string authSceme)
    {
        // The method is async, so this exception surfaces when the task is awaited, not at the
        // call.
        var token = CurrentAccessToken ?? throw new InvalidOperationException("Linking an identity needs a current token.");
        var address = CurrentServerURI + Endpoint.GetLink(source);
        Logger.Info("Auth", "Get Access Token " + address);
        Field[] form = [Client, ("source", source.ToWireName()), ("code", identityToken)];
        return await ParseRequest(FormRequest.Post(address, form, new(authSceme, token.access_token)));
    }

    /// <summary>
    /// Replaces the token in memory and in the saved state, but raises no event; ParseRequest does
    /// that afterwards. The token type is not stored, so LoadFromSaveGame leaves it empty.
    /// </summary>
    public static void SaveLogin(AccessTokenResponse tokenResponse)
    {
        CurrentAccessToken = tokenResponse;
        var stored = AuthSettingsData.Instance;
        stored.refreshToken = tokenResponse.refresh_token;
        stored.accessToken = tokenResponse.access_token;
        stored.expiresIn = tokenResponse.expires_in;
        stored.scope = tokenResponse.scope;
        stored.Save();
    }

    /// <summary>
    /// Makes a token current and raises the event even when nothing was stored. Callers should ask
    /// IsValid, which rejects a blank access token and takes the expiry from the token's own exp
    /// claim, not from expires_in.
    /// </summary>
    public static AccessTokenResponse LoadFromSaveGame()
    {
        var stored = AuthSettingsData.Instance;
        var token = CurrentAccessToken = new()
        {
            access_token = stored.accessToken,
            refresh_token = stored.refreshToken,
            expires_in = stored.expiresIn,
            scope = stored.scope,
        };
        AccessTokenChanged.Invoke(token);
        return token;
    }

    public static void Logout()
    {
        CurrentAccessToken = null;
        AuthSettingsData.Instance.ClearLogin();
        AuthSettingsData.Instance.Save();
    }

    /// <summary>
    /// The trailing slash goes because the endpoint paths begin with one: "host/" and
    /// "/oauth/token" join as "host/oauth/token".
    /// </summary>
    private static string ServerOr(string configured) => (configured == "" ? Platform.ServerAddress.ToString() : configured).TrimEnd('/');

    private static Field Scope(UserScope[] scopes) => ("scope", string.Join(' ', scopes.Select(UserScopeToString)));

    private static Field Secret(string? secret) => Optional("client_secret", secret);

    /// <summary>
    /// A blank value becomes null, which makes FormRequest.Post omit the field instead of sending
    /// it empty.
    /// </summary>
    private static Field Optional(string name, string? value) => (name, string.IsNullOrWhiteSpace(value) ? null : value);

    private static Task<WebRequestResponse> Grant(params Field[] form) => ParseRequest(PostGrant(form));

    /// <summary>An answer that holds no token is no success, whatever its status says.</summary>
    private static async Task<HttpResult> PostGrant(Field[] form)
    {
        var reply = await FormRequest.Post(TokenAddress, form);
        // A successful reply with the body "{}" reads as a record whose access_token is still "",
        // so TokenIn gives null and the caller gets BadData with its error sentence.
        return reply.IsSuccess && TokenIn(reply) is null ? reply with { Outcome = HttpOutcome.BadData } : reply;
    }

    private static AccessTokenResponse? TokenIn(HttpResult reply) =>
        PlainJson.TryRead<AccessTokenResponse>(reply.Text) is { } token && !string.IsNullOrWhiteSpace(token.access_token) ? token : null;

    private static async Task<WebRequestResponse> ParseRequest(Task<HttpResult> request, bool notify = true)
    {
        var stopwatch = Stopwatch.StartNew();
        var reply = await request;
        Logger.Info("Auth", $"Request took {stopwatch.ElapsedMilliseconds} ms");

        if (notify && reply.IsSuccess && TokenIn(reply) is { } token)
        {
            // Saving comes first, so that a handler of the event already finds the new token in
            // CurrentAccessToken.
            SaveLogin(token);
            AccessTokenChanged.Invoke(token);
        }

        // Both the status and a body with a non-empty error field are needed. A 401 with an HTML
        // page is no refusal, nor is a 503 whose body names an error.
        var isRefusal = reply.Status is 400 or 401 && PlainJson.TryRead<ProtocolError>(reply.Text) is { error.Length: > 0 };
        return new() { Text = reply.Text, Result = reply.Outcome, Error = ErrorText(reply), IsRefusal = isRefusal };
    }

    /// <summary>
    /// For an error status the server's own description wins. If the body is not JSON or the
    /// description is blank, the general sentence stands in.
    /// </summary>
    private static string? ErrorText(HttpResult reply) => reply.Outcome switch
    {
        HttpOutcome.Success => null,
        HttpOutcome.ConnectionError or HttpOutcome.TimedOut => "Cannot connect to Tavrel. Please check your network settings.",
        HttpOutcome.ErrorStatus =>
            PlainJson.TryRead<ProtocolError>(reply.Text)?.error_description is var text && !string.IsNullOrWhiteSpace(text)
                ? text
                : "Server responded with an error. Please retry.",
        HttpOutcome.BadData => "Bad data sent to Server. Please file a bug report.",
        _ => $"{reply.Outcome}\n{reply.Error}\n{reply.Text}\n",
    };
}
