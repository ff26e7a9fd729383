/*
 * Turns a failed request into a choice for the player: Setup picks the buttons that suit the error
 * reaction, and each button raises its own event. The click methods do not close the popup, so
 * that is left to the handlers.
 */
using Content.Localization.Runtime;
using Quillbrook.Backend;

namespace Quillbrook.UI;

/// <summary>Reports a failed request, with the ways out that its gravity allows. Each event fires once and drops its handlers.</summary>
public sealed partial class ServerErrorPopup : View
{
    public Node retryButton = null!;
    public Node logoutButton = null!;
    public Node exitButton = null!;
    public LocalizedTextComponent errorText = null!;

    public event Action? RetryButtonPressed;
    public event Action? OfflineButtonPressed;
    public event Action? ExitButtonPressed;

    public override bool IsMandatory => true;

    /// <summary>
    /// Optional shows close and retry, Mandatory shows play offline and retry, and Ignore shows no
    /// button.
    /// </summary>
    public void Setup(BackendRequestErrorReaction errorReaction, string errorTextKey)
    {
        exitButton.SetActive(errorReaction == BackendRequestErrorReaction.Optional);
        retryButton.SetActive(errorReaction != BackendRequestErrorReaction.Ignore);
        logoutButton.SetActive(errorReaction == BackendRequestErrorReaction.Mandatory);
        errorText.text = errorTextKey;
    }

    /// <summary>
    /// Exchange empties the event and returns its old handlers in one step, so a second click
    /// invokes nothing unless someone has subscribed again.
    /// </summary>
    public void Retry() => Interlocked.Exchange(ref RetryButtonPressed, null)?.Invoke();

    public void PlayOffline() => Interlocked.Exchange(ref OfflineButtonPressed, null)?.Invoke();

    public void ExitOptionalPopup() => Interlocked.Exchange(ref ExitButtonPressed, null)?.Invoke();
}
