/*
 * Checks an e-mail address and a repeated password, then asks the authentication service to link
 * them to the account. SignIn awaits the call but takes no result from it: the outcome arrives
 * through the service's Registered and RegisterFailed events, which close the popup or show the
 * error. OnWake subscribes to both and has the fields validated again as they are edited, and
 * OnDestroy unsubscribes.
 */
using Content.Localization.Runtime;
using Quillbrook.UI;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Models;
using static Tavrel.PatternValidationHelper;

namespace Tavrel.UI;

/// <summary>Attaches an e-mail address and a password to a guest account, which keeps its progress.</summary>
public sealed partial class AddEmailPasswordPopup : View
{
    private const string GENERIC_ERROR_REGISTER = "LOC_LOGIN_SERVER_ERROR_3";

    private IAuthenticationService authentication = null!;
    private FormField email = null!;
    private FormField password = null!;
    private FormField confirmPassword = null!;
    private Button signInButton = null!;
    private LocalizedTextComponent genericError = null!;

    private FormField[] Fields => [email, password, confirmPassword];

    public async Task SignIn()
    {
        if (!Validate())
            return;

        // Locks the fields and the button while the request runs, so that it cannot be sent twice
        // or edited meanwhile.
        SetInteractable(false);
        await authentication.LinkTavrel(email.Text, password.Text, confirmPassword.Text);
        // OnRegistered may have closed the popup during the await, so its widgets are touched only
        // if it still lives.
        if (this.IsAlive())
            SetInteractable(true);
    }

    protected override void OnWake()
    {
        base.OnWake();
        authentication = DependencyManager.Get<IAuthenticationService>();
        authentication.RegisterFailed += OnRegisterError;
        authentication.Registered += OnRegistered;
        FormField.Watch(Fields, () => signInButton.Interactable = Validate(), () => SignIn().Forget());
        FormField.SharePasswordVisibility(password, confirmPassword);
    }

    protected override void OnEnable() => HideErrors();

    /// <summary>
    /// The service would otherwise keep a reference to this popup and call its handlers after its
    /// destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        authentication.RegisterFailed -= OnRegisterError;
        authentication.Registered -= OnRegistered;
    }

    /// <summary>
    /// Clears old messages first, the general one included, so only errors of the current input
    /// remain visible.
    /// </summary>
    private bool Validate()
    {
        HideErrors();

        // No short cut: every field shows its own error.
        return email.Check(ValidateEmail)
            & password.Check(ValidateFirstPassword)
            & confirmPassword.Check(text => ValidateSecondPassword(password.Text, text));
    }

    private void HideErrors()
    {
        Array.ForEach(Fields, field => field.HideError());
        genericError.Node.SetActive(false);
    }

    private void SetInteractable(bool interactable)
    {
        Array.ForEach(Fields, field => field.Interactable = interactable);
        signInButton.Interactable = interactable;
    }

    private void OnRegistered() => Close();

    /// <summary>
    /// An e-mail error is tested first and wins if both flags are set. A password error appears
    /// under the confirmation field. Anything else goes to the general label: the server's
    /// description, or a localized text when the error is null.
    /// </summary>
    private void OnRegisterError(BackendError? error)
    {
        if (error is { IsEmailError: true })
        {
            email.ShowRefusal(PatternValidationStatus.LOC_LOGIN_ERROR_5, error);
        }
        else if (error is { IsPasswordError: true })
        {
            confirmPassword.ShowRefusal(PatternValidationStatus.LOC_LOGIN_ERROR_6, error);
        }
        else
        {
            genericError.Node.SetActive(true);
            genericError.ShowPlain(error?.Description.ToString() ?? LocalizationUtility.Localize(GENERIC_ERROR_REGISTER));
        }

        signInButton.Interactable = true;
    }
}
