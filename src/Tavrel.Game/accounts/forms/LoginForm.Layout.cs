/*
 * Lays out the first login page as a column of fixed texts and sliding buttons. Each button sits
 * in an area of its own, which holds its place in the column while LoginForm.cs moves the button
 * sideways. The e-mail, Google and Apple buttons have no text here, because Offer writes it in
 * Init.
 */
using Tavrel.UI;

namespace Tavrel;

public sealed partial class LoginForm
{
    // The form's right edge is the window's, so a button at HiddenX is out of sight however wide the window is.
    public static Template<LoginForm> Template { get; } = new(form =>
        Kit.Column(
            Still(Kit.Text("LOC_LOGIN_WELCOME", TextStyle.Title)),
            Sliding(Kit.Button(out form.guestButton, "LOC_LOGIN_GUEST", Tone.Accent, MaterialIconKind.Play)
                .OnClick(() => form.AuthAsGuest().Forget())),
            Sliding(Kit.Button(out form.tavrelButton, "", icon: MaterialIconKind.EmailOutline).OnClick(form.ShowTavrelLogin)),
            Sliding(Kit.Button(out form.googleButton, "", icon: MaterialIconKind.Google).OnClick(() => form.LoginWithGoogle().Forget())),
            Sliding(Kit.Button(out form.appleButton, "", icon: MaterialIconKind.Apple).OnClick(() => form.LoginWithApple().Forget())),
            Still(Kit.Text("LOC_LOGIN_GUEST_HINT", TextStyle.Small)))
        .Width(HiddenX).Pin(Alignment.Right));

    private static RectNode Still(Node content) =>
        Kit.Column(content).Padding(new Insets(RestingX, Space.Small, Space.Margin, Space.Small));

    /// <summary>
    /// The button's width is 866 - 366 less one margin, so at RestingX it ends one margin short of
    /// the form's right edge. It starts at HiddenX, 866, where the form ends.
    /// </summary>
    private static RectNode Sliding(Node button) =>
        Kit.Area(button.Sized(HiddenX - RestingX - Space.Margin, Sizes.TallControl).Pin(Alignment.Left, HiddenX)).Height(Sizes.TallControl);
}
