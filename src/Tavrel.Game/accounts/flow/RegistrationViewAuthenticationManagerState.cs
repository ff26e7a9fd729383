/*
 * Handles login outcomes while an account form is up: a finished registration leads into the game,
 * and the outcome of a recovery mail appears in a popup. Start subscribes both handlers and End
 * removes them, so the two must list the same events. Initialize has to run before Start, because
 * it fetches the event aggregator that Start uses.
 */
using Quillbrook.UI;
using Tavrel.Content.Authentication.Events;
using Tavrel.Managers;

namespace Tavrel.UI;

/// <summary>The registration or the forgot-password form is up. The form shows a refused registration itself.</summary>
public sealed class RegistrationViewAuthenticationManagerState : AbstractAuthenticationManagerState
{
    private const string SUCCESS_EMAIL_RECOVERY_SENT = "LOC_LOGIN_RESET_CONFIRMATION";
    private const string GENERIC_ERROR_EMAIL_RECOVERY = "LOC_LOGIN_SERVER_ERROR_4";

    private IEventAggregator eventAggregator = null!;

    public override void Initialize()
    {
        base.Initialize();
        eventAggregator = DependencyManager.Get<IEventAggregator>();
    }

    public override void Start()
    {
        AuthenticationService.Registered += OnRegistered;
        eventAggregator.Subscribe<RecoveryEmailSentInfoEvent>(OnRecoveryEmailSent);
    }

    public override void End()
    {
        AuthenticationService.Registered -= OnRegistered;
        eventAggregator.Unsubscribe<RecoveryEmailSentInfoEvent>(OnRecoveryEmailSent);
    }

    private void OnRegistered() => EnterGame("Register new account succeeded").Forget();

    private void OnRecoveryEmailSent(RecoveryEmailSentInfoEvent outcome)
    {
        // Both outcomes use the same popup and differ only in the key of its text. If Show returns
        // anything but an InfoPopup, no text is set.
        if (ViewManager.Value.Show(ViewCollection.Value.errorResultPopup) is InfoPopup popup)
            popup.UpdateText(outcome.Success ? SUCCESS_EMAIL_RECOVERY_SENT : GENERIC_ERROR_EMAIL_RECOVERY);
    }
}
