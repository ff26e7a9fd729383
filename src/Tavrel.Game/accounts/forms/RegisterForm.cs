/*
 * Collects the data for a new account, checks it on each edit and sends it to the authentication
 * service. The loading overlay doubles as the busy flag: SignIn raises it and does nothing while
 * it is up. A refusal comes back through RegisterFailed, whose handler lowers the overlay and
 * shows the message at the field concerned. That subscription runs from OnWake to OnDestroy, so it
 * does not depend on the form being shown.
 */
using Tavrel.Analytics;
using Tavrel.Models;
using Tavrel.UI;
using static Tavrel.PatternValidationHelper;
using static Tavrel.PatternValidationStatus;

namespace Tavrel;

/// <summary>Creates a new account.</summary>
public sealed partial class RegisterForm : LoginSubView
{
    private const string GENERIC_ERROR_REGISTER = "LOC_LOGIN_SERVER_ERROR_3";

    private FormField email = null!;
    private FormField username = null!;
    private FormField password = null!;
    private FormField confirmPassword = null!;
    private Toggle termsToggle = null!;
    private ValidatedInputUpdater termsValidator = null!;
    private Button signInButton = null!;
    private Node genericError = null!;
    private Node loadingOverlay = null!;

    private FormField[] Fields => [email, username, password, confirmPassword];

    public void SignIn()
    {
        // Enter in a field also leads here, whatever the state of the button, so the entries are
        // checked once more.
        if (loadingOverlay.ActiveSelf || !Validate())
            return;

        AnalyticsPage.Registration.SendClick(ScreenData.RegisterButtonAnalytics, "register_and_login");
        loadingOverlay.SetActive(true);
        Authentication.RegisterTavrelAccount(email.Text, username.Text, password.Text);
    }

    protected override void OnWake()
    {
        loadingOverlay.SetActive(false);
        Authentication.RegisterFailed += OnRegisterError;
        FormField.Watch(Fields, OnEdited, SignIn);
        FormField.SharePasswordVisibility(password, confirmPassword);
        termsToggle.ValueChanged.Wire(_ => OnEdited());
    }

    protected override void OnEnable()
    {
        AuthenticationManager.SetRegistration();
        Validate();
        // Drops the messages that Validate may just have shown, so that the form does not open
        // with errors.
        HideErrors();
    }

    protected override void OnDestroy() => Authentication?.RegisterFailed -= OnRegisterError;

    private void OnEdited() => signInButton.Interactable = Validate();

    /// <summary>
    /// True only when all five checks pass. The second password is compared with the first one's
    /// current text, so an edit to either is judged anew: "abcdefgh" and "abcdefgi" are both long
    /// enough, but the second gets LOC_LOGIN_ERROR_6.
    /// </summary>
    private bool Validate()
    {
        HideErrors();

        // No short cut: every field shows its own error.
        return email.Check(ValidateEmail)
            & username.Check(ValidateUsername)
            & password.Check(ValidateFirstPassword)
            & confirmPassword.Check(text => ValidateSecondPassword(password.Text, text))
            & termsValidator.UpdateValidatedInfo(ValidateTerms(termsToggle.IsOn));
    }

    private void HideErrors()
    {
        Array.ForEach(Fields, field => field.HideError());
        termsValidator.HideErrorMessages();
        genericError.SetActive(false);
    }

    private void OnRegisterError(BackendError error)
    {
        loadingOverlay.SetActive(false);
        // Picks the field to blame from the type of the error. Any other type gives a null field,
        // and the general error is shown instead.
        var (field, status) = error.Type switch
        {
            ErrorTypeFlag.Username => (username, LOC_LOGIN_ERROR_2),
            ErrorTypeFlag.Email => (email, LOC_LOGIN_ERROR_5),
            ErrorTypeFlag.Password => (password, LOC_LOGIN_ERROR_7),
            ErrorTypeFlag.PasswordReenter => (confirmPassword, LOC_LOGIN_ERROR_6),
            _ => (null, Success),
        };
        field?.ShowRefusal(status, error);
        genericError.SetActive(field is null);
        // The entries had passed Validate when they were sent, so the player may try again without
        // editing first.
        signInButton.Interactable = true;
    }
}
