/*
 * Tests the login code without any screens, on a ScriptedServer that hands out queued answers and
 * records what was sent. A test queues its answers first, then passes the task to Run, which turns
 * frames until it ends. What the code remembers is read from AuthSettingsData and OAuthUtility,
 * often after a restart on the same folder. xUnit makes a new instance for each case, so every
 * case has its own server and folder.
 */
using Tavrel.Auth;
using Tavrel.GraphQL;

namespace Tavrel.Tests.Accounts;

public sealed class LoginUtilityTests : IDisposable
{
    private readonly ScriptedServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_token_is_valid_only_while_its_own_claim_says_so()
    {
        Assert.True(IsValid(ScriptedServer.Token(TimeSpan.FromMinutes(1))));
        // A lifetime of zero puts the expiry at the current second or just before it, which
        // already counts as expired. The malformed texts must give false and not an exception.
        Assert.All(
            [ScriptedServer.Token(TimeSpan.Zero), " ", "no-payload", "a.%%%.c", "a.bm90IGpzb24.c"], text => Assert.False(IsValid(text)));

        static bool IsValid(string text) => new AccessTokenResponse { access_token = text }.IsValid();
    }

    [Theory]
    [InlineData(400, """{"error":"invalid_grant","error_description":"Wrong password."}""", "Wrong password.")]
    [InlineData(502, "<html>", "Server responded with an error. Please retry.")]
    [InlineData(0, "", "Cannot connect to Tavrel. Please check your network settings.")]
    public void A_failed_login_is_explained_and_not_remembered(int status, string body, string expected)
    {
        // Status 0 queues nothing, and a request without an answer fails like a refused
        // connection. That is how the third row gets its network message.
        if (status != 0)
            server.Answer(status, body);

        Assert.Equal(expected, server.Run(LoginUtility.Login("a@b.io", "secret", rememberMe: true, [])).Error);
        // The call asked to be remembered, but that may be stored only once the login has
        // succeeded.
        Assert.False(AuthSettingsData.Instance.rememberMe);
        Assert.Null(OAuthUtility.CurrentAccessToken);
    }

    [Fact]
    public void A_login_outlives_a_restart_and_leaves_no_secret_readable()
    {
        var token = LogIn();
        server.Restart();

        // The token comes back from the data folder: the single recorded request below is the
        // first login, so the restart sent nothing.
        Assert.Equal(token, server.Run(LoginUtility.LoadOrRefreshAccessTokenAsync()).access_token);
        Assert.True(AuthSettingsData.Instance.rememberMe);
        Assert.EndsWith("grant_type=password&scope=openid+user&email=a%40b.io&password=hunter22", Assert.Single(server.Requests).Body);

        // Both places are searched: the settings file as it lies on disk and everything logged so
        // far, before and after the restart.
        var written = File.ReadAllText(AuthSettingsData.SavePath) + string.Join('\n', server.Log);
        Assert.All([token, "long-lived-secret", "hunter22"], secret => Assert.DoesNotContain(secret, written));

        // Without its key files the stored refresh token cannot be read, and the game must start
        // with a blank one instead of failing.
        Array.ForEach(Directory.GetFiles(Platform.DataFolder, "tokens.key*"), File.Delete);
        server.Restart();
        Assert.Equal("", AuthSettingsData.Instance.refreshToken);
    }

    [Fact]
    public void Calls_with_an_expired_token_share_one_refresh()
    {
        // The token's own claim ended an hour ago although the reply still says expires_in 3600,
        // so the claim is what makes a refresh necessary.
        LogIn(hours: -1);
        // Answers go out in the order queued. A second refresh would take the one meant for the
        // user request, and the checks below would fail.
        var fresh = server.AnswerWithToken();
        server.Answer(200, """{"data":{"id":"u1"},"error":null}""");

        // Both calls are started before the user request and before any frame runs, so three
        // callers need the fresh token at the same time.
        var others = Task.WhenAll(LoginUtility.LoadOrRefreshAccessTokenAsync(), LoginUtility.LoadOrRefreshAccessTokenAsync());
        var user = server.Run(LoginUtility.GetUser());

        Assert.All(server.Run(others), token => Assert.Equal(fresh, token.access_token));
        // The first token request is the login and the second is the one shared refresh.
        Assert.Equal(["/oauth/token", "/oauth/token", "/user?playfab_meta=true"], server.Requests.Select(request => request.Path));
        Assert.Equal("Bearer " + fresh, server.Requests[^1].Authorization);
        Assert.False(user.Failed);
    }

