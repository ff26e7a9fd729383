using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Models;
using UI.Menus.Login;

namespace Tavrel.UI;

/// <summary>One of the login menu's forms. Showing it chooses how login outcomes are handled.</summary>
public abstract class LoginSubView : Component
{
    protected LoginView LoginView { get; private set; } = null!;
    protected LoginScreenData ScreenData { get; private set; } = null!;

    protected static IAuthenticationService Authentication => DependencyManager.Get<IAuthenticationService>();
    protected static IAuthenticationManager AuthenticationManager => DependencyManager.Get<IAuthenticationManager>();

    public virtual void Init(LoginView loginView, LoginScreenData screenData) => (LoginView, ScreenData) = (loginView, screenData);

    /// <summary>The panel that a form stands in. Escape does not press its back button: on this menu it asks whether to quit.</summary>
    protected static RectNode Sheet(string title, Action back, params ReadOnlySpan<Node?> children) =>
        Kit.Panel(
                Kit.Row(Kit.IconButton(MaterialIconKind.ArrowLeft).Named("Back").OnClick(back), Kit.Text(title, TextStyle.Heading).Grow()),
                Kit.Column(children).Gap(Space.Small))
            .Padding(Space.Wide).Gap(Space.Wide).Width(Sizes.SidePanel).Pin(Alignment.Right, Space.Margin);
}
