/*
 * Holds one instance of each login state and keeps at most one of them current. The Set methods
 * all go through ChangeTo, which ends the old state before it starts the new one. Until the first
 * of them is called there is no current state, and updates do nothing.
 */
namespace Tavrel.UI;

/// <summary>The state machine that decides what the screens do when a login outcome arrives.</summary>
public sealed class AuthenticationManager : Component, IAuthenticationManager
{
    private readonly StartupAuthenticationManagerState startup = new();
    private readonly LoginViewAuthenticationManagerState loginView = new();
    private readonly SigninViewAuthenticationManagerState signinView = new();
    private readonly RegistrationViewAuthenticationManagerState registrationView = new();
    private readonly IdleAuthenticationManagerState idle = new();
    private IAuthenticationManagerState? current;

    public void SetStartup() => ChangeTo(startup);

    public void SetLoginView() => ChangeTo(loginView);

    public void SetRegistration() => ChangeTo(registrationView);

    public void SetIdle() => ChangeTo(idle);

    public void SetSigninView() => ChangeTo(signinView);

    protected override void OnWake()
    {
        foreach (var state in (AbstractAuthenticationManagerState[])[startup, loginView, signinView, registrationView, idle])
            state.Initialize();
    }

    protected override void OnUpdate() => current?.Update();

    private void ChangeTo(IAuthenticationManagerState state)
    {
        // Ending first lets a state drop its event handlers, so choosing the current state again
        // does not subscribe it twice.
        current?.End();
        Logger.Info("Auth", "Changing state to " + state.GetType().Name);
        // Set before Start, so that a change made from within Start ends the right state.
        current = state;
        state.Start();
    }
}
