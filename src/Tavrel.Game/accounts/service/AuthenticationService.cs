/*
 * Runs the ways of signing in through the login client and turns their replies into events,
 * analytics and the shared user state. The e-mail, social and guest paths end in ReportLogin or
 * ReportFailedLogin; registering and linking load the user first and then raise Registered.
 * LoadUserData fills CurrentUserData and IsGuest, and announces every load, failed or not. The
 * FindBackendError overloads turn a failed reply into an error that can be shown. Logout clears
 * the user, publishes the change and begins a new startup run.
 */
using Tavrel.Analytics;
using Tavrel.Analytics.Utilities;
using Tavrel.Auth;
using Tavrel.Content.Authentication.Events;
using Tavrel.Content.Startup.Controllers;
using Tavrel.Content.Startup.Models;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Network;
using Tavrel.Utility;
using static Tavrel.Auth.OAuthUtility;

namespace Tavrel.Content.Authentication.Services;

/// <inheritdoc cref="IAuthenticationService"/>
public sealed class AuthenticationService : IAuthenticationService
{
    private const string Tag = "Auth";
    private const int GuestAttempts = 3;

    private static readonly UserScope[] defaultUserScopes = [UserScope.OpenId, UserScope.OfflineAccess, UserScope.User];

    /// <summary>
    /// These services are looked up once, when this object is built, so they have to be registered
    /// before it.
    /// </summary>
    private readonly ILoginUtility loginUtility = DependencyManager.Get<ILoginUtility>();
    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();
    private readonly IAnalyticsUtility analyticsUtility = DependencyManager.Get<IAnalyticsUtility>();
    private readonly ILoginScreenData loginScreenData = DependencyManager.Get<ILoginScreenData>();
    private readonly IBackendErrorUtility errorUtility = DependencyManager.Get<IBackendErrorUtility>();

    /// <summary>
    /// The empty delegates let the events be raised without a null check when nobody has
    /// subscribed.
    /// </summary>
    public event Action AppLaunchLoggedIn = delegate { };
    public event Action<BackendError> AppLaunchLoginFailed = delegate { };
    public event Action LoggedInWithStoredAccount = delegate { };
    public event Action<BackendError> LoginWithStoredAccountFailed = delegate { };
    public event Action Registered = delegate { };
    public event Action<BackendError> RegisterFailed = delegate { };

    public UserData? CurrentUserData { get; private set; }
    public string LoggedOutReason { get; private set; } = "";
    /// <summary>
    /// Set only by LoadUserData; until the first load the player counts as a guest.
    /// </summary>
    public bool IsGuest { get; private set; } = true;
    public bool IsPlayingOffline { get; set; }
    public bool IsLoggedIn => !string.IsNullOrEmpty(CurrentAccessToken?.access_token);
    /// <summary>
    /// Also false while no user is loaded. The comparison is case-sensitive: "NewPlayer123" counts
    /// as not set, "newplayer123" as set.
    /// </summary>
    public bool IsUsernameSet => CurrentUserData is { } user && !user.username.StartsWith("NewPlayer", StringComparison.Ordinal);

    /// <summary>
    /// Checks that the id and the session ticket are both present, not that the server still
    /// accepts the ticket.
    /// </summary>
    public bool IsPlayFabIdentityValid =>
        CurrentUserData is { } user && !string.IsNullOrWhiteSpace(user.id) && !string.IsNullOrWhiteSpace(user.playfabMeta.sessionTicket);

    public async Task AppLaunchLogin()
    {
        // Without rememberMe the stored tokens are not even tried, and the launch goes straight to
        // a guest session.
        if (AuthSettingsData.Instance.rememberMe)
        {
            // Only the server can end a login. While it is out of reach the player goes on with what this device has.
            if (await loginUtility.LoadOrRefreshAccessTokenAsync() is var token && (token.IsValid() || token.AwaitsRenewal))
            {
                AppLaunchLoggedIn();
                NotifyLoggedInWithStoredAccount();
                return;
            }

            Logger.Info(Tag, "Failed to load or refresh access token, so we fall back to logging in as guest on startup.");
        }

        // This point is reached after a successful guest login too. A reply that has neither an
        // error code nor an error text then yields "Login Failed" with an empty description, so
        // subscribers cannot conclude from the event that there is no session.
        var error = await FindBackendError(await LoginAsBackgroundGuest());
        Logger.Warning(Tag, "App Launch login failed.");
        AppLaunchLoginFailed(error);
    }

    public async Task LoadUserData()
    {
        Logger.Info(Tag, "Loading user.");
        var reply = await LoginUtility.GetUser();
        Logger.Info("User", reply.ToString());

        // A failed request must not cost the player their user, without whom nothing is saved; nor may one user stand in for another.
        var keepsUser = reply.Failed && CurrentUserData is { } loaded && loaded.id == CurrentAccessToken?.Payload?.sub;
        // Suppose user 42 is loaded and the request fails. If the access token's subject is 42,
        // that user stays; if it is 43, CurrentUserData is replaced by whatever the reply holds,
        // even null.
        if (!keepsUser)
        {
            CurrentUserData = reply.Data;
            // An account still flagged as guest but with a password counts as registered, which is
            // the state that LinkTavrel aims for. Missing data counts as guest.
            IsGuest = reply.Data is null or { guest: true, passwordEnabled: false };
        }

        loginUtility.OverrideAnonymousPlayFabLogin(reply);
        // Published after a failed load as well, so handlers should read CurrentUserData and be
        // ready for null or an unchanged user.
        eventAggregator.Invoke(new UserDataUpdatedEvent());
    }

