/*
 * Lays out the sign-in form: two entries, an error label that starts hidden, the login button, and
 * links to recovery and registration. The OpacityGroup is attached to the whole sheet, so Login
 * can disable the links and the back arrow together with the entries.
 */
using Tavrel.UI;

namespace Tavrel;

public sealed partial class SigninForm
{
    public static Template<SigninForm> Template { get; } = new(form =>
        Sheet("LOC_LOGIN_SIGN_IN", () => form.LoginView.ShowLogin(),
            FormField.Email(out form.email),
            FormField.Password(out form.password),
            Kit.Label(out form.loginError, TextStyle.Error).Inactive(),
            Kit.Button(out form.loginButton, "LOC_LOGIN_SIGN_IN", Tone.Accent).OnClick(() => form.Login().Forget()).Disabled(),
            Kit.Row(
                Kit.Link("LOC_LOGIN_FORGOT").OnClick(() => form.LoginView.ShowForgotPassword()),
                Kit.Spacer(),
                Kit.Link("LOC_LOGIN_CREATE_ACCOUNT").OnClick(() => form.LoginView.ShowRegister(origin: 0))))
        .With(out form.controls));
}
