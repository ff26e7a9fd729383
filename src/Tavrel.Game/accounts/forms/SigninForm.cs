/*
 * Checks the address and the password, then awaits the login. The controls group is the busy flag:
 * Login returns at once while it is not interactable. The text of a failure arrives separately,
 * through LoginWithStoredAccountFailed, which is subscribed only while the form is enabled. When
 * the form opens, the same label shows why the player was logged out, if a reason is known.
 */
using Content.Localization.Runtime;
using Tavrel.Analytics;
using Tavrel.Models;
using Tavrel.UI;
using static Tavrel.PatternValidationHelper;

namespace Tavrel;

/// <summary>Signs in with an e-mail address and a password.</summary>
public sealed partial class SigninForm : LoginSubView
{
    private FormField email = null!;
    private FormField password = null!;
    private Button loginButton = null!;
    private LocalizedTextComponent loginError = null!;
    private OpacityGroup controls = null!;

    public async Task Login()
    {
        if (!controls.Interactable)
            return;

        AnalyticsPage.Login.SendClick(ScreenData.LoginAnalytics, "login");
        if (!Validate())
            return;

        // Only a failure wakes the form again: a second login would start the game twice, and another form would miss the outcome.
        loginError.Node.SetActive(false);
        controls.Interactable = false;
        var succeeded = false;
        try
        {
            // A reply without error text counts as success. An exception leaves succeeded false,
            // so the finally block unlocks the form before the exception goes on to the caller.
            succeeded = string.IsNullOrWhiteSpace((await Authentication.LoginTavrelAccount(email.Text, password.Text)).Error);
        }
        finally
        {
            controls.Interactable = !succeeded;
        }
    }

    protected override void OnWake() =>
        FormField.Watch([email, password], () => loginButton.Interactable = Validate(), () => Login().Forget());

    protected override void OnEnable()
    {
        AuthenticationManager.SetSigninView();
        Authentication.LoginWithStoredAccountFailed += OnLoginFailed;
        Validate();

        var reason = Authentication.LoggedOutReason;
        // A blank reason hides the label, which also clears the message of an earlier failure.
        loginError.Node.SetActive(!string.IsNullOrWhiteSpace(reason));
        loginError.Text = reason;
    }

    protected override void OnDisable() => Authentication?.LoginWithStoredAccountFailed -= OnLoginFailed;

    private bool Validate()
    {
        // The password is not checked while the address is invalid, because && stops early, so its
        // old message has to be cleared here.
        password.HideError();
        return email.Check(ValidateEmail) && password.Check(ValidatePasswordSimple);
    }

    private void OnLoginFailed(BackendError error)
    {
        loginError.Node.SetActive(true);
        loginError.ShowPlain(error.Description.ToString());
    }
}