    public async Task<AccessTokenResponse> LoginTavrelAccount(string email, string password)
    {
        // A blank Error counts as success. The events are raised before the caller gets the reply,
        // so handlers run ahead of the code that awaits this method.
        var reply = await loginUtility.Login(email, password, rememberMe: true, defaultUserScopes);
        if (string.IsNullOrWhiteSpace(reply.Error))
            ReportLogin("Tavrel account");
        else
            await ReportFailedLogin(reply);
        return reply;
    }

    public Task LoginGoogle()
    {
        Logger.Info(Tag, "Starting login with Google");
        return CompleteSocialLogin(SocialSource.Google, loginUtility.LoginWithGoogle(defaultUserScopes));
    }

    public Task LoginApple()
    {
        Logger.Info(Tag, "Starting login with apple");
        return CompleteSocialLogin(SocialSource.Apple, loginUtility.LoginWithApple(defaultUserScopes));
    }

    public async Task PlayAsGuest()
    {
        // A stored or refreshed session is preferred, so a player who already has a valid token
        // keeps that account and no guest login is made.
        var reply = await loginUtility.LoadOrRefreshAccessTokenAsync();
        if (!reply.IsValid())
            reply = await loginUtility.LoginAsGuest(defaultUserScopes);

        Logger.Info(Tag, $"Login as Guest completed\n{reply}");
        if (reply.IsValid())
        {
            // AppLaunchLogin looks at stored tokens only when rememberMe is set. Here the player
            // chose to go on, so the next launch may resume this session, unlike the one from
            // LoginAsBackgroundGuest.
            AuthSettingsData.Update(state => state.rememberMe = true);
            ReportLogin("Guest");
        }
        else
        {
            Logger.Info(Tag, "Login with Guest failed");
            await ReportFailedLogin(reply);
        }
    }

    /// <summary>
    /// Returns at once; the outcome arrives through Registered or RegisterFailed.
    /// </summary>
    public void RegisterTavrelAccount(string email, string username, string password) => Register(email, username, password).Forget();

    public async Task<UserResponse> LinkTavrel(string email, string password, string passwordReenter)
    {
        var reply = await loginUtility.AttachEmailPassword(email, password, passwordReenter);
        if (reply.Failed)
        {
            // A known static code gives the prepared error; otherwise the server's own message is
            // shown. The caller also gets the refused reply, so a failure is reported both ways.
            RegisterFailed(await errorUtility.FindId(reply.error.staticCode) ?? NewError("User Error", reply.error.message));
            return reply;
        }

        // Loading comes before the events so that their handlers can already see the refreshed
        // user and IsGuest.
        await LoadUserData();
        Registered();
        NotifyLoggedInWithStoredAccount();
        return reply;
    }

    /// <summary>
    /// Raises no event and leaves CurrentUserData as it was; after a success the caller has to run
    /// LoadUserData, as the rename popup does.
    /// </summary>
    public Task<UserResponse> ChangeUsername(string username) => loginUtility.ChangeUsername(username);

    public Task<SocialLinkResponse> LinkSocial(SocialSource source) => loginUtility.LinkSocial(source, []);

    public bool IsLoginWithSocialAvailable(SocialSource source) => loginUtility.IsLoginWithSocialAvailable(source);

    public void SendPasswordRecoveryEmail(string email) => RequestRecovery(email).Forget();

    public void Logout(string reason = "")
    {
        // The login client is logged out and the user cleared before any event goes out, because
        // handlers read this state.
        LoginUtility.Logout();
        (CurrentUserData, LoggedOutReason) = (null, reason);
        eventAggregator.Invoke(new LoggedOutEvent());
        eventAggregator.Invoke(new UserDataUpdatedEvent());
        eventAggregator.Invoke(new DeleteLocalSaveFileEvent());
        // Started last, after the handlers have been called, and not awaited: Logout can return
        // before a new session exists.
        new StartupController(new StartupLoadModel([new AppLaunchLoginStartupLoader(0.5f)], 0, 0.5f)).Initialize().Forget();
    }

    /// <summary>Opens the session that the login menu's guest button goes on with; the result is the last reply.</summary>
    private async Task<AccessTokenResponse> LoginAsBackgroundGuest()
    {
        // Merely a starting value; with GuestAttempts at 3 the loop replaces it on its first pass.
        AccessTokenResponse reply = new();
        for (var attempt = 1; attempt <= GuestAttempts; attempt++)
        {
            Logger.Info(Tag, $"Logging in as guest, attempt {attempt}");
            reply = await loginUtility.LoginAsGuest(defaultUserScopes);
            if (reply.IsValid())
            {
                Logger.Info(Tag, "Successfully logged in as guest on startup.");

                // The stored tokens are now the guest's, and the player has not chosen them.
                AuthSettingsData.Update(state => state.rememberMe = false);
                // Awaited so that the attempt to load the guest's data is over before
                // AppLaunchLogin raises its event.
                await LoadUserData();
                return reply;
            }

            Logger.Warning(Tag, $"Login as guest, attempt {attempt} failed: '{reply.Error}'");
        }

        Logger.Error(Tag, "We cant start the application without being authenticated.");
        return reply;
    }

