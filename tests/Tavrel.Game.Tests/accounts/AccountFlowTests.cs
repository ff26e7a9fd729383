/*
 * Plays the account forms as a player would, against the server that the driver starts by default,
 * and checks both the messages shown and the user the game ends up with. Start puts a Breaker
 * between the game and the network, and a test makes chosen requests fail by setting brokenPath
 * while the game runs. The steps for filling and opening forms come from AccountSteps. Within a
 * test the order matters, because accounts made early are the ones later steps sign in to or
 * collide with.
 */
using Content.Localization.Runtime;
using Tavrel.Auth;
using Tavrel.Pilot;
using Tavrel.UI;

namespace Tavrel.Tests.Accounts;

public sealed class AccountFlowTests
{
    private const string Email = "ada@example.org", Password = "correct horse";

    /// <summary>The start of the paths whose requests never reach the server.</summary>
    private string? brokenPath;

    [Fact]
    public void A_guest_attaches_a_password_logs_out_and_signs_in_to_the_same_account()
    {
        using var game = Start();
        game.EnterLobby();
        var id = UserId(game);

        game.AttachPassword(Email, Password);
        Assert.False(game.Authentication.IsGuest);

        game.Authentication.Logout("LOC_LOGIN_ERROR_11");
        game.OpenSignIn();
        // This holds whether the game now has no user or another one; what matters is that the
        // account left behind is no longer current.
        Assert.NotEqual(id, UserId(game));
        game.WaitForText("so you were logged out");

        game.FillForm(Email, "wrong");
        game.Press(Key.Enter);
        game.WaitForText("the password is wrong");
        game.FillForm(Email, Password);
        game.Click("LOC_LOGIN_SIGN_IN");
        game.WaitFor<MainScreen>();
        Assert.Equal(id, UserId(game));

        // The id must survive twice: first by signing in with the password, then by a restart in
        // which nobody types anything.
        game.Restart();
        game.WaitFor<MainScreen>();
        Assert.Equal(id, UserId(game));
        game.ThrowOnProblems();
    }

    [Fact]
    public void Attaching_a_password_marks_each_wrong_entry_at_its_own_field()
    {
        using var game = Start();
        game.EnterLobby();
        game.AttachPassword(Email, Password);
        game.Click("LOC_LOG_OUT");
        // Logging out and entering the lobby again gives a new guest, for whom the address is
        // already taken.
        game.EnterLobby();
        game.OpenSettings("LOC_SET_TAB_GENERAL");
        game.Click(game.Setting<Button>("LOC_SET_ACCOUNT_EMAIL"));

        // All three entries are wrong at once, and each sentence must stand under its own field:
        // address, password, repeated password.
        game.FillForm("ada@", "short", "other");
        Assert.Equal([Sentence(4), Sentence(7), Sentence(6)], game.FieldErrors);

        // The address is sent in capitals and must still collide with the one attached above, so
        // case does not make a new account.
        game.FillForm(Email.ToUpperInvariant(), Password, Password);
        game.Click("LOC_SAVE");
        game.WaitForText("already exists");
        Assert.Equal(["An account with this e-mail address already exists.", "", ""], game.FieldErrors);
        Assert.True(game.Authentication.IsGuest);
    }

    [Fact]
    public void Pressing_Enter_again_and_again_signs_in_once()
    {
        using var game = Start();
        game.WaitFor<LoginForm>();
        game.Finish(LoginUtility.CreateUser(Email, "Ada", Password, Password, false, false, []));
        game.OpenSignIn();
        game.FillForm(Email, Password);
        var (logins, form) = (0, game.WaitFor<SigninForm>());
        game.Authentication.LoggedInWithStoredAccount += () => logins++;

        // Two direct calls start before any frame has run, and the key presses then pile on top.
        // Only one of them may lead to a login.
        form.Login().Forget();
        form.Login().Forget();
        // The loop ends once the form is gone, and the limit of 100 keeps a form that never closes
        // from hanging the test.
        for (var presses = 0; presses < 100 && form.IsAlive(); presses++)
            game.Press(Key.Enter);

        game.WaitFor<MainScreen>();
        Assert.Equal(1, logins);
    }

    [Fact]
    public void Registration_marks_wrong_entries_and_fails_when_its_login_does()
    {
        using var game = Start();
        game.OpenSignIn();
        game.Click("LOC_LOGIN_CREATE_ACCOUNT");
        game.FillForm("ada@", "a b", "short", "other");
        Assert.Equal([Sentence(4), Sentence(3), Sentence(7), Sentence(6)], game.FieldErrors);
        Assert.True(game.Shows(Sentence(8)));

        // Only the token request fails, so the server does create Ada's account although the form
        // reports failure. The next attempt depends on that: the same name with another address is
        // refused as taken.
        brokenPath = "/oauth/token";
        game.FillForm(Email, "Ada", Password, Password);
        game.Click("LOC_LOGIN_TERMS");
        game.Click("LOC_LOGIN_CREATE_ACCOUNT");
        game.WaitForText("could not be created");

        brokenPath = null;
        // FillForm pairs texts with fields and stops at the shorter list, so one text replaces the
        // address and leaves the name and passwords as typed.
        game.FillForm("other@example.org");
        game.Click("LOC_LOGIN_CREATE_ACCOUNT");
        game.WaitForText("already has this username");
        Assert.Equal(["", "Another player already has this username.", "", ""], game.FieldErrors);

        game.FillForm("other@example.org", "Grace");
        game.Click("LOC_LOGIN_CREATE_ACCOUNT");
        game.WaitFor<MainScreen>();
        game.WaitForText("Grace");
        game.ThrowOnProblems();
    }

