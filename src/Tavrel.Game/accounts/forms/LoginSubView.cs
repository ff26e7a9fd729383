using Tavrel.Content.Authentication.Services;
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
}
