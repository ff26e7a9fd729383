/*
 * Runs the first login page. Init decides which providers to offer and labels their buttons, and
 * OnEnable slides the buttons in each time the page is shown. A choice goes through Choose, which
 * disables the buttons, slides them out and reports the click before the login starts or the
 * sign-in form opens.
 */
using Content.Localization.Runtime;
using Tavrel.Analytics;
using Tavrel.FeatureToggle.Services;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.UI;
using UI.Menus.Login;
using static Tavrel.Auth.OAuthUtility;

namespace Tavrel;

/// <summary>The login menu's first page: the ways to log in, sliding in from the right.</summary>
public sealed partial class LoginForm : LoginSubView
{
    private const float RestingX = 366;
    private const float HiddenX = RestingX + 500;
    private const float SlideSeconds = 0.2f;
    private const float StaggerSeconds = 0.05f;

    private Button appleButton = null!;
    private Button googleButton = null!;
    private Button tavrelButton = null!;
    private Button guestButton = null!;

    /// <summary>
    /// The order sets the stagger: the guest button starts at once and the Apple button after 3 *
    /// 0.05 = 0.15 seconds. A button that is not offered still keeps its turn.
    /// </summary>
    private Button[] AnimatedButtons => [guestButton, tavrelButton, googleButton, appleButton];

    public override void Init(LoginView loginView, LoginScreenData screenData)
    {
        base.Init(loginView, screenData);
        var toggles = DependencyManager.Get<IFeatureToggleService>();
        Offer(appleButton, "Apple", IsAvailable(SocialSource.Apple, "AppleSignin"));
        Offer(googleButton, "Google", IsAvailable(SocialSource.Google, "GoogleSignin"));
        Offer(tavrelButton, "Tavrel", available: true);

        // Both have to agree: the authentication service must support the provider, and its
        // feature toggle must be on.
        bool IsAvailable(SocialSource source, string feature) =>
            Authentication.IsLoginWithSocialAvailable(source) && toggles.IsFeatureEnabled(feature);
    }

    public Task AuthAsGuest()
    {
        Choose("guest");
        return Authentication.PlayAsGuest();
    }

    public Task LoginWithApple()
    {
        Choose("apple");
        return Authentication.LoginApple();
    }

    public Task LoginWithGoogle()
    {
        Choose("google");
        return Authentication.LoginGoogle();
    }

    public void ShowTavrelLogin()
    {
        Choose("email");
        LoginView.ShowTavrelLogin();
    }

    protected override void OnEnable()
    {
        AuthenticationManager.SetLoginView();
        // Slide starts from wherever a button stands, so the buttons first go back to HiddenX to
        // make each showing begin the same way.
        foreach (var button in AnimatedButtons)
            MoveTo(button, HiddenX);
        Slide(RestingX, interactable: true);
    }

    private static void MoveTo(Button button, float x) =>
        button.RectNode.AnchoredPosition = button.RectNode.AnchoredPosition with { X = x };

    private void Offer(Button button, string provider, bool available)
    {
        // The parent is the area that Sliding wraps around the button, so the whole row is
        // switched, not just the button in it.
        button.Node.Parent!.SetActive(available);
        // The search includes inactive nodes because the line above may just have switched this
        // row off.
        button.Node.GetInChildren<LocalizedTextComponent>(includeInactive: true)!
            .LocalizeFormattedKey(ScreenData.LogInWithTextData.Localized.TableEntryReference!, provider);
    }

    private void Choose(string option)
    {
        Slide(HiddenX, interactable: false);
        AnalyticsPage.Login.SendClick(ScreenData.LoginOptionSelectedData, "login_option_selected", address: option);
    }

    private void Slide(float x, bool interactable)
    {
        // Stops a slide that is still under way, so that two tweens do not pull one button in
        // different directions. The new slide then sets out from the current position, without a
        // jump.
        Tweens.CancelAll(Node);
        foreach (var (index, button) in AnimatedButtons.Index())
        {
            button.Interactable = interactable;
            // With four buttons, the last one arrives after 0.15 + 0.2 = 0.35 seconds.
            Tweens.Float(Node, button.RectNode.AnchoredPosition.X, x, SlideSeconds, value => MoveTo(button, value))
                .Eased(Ease.InOutCircular)
                .After(index * StaggerSeconds);
        }
    }
}