    [Fact]
    public void Without_a_token_the_guest_button_reports_failure_and_can_be_tried_again()
    {
        using var game = Start();
        game.EnterLobby();
        // Set before the logout, so that no token request made after it can succeed, including one
        // the player did not ask for.
        brokenPath = "/oauth/token";
        game.Authentication.Logout();
        game.WaitFor<LoginForm>();
        game.Wait(0.5);

        game.Click("LOC_LOGIN_GUEST");
        game.WaitForText("Cannot connect");

        brokenPath = null;
        game.Press(Key.Escape);
        game.EnterLobby();
        Assert.NotNull(UserId(game));
    }

    /// <summary>
    /// When the user request fails, LoadUserData may keep the user it knows as long as the token
    /// belongs to that user. After the registration the token is another player's, so the old data
    /// must go rather than be shown under the wrong login.
    /// </summary>
    [Fact]
    public void A_failed_user_request_keeps_only_the_tokens_own_user()
    {
        using var game = Start();
        game.EnterLobby();
        brokenPath = "/user";
        game.Finish(game.Authentication.LoadUserData());
        Assert.NotNull(UserId(game));

        game.Finish(LoginUtility.CreateUser(Email, "Ada", Password, Password, false, true, []));
        game.Finish(game.Authentication.LoadUserData());
        Assert.Null(UserId(game));
    }

    [Fact]
    public void The_background_guest_is_never_remembered()
    {
        using var game = Start();
        game.EnterLobby();
        // With both tokens blank the next start has nothing to log in with, so it must stop at the
        // login form.
        AuthSettingsData.Update(state => state.accessToken = state.refreshToken = "");

        game.Restart();
        game.WaitFor<LoginForm>();

        Assert.False(AuthSettingsData.Instance.rememberMe);
    }

    [Fact]
    public void Password_recovery_admits_that_no_mail_was_sent()
    {
        using var game = Start();
        game.OpenSignIn();
        game.Click("LOC_LOGIN_FORGOT");
        game.FillForm(Email);
        game.Click("LOC_LOGIN_FORGOT_SEND");

        game.WaitForText("No recovery mail could be sent");
    }

    [Fact]
    public void A_new_name_is_judged_by_the_server_and_reaches_the_lobby()
    {
        using var game = Start();
        game.EnterLobby();
        game.Show(ChangeUsernameView.Template).Node.Require<ChangeUsernameViewController>().Show();

        // The refused name leaves the form open, so the second name can be typed into the same
        // view.
        game.FillForm("x");
        game.Click("LOC_CONFIRM");
        game.WaitForText("3 to 25 characters");
        game.FillForm("Ada");
        game.Click("LOC_CONFIRM");
        game.WaitUntilGone<ChangeUsernameView>();

        Assert.True(game.Authentication.IsUsernameSet && game.Shows("Ada"));
        game.ThrowOnProblems();
    }

    [Fact]
    public void Deleting_the_account_needs_the_typed_word()
    {
        using var game = Start();
        game.EnterLobby();
        var confirmations = 0;
        game.Show(DeleteAccountPopup.Template).UpdateData(() => confirmations++);

        // The near miss comes first: the counter stays at 0 after "delet" and reaches 1 after
        // "delete". In the other order it would already be 1 when the wrong word is tried.
        foreach (var word in (string[])["delet", "delete"])
        {
            game.FillForm(word);
            game.Click("LOC_SET_GENERAL_ACCOUNT_DELETE_POPUP_CONFIRMBUTTON");
            Assert.Equal(word == "delete" ? 1 : 0, confirmations);
        }
    }

    /// <summary>
    /// The Breaker gets the test itself and not a path, so it sees each change of brokenPath at the
    /// next request.
    /// </summary>
    private GameDriver Start() => new(new() { WrapHttp = network => new Breaker(this) { InnerHandler = network } });

    private static string? UserId(GameDriver game) => game.Authentication.CurrentUserData?.id;

    private static string Sentence(int error) => LocalizationUtility.Localize($"LOC_LOGIN_ERROR_{error}");

    private sealed class Breaker(AccountFlowTests test) : DelegatingHandler
    {
        /// <summary>
        /// Paths match by their start, so "/user" also stops "/user/attach_password". A null path
        /// lets everything through, and the exception is what a refused connection would give.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            test.brokenPath is { } path && request.RequestUri!.AbsolutePath.StartsWith(path, StringComparison.Ordinal)
                ? throw new HttpRequestException("Connection refused")
                : base.SendAsync(request, cancel);
    }
}
