/*
 * Checks one e-mail address, asks the authentication service to send the mail, and learns the
 * outcome from an event. The subscription lasts only while the form is enabled. Success returns to
 * the sign-in form; a failure leaves this form up, with the address still in it, for another try.
 */
using Tavrel.Content.Authentication.Events;
using Tavrel.Properties;
using Tavrel.UI;
using UI.Menus.Login;

namespace Tavrel;

/// <summary>Asks the server for a password-recovery mail.</summary>
public sealed partial class ForgotPasswordForm : LoginSubView
{
    private readonly EventAggregatorProperty eventAggregator = new();
    private FormField email = null!;

    public void SendRecoveryEmail()
    {
        if (Validate())
            Authentication.SendPasswordRecoveryEmail(email.Text);
    }

    protected override void OnWake() => FormField.Watch([email], () => Validate(), SendRecoveryEmail);

    protected override void OnEnable()
    {
        AuthenticationManager.SetRegistration();
        eventAggregator.Value.Subscribe<RecoveryEmailSentInfoEvent>(OnRecoveryEmailSent);
        Validate();
    }

    /// <summary>
    /// The null check lets the form be disabled even when the aggregator is no longer available.
    /// </summary>
    protected override void OnDisable() => eventAggregator.Value?.Unsubscribe<RecoveryEmailSentInfoEvent>(OnRecoveryEmailSent);

    private bool Validate() => email.Check(PatternValidationHelper.ValidateEmail);

    private void OnRecoveryEmailSent(RecoveryEmailSentInfoEvent outcome)
    {
        if (outcome.Success)
            LoginView.ShowTavrelLogin();
    }
}
