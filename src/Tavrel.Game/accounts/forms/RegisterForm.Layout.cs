/*
 * Lays out the registration form: four entries, the terms checkbox with an error line of its own,
 * a general error text and the submit button. The button starts disabled until an edit makes the
 * form valid. The loading overlay fills the panel and is switched off by OnWake, not here.
 */
using Tavrel.UI;

namespace Tavrel;

public sealed partial class RegisterForm
{
    public static Template<RegisterForm> Template { get; } = new(form =>
        Sheet("LOC_LOGIN_CREATE_ACCOUNT", () => form.LoginView.ShowLogin(),
            FormField.Email(out form.email),
            FormField.Username(out form.username),
            FormField.Password(out form.password),
            FormField.Password(out form.confirmPassword, "LOC_LOGIN_PASSWORD_AGAIN"),
            Kit.Checkbox(out form.termsToggle, "LOC_LOGIN_TERMS"),
            FormField.ErrorLine(out form.termsValidator),
            Kit.Text(GENERIC_ERROR_REGISTER, TextStyle.Error).As(out form.genericError),
            Kit.Button(out form.signInButton, "LOC_LOGIN_CREATE_ACCOUNT", Tone.Accent).OnClick(form.SignIn).Disabled())
        .Holding(Kit.Loading("LOC_PLEASE_WAIT").Background(Palette.Scrim, Radius.Panel).Fill().As(out form.loadingOverlay)));
}
