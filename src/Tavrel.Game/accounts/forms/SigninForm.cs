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

        // Until the answer comes there is neither a second login nor a way to another form, which would miss the outcome.
        loginError.Node.SetActive(false);
        controls.Interactable = false;
        try
        {
            await Authentication.LoginTavrelAccount(email.Text, password.Text);
        }
        finally
        {
            controls.Interactable = true;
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
        loginError.Node.SetActive(!string.IsNullOrWhiteSpace(reason));
        loginError.Text = reason;
    }

    protected override void OnDisable() => Authentication?.LoginWithStoredAccountFailed -= OnLoginFailed;

    private bool Validate()
    {
        password.HideError();
        return email.Check(ValidateEmail) && password.Check(ValidatePasswordSimple);
    }

    private void OnLoginFailed(BackendError error)
    {
        loginError.Node.SetActive(true);
        loginError.ShowPlain(error.Description.ToString());
    }
}
