namespace Quillbrook.UI;

/// <summary>Offers to try again or to play offline. Each event fires once and drops its handlers.</summary>
public sealed partial class ConnectionLostPopup : View
{
    public event Action? RetryButtonPressed;
    public event Action? OfflineButtonPressed;

    public void Retry() => Interlocked.Exchange(ref RetryButtonPressed, null)?.Invoke();

    public void PlayOffline() => Interlocked.Exchange(ref OfflineButtonPressed, null)?.Invoke();
}
