namespace Tavrel.UI;

/// <summary>Chooses what the screens do when a login outcome arrives.</summary>
public interface IAuthenticationManager
{
    void SetStartup();
    void SetLoginView();
    void SetRegistration();
    void SetIdle();
    void SetSigninView();
}
