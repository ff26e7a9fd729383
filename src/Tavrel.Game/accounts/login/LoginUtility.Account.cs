/*
 * Talks to the account server: registers accounts, asks for recovery mails, reads the user,
 * changes the username and attaches an e-mail address with a password. Address puts the current
 * server into a URI template, and Bearer supplies the access token for calls about a logged-in
 * user; registration and recovery send none. Replies about the user go through ParseUserResponse,
 * which turns an unreadable or unexplained failure into a generic error. Several calls also store
 * the address in AuthSettingsData as the last one used.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using Tavrel.GraphQL;

namespace Tavrel.Auth;

public static partial class LoginUtility
{
    private const string CreateUserUri = "{0}/register";
    private const string ResetUri = "{0}/identity/playfab/resetUnauthedPassword";
    private const string TavrelAttachPasswordUri = "{0}/user/attach_password";
    private const string TavrelChangeUsername = "{0}/user";
    private const string TavrelUserUri = "{0}/user?playfab_meta=true";

    /// <summary>Registers a new account and logs into it. The refusal is none when the server accepted the registration.</summary>
    public static async Task<(AccessTokenResponse Token, RegisterUserResponse? Refusal)> CreateUser(
        string email, string username, string password, string passwordReenter, bool subscribe, bool rememberMe, UserScope[] scopes)
    {
        // Stored before the request, so the address is remembered even when the registration is
        // refused.
        AuthSettingsData.Update(state => state.lastEmail = email);
        var reply = await FormRequest.Post(
            Address(CreateUserUri),
            [("email", email), ("username", username), ("password", password), ("password_reenter", passwordReenter)]);
        // 204 No Content is the server's acceptance and brings no token, so an ordinary login
        // follows. A null refusal therefore says only that the account was created; how the login
        // went is in the token.
        if ((HttpStatusCode)reply.Status == HttpStatusCode.NoContent)
            return (await Login(email, password, rememberMe, scopes), null);

        // The generic refusal stands unless a 406 Not Acceptable reply has a readable body with a
        // message. A 500, for example, is logged and gives the generic refusal; a 406 with a blank
        // message gives it too, but without a log entry.
        var refusal = RegisterUserResponse.GenericServerError;
        if ((HttpStatusCode)reply.Status != HttpStatusCode.NotAcceptable)
            Log.Error(reply.Text == "" ? $"Registration failed: {reply.Error}" : reply.Text);
        else if (PlainJson.TryRead<RegisterUserResponse>(reply.Text) is { } given && !string.IsNullOrWhiteSpace(given.Error.Message))
            refusal = given;
        // The message goes into the token as well, so a caller that looks only at the token still
        // sees the failure.
        return (new() { Error = refusal.Error.Message }, refusal);
    }

    /// <summary>Asks for a recovery mail; the result is the error text, or none.</summary>
    public static async Task<string?> SendAccountRecoveryEmail(string email)
    {
        var reply = await FormRequest.Post(Address(ResetUri), [("email", email)]);
        // Runs whatever the reply was, and stores the address in lower case, whereas CreateUser
        // stores it as typed.
        AuthSettingsData.Update(state => state.lastEmail = email.ToLowerInvariant());
        return reply.Error;
    }

    /// <summary>
    /// Tries again at most once, and only if the reply was 401, the current token still counts as
    /// valid and has a refresh token, and the renewal gives a valid token. Otherwise the first
    /// reply is the one parsed. The second request asks Bearer again, because the first header
    /// holds the refused token.
    /// </summary>
    public static async Task<UserResponse> GetUser()
    {
        var reply = await FormRequest.Get(Address(TavrelUserUri), await Bearer());

        // A server with a new signing key refuses tokens that have not run out, and renews them all the same.
        if ((HttpStatusCode)reply.Status == HttpStatusCode.Unauthorized
            && OAuthUtility.CurrentAccessToken is { refresh_token.Length: > 0 } refused && refused.IsValid()
            && (await LoginWithRefreshToken(refused)).IsValid())
            reply = await FormRequest.Get(Address(TavrelUserUri), await Bearer());
        return ParseUserResponse(reply);
    }

    public static async Task<UserResponse> ChangeUsername(string username) =>
        ParseUserResponse(await FormRequest.Post(Address(TavrelChangeUsername), [("username", username)], await Bearer()));

    public static async Task<UserResponse> AttachEmailPassword(string email, string password, string passwordReenter)
    {
        Logger.Info("Auth", "Adding Tavrel email and password " + email);
        var reply = await FormRequest.Post(
            Address(TavrelAttachPasswordUri),
            [("email", email), ("password", password), ("password_reenter", passwordReenter)],
            await Bearer());
        // Passing the address on lets ParseUserResponse remember it, but only when the server has
        // accepted it.
        return ParseUserResponse(reply, email);
    }

    private static string Address(string template) => string.Format(template, OAuthUtility.CurrentServerURI);

    private static async Task<AuthenticationHeaderValue> Bearer() => new("Bearer", (await LoadOrRefreshAccessTokenAsync()).access_token);

    private static UserResponse ParseUserResponse(HttpResult reply, string? email = null)
    {
        try
        {
            // The body is read before the status is looked at, because a refusal carries the
            // server's message in it.
            var response = PlainJson.Read<UserResponse>(reply.Text);
            if ((HttpStatusCode)reply.Status is HttpStatusCode.OK or HttpStatusCode.NoContent)
            {
                if (!string.IsNullOrEmpty(email))
                    AuthSettingsData.Update(state => state.lastEmail = email);
                // A body that reads as null still counts as success here and becomes an empty
                // response.
                return response ?? new();
            }

            // A refusal with a message is returned as the server gave it; one without falls
            // through to the generic error, as unreadable JSON does.
            if (!string.IsNullOrWhiteSpace(response?.error.message))
                return response;
        }
        catch (JsonException exception)
        {
            Logger.Error("Auth", $"The reply about the user could not be read: {exception.Message}");
        }

        return UserResponse.GenericServerError;
    }
}
