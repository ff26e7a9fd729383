/*
 * Lays out the recovery form: one e-mail field, a send button, and a back arrow that returns to
 * the sign-in form.
 */
using Tavrel.UI;

namespace Tavrel;

public sealed partial class ForgotPasswordForm
{
    public static Template<ForgotPasswordForm> Template { get; } = new(form =>
        Sheet("LOC_LOGIN_FORGOT_TITLE", () => form.LoginView.ShowTavrelLogin(),
            Kit.Column(Kit.Text("LOC_LOGIN_FORGOT_TEXT", TextStyle.Muted), FormField.Email(out form.email)),
            Kit.Button("LOC_LOGIN_FORGOT_SEND", Tone.Accent).OnClick(form.SendRecoveryEmail)));
}
