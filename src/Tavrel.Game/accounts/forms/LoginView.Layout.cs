/*
 * Composes the login menu from a backdrop, the logo, a quit button, the headline and the four
 * forms. Each form starts inactive, so none is seen until ShowOnly in LoginView.cs switches one
 * on. Embedding also fills the view's form fields, which the rest of the class relies on.
 */
using Tavrel;
using Tavrel.UI;

namespace UI.Menus.Login;

public sealed partial class LoginView
{
    public static Template<LoginView> Template { get; } = new(view =>
        Kit.Area(
            Kit.TargetBackdrop(center: new(0.36f, 0.58f)),
            Kit.Overlay(
                Kit.Row(Kit.Logo(), Kit.Spacer(), QuitPrompt.Button(out var quitPrompt)),
                Kit.Spacer(),
                Kit.Column(
                        Kit.Text("LOC_LOGIN_HEADLINE", TextStyle.Display with { Wraps = true }),
                        Kit.Text("LOC_LOGIN_TAGLINE", TextStyle.Muted))
                    .Width(Sizes.Popup).Align(Alignment.Left)),
            LoginForm.Template.Embed(out view.loginForm).Inactive(),
            SigninForm.Template.Embed(out view.signinForm).Inactive(),
            RegisterForm.Template.Embed(out view.registerForm).Inactive(),
            ForgotPasswordForm.Template.Embed(out view.forgotPasswordForm).Inactive())
        .Fill().With(quitPrompt));
}
