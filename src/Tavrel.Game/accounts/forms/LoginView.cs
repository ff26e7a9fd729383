/*
 * Switches between the four login forms and reports the menu's page view, some of its clicks and
 * its exit. OnWake has to come first: it fetches the screen data and hands it, with the view
 * itself, to each form. OnEnable then shows the first page, so a menu that is enabled again starts
 * there. The forms call the Show methods to move from one to another.
 */
using Quillbrook.UI;
using Tavrel;
using Tavrel.Analytics;
using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.UI;

namespace UI.Menus.Login;

/// <summary>The login menu, which shows one of its four forms at a time.</summary>
public sealed partial class LoginView : View
{
    private LoginForm loginForm = null!;
    private SigninForm signinForm = null!;
    private RegisterForm registerForm = null!;
    private ForgotPasswordForm forgotPasswordForm = null!;
    private LoginScreenData screenData = null!;

    private LoginSubView[] Forms => [loginForm, signinForm, registerForm, forgotPasswordForm];

    public void ShowLogin() => ShowOnly(loginForm);

    public void ShowTavrelLogin() => ShowOnly(signinForm);

    /// <param name="origin">Which button asked; only the sign-in form's, 0, is reported.</param>
    public void ShowRegister(int origin)
    {
        if (origin == 0)
            AnalyticsPage.Login.SendClick(screenData.CreateAccountAnalytics, "create_account");
        ShowOnly(registerForm);
    }

    public void ShowForgotPassword()
    {
        AnalyticsPage.Login.SendClick(screenData.ForgotPasswordAnalytics, "forgot_password");
        ShowOnly(forgotPasswordForm);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The cast requires the registered ILoginScreenData to be a LoginScreenData; another type
        // would throw here.
        screenData = (LoginScreenData)DependencyManager.Get<ILoginScreenData>();
        AnalyticsPage.Login.SendView(screenData.LoginPageViewAnalytics);
        foreach (var form in Forms)
            form.Init(this, screenData);

        // The game may have logged the player out while the mouse was captured.
        DependencyManager.Get<MouseKeyboardInputService>().EnableUIInput();
    }

    protected override void OnEnable() => ShowLogin();

    protected override void OnDestroy() => AnalyticsPage.Login.Send(screenData.SceneExitedAnalytics, "scene_exit");

    private void ShowOnly(LoginSubView shown)
    {
        // The other forms go off first, so that their OnDisable clean-up comes before the new
        // form's OnEnable, which chooses how login outcomes are handled.
        foreach (var form in Forms.Where(form => form != shown))
            form.Node.SetActive(false);
        shown.Node.SetActive(true);
    }
}
