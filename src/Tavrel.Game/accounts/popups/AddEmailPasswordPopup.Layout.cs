/*
 * Builds the popup's widgets and fills the fields that the other half of the class works with. The
 * save button starts disabled; the watcher that OnWake sets up enables it once Validate passes.
 */
namespace Tavrel.UI;

public sealed partial class AddEmailPasswordPopup
{
    public static Template<AddEmailPasswordPopup> Template { get; } = new(popup =>
        Kit.Popup("LOC_LOGIN_LINK_TITLE", popup.Close,
            Kit.Text("LOC_LOGIN_LINK_TEXT", TextStyle.Muted),
            Kit.Column(
                FormField.Email(out popup.email),
                FormField.Password(out popup.password),
                FormField.Password(out popup.confirmPassword, "LOC_LOGIN_PASSWORD_AGAIN"),
                Kit.Label(out popup.genericError, TextStyle.Error),
                Kit.Buttons(Kit.Button(out popup.signInButton, "LOC_SAVE", Tone.Accent).OnClick(() => popup.SignIn().Forget()).Disabled()))
            .Gap(Space.Small)));
}