    [Fact]
    public void The_guest_stays_the_same_after_logging_out_and_wiping_the_preferences()
    {
        // No answer is queued, so both guest logins fail, but the server records each request
        // before it refuses it. Equal bodies show that the guest's identity does not live in the
        // preferences.
        server.Run(LoginUtility.LoginAsGuest([]));
        LoginUtility.Logout();
        Preferences.DeleteAll();
        server.Restart();
        server.Run(LoginUtility.LoginAsGuest([]));

        Assert.Equal(server.Requests[0].Body, server.Requests[1].Body);
    }

    /// <summary>
    /// The server's code is passed on only when a message comes with it. A blank message or a
    /// status of 200 ends in the general code, even though 200 usually means success.
    /// </summary>
    [Theory]
    [InlineData(406, """{"Error":{"Code":"TAKEN","Message":"Taken."}}""", "TAKEN")]
    [InlineData(406, """{"Error":{"Code":"X","Message":""}}""", "GENERIC_SERVER_ERROR")]
    [InlineData(200, "{}", "GENERIC_SERVER_ERROR")]
    public void Only_status_204_accepts_a_registration(int status, string body, string code)
    {
        server.Answer(status, body);

        var (_, refusal) = server.Run(LoginUtility.CreateUser("a@b.io", "ada", "hunter22", "hunter22", false, true, []));

        Assert.Equal(code, refusal?.Error.Code);
        Assert.False(AuthSettingsData.Instance.rememberMe);
    }

    /// <summary>
    /// Status 200 is not enough: the second row has it together with an error, and nothing is
    /// stored. The reply must carry an error in just those cases where the platform was not saved.
    /// </summary>
    [Theory]
    [InlineData(200, """{"data":"ok"}""", "google")]
    [InlineData(200, """{"error":"In use."}""", "")]
    [InlineData(500, "{}", "")]
    public void An_identity_counts_as_linked_only_when_the_server_says_so(int status, string body, string stored)
    {
        LogIn();
        server.Answer(status, body);

        var reply = server.Run(LoginUtility.LinkSocialIdentity(new() { IdentityToken = "id" }, OAuthUtility.SocialSource.Google));

        Assert.Equal(stored, AuthSettingsData.Instance.socialPlatform);
        Assert.Equal(stored == "", reply.error != "");
    }

    [Theory]
    [InlineData("12501", "SIGN_IN_CANCELLED")]
    [InlineData("NETWORK_ERROR", "NETWORK_ERROR")]
    [InlineData("6", "INVALID_THIRD_PARTY_LOGIN")]
    [InlineData("nonsense", "INVALID_THIRD_PARTY_LOGIN")]
    public void A_failed_Google_sign_in_gives_its_code(string status, string code) =>
        Assert.Equal(code, server.Run(new GoogleAuthPlatform(new FailingBridge(status)).Auth()).ErrorCode);

    /// <summary>
    /// A negative number of hours gives a login that succeeds with a token that has already
    /// expired.
    /// </summary>
    private string LogIn(double hours = 1)
    {
        server.AnswerWithToken(hours);
        return server.Run(LoginUtility.Login("a@b.io", "hunter22", rememberMe: true, [UserScope.OpenId, UserScope.User])).access_token;
    }

    private sealed class FailingBridge(string status) : IGoogleSignInBridge
    {
        public bool IsReady => true;
        public GoogleAccount Account => new();

        public void Initialize(string webClientId, string iosClientId) { }

        /// <summary>
        /// Answers at once, inside the call, so the platform code must cope with a callback that
        /// arrives before SignIn returns.
        /// </summary>
        public void SignIn(Action<bool, string> callback, bool silent, bool serverAuth, bool forceCode, string[] scopes) =>
            callback(false, status);

        public void SignOut() { }
    }
}