    /// <summary>
    /// Takes a login that has already been started, so that both providers share one way of logging
    /// and reporting the result.
    /// </summary>
    private async Task CompleteSocialLogin(SocialSource source, Task<AccessTokenResponse> login)
    {
        var reply = await login;
        Logger.Info(Tag, $"Login with {source} completed\n{reply}");
        // Either field alone marks a failure: a reply with an error code but no text is not
        // reported as a login.
        if (string.IsNullOrWhiteSpace(reply.Error) && string.IsNullOrWhiteSpace(reply.ErrorCode))
        {
            ReportLogin(source.ToString());
            return;
        }

        Logger.Info(Tag, $"Login with {source} failed {reply.Error}");
        await ReportFailedLogin(reply);
    }

    private async Task Register(string email, string username, string password)
    {
        Logger.Info(Tag, "Starting register Tavrel account.");
        // The password is passed twice because this path receives no separately re-entered one.
        var (token, refusal) = await loginUtility.CreateUser(
            email, username, password, password, subscribe: false, rememberMe: true, defaultUserScopes);

        // Registration can fail through a refusal or through an error in the token reply. If there
        // is a refusal, its code and message decide which error is raised.
        if (refusal is not null || !string.IsNullOrWhiteSpace(token.Error))
        {
            Logger.Info(Tag, "Register Tavrel account failed.");
            RegisterFailed(await (refusal is null ? FindBackendError(token) : FindBackendError(refusal)));
            SendRegistrationAnalytics();
            return;
        }

        // Sent on success and failure alike, since it marks the end of the attempt and not its
        // result.
        SendRegistrationAnalytics();
        await LoadUserData();
        Logger.Info(Tag, "Register Tavrel account succeed.");
        Registered();
        NotifyLoggedInWithStoredAccount();
    }

    private async Task RequestRecovery(string email)
    {
        var failure = await LoginUtility.SendAccountRecoveryEmail(email);
        // A blank text counts as sent; anything else becomes the event's FailReason.
        eventAggregator.Invoke(string.IsNullOrWhiteSpace(failure) ? new(true, "") : new RecoveryEmailSentInfoEvent(false, failure));
    }

    /// <summary>
    /// Does not load the user, so handlers may still find the previous CurrentUserData, or null,
    /// until LoadUserData has run.
    /// </summary>
    private void ReportLogin(string method)
    {
        analyticsUtility.SendEvent(loginScreenData.LoginSuccessAnalytics, AnalyticsPage.Login.Body("login_success"));
        Logger.Info(Tag, $"Login with {method} succeed.");
        NotifyLoggedInWithStoredAccount();
    }

    private async Task ReportFailedLogin(AccessTokenResponse reply)
    {
        LoginWithStoredAccountFailed(await FindBackendError(reply));
        analyticsUtility.SendEvent(loginScreenData.LoginErrorAnalytics, AnalyticsPage.Login.Body("login_error"));
    }

    private void SendRegistrationAnalytics() =>
        AnalyticsPage.Registration.Send(loginScreenData.RegisterCompleteAnalytics, "registration_end", "account_creation");

    /// <summary>
    /// Direct subscribers are called before those of the event aggregator.
    /// </summary>
    private void NotifyLoggedInWithStoredAccount()
    {
        LoggedInWithStoredAccount();
        eventAggregator.Invoke(new LoggedInWithStoredAccountEvent());
    }

    /// <summary>
    /// Tries the error code first, then the error text among the known descriptions, and wraps the
    /// raw text last. With no code and the unknown text "timeout", the result is titled "Login
    /// Failed" and described as "timeout".
    /// </summary>
    private async Task<BackendError> FindBackendError(AccessTokenResponse? reply) => reply is null
        ? NewError("Login Failed", "Unknown Error")
        : (string.IsNullOrWhiteSpace(reply.ErrorCode) ? null : await errorUtility.FindId(reply.ErrorCode))
        ?? (string.IsNullOrWhiteSpace(reply.Error) ? null : await errorUtility.FindByDescription(reply.Error))
        ?? NewError("Login Failed", reply.Error ?? "");

    /// <summary>
    /// A refusal is looked up by its code alone; an unknown code leaves the server's message as the
    /// description.
    /// </summary>
    private async Task<BackendError> FindBackendError(RegisterUserResponse refusal) =>
        await errorUtility.FindId(refusal.Error.Code) ?? NewError("Registration Failed", refusal.Error.Message);

    private static BackendError NewError(string title, string description) =>
        new() { Title = TextData.Plain(title), Description = TextData.Plain(description) };
}
