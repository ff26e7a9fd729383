/*
 * Compares the reachability that Http reports with the last known value and publishes the changes.
 * CheckNetConnection detects them, and on a loss starts a loop that pings every five seconds until
 * the server is back. The popups form a cycle of their own: the lost popup leads to Retry, which
 * shows the reconnection popup, pings, and then ends the cycle or shows the lost popup again.
 * Either popup can also lead to guest play.
 */
using Quillbrook.UI;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;

namespace Quillbrook.Backend;

/// <summary>Watches whether the server can be reached, and publishes each change that a check finds.</summary>
public sealed class NetRequestHelper : IInternetConnectionProvider
{
    private static readonly TimeSpan RecheckInterval = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Starting as true, a first check that finds the server reachable publishes nothing, while one
    /// that does not publishes Offline.
    /// </summary>
    private bool hasInternetBefore = true;
    private bool isRechecking;
    private State state;
    private ConnectionLostPopup? connectionLostPopup;
    private ConnectionLostPopup? reconnectionPopup;

    public enum State { None, Lost, Retry, Offline }

    public bool HasInternetConnection => Http.IsServerReachable;

    private static ViewManager Views => DependencyManager.Get<ViewManager>()!;
    private static ViewCollection Templates => DependencyManager.Get<ViewCollection>()!;

    public bool CheckNetConnection()
    {
        var connected = HasInternetConnection;
        if (connected == hasInternetBefore)
            return connected;

        hasInternetBefore = connected;
        DependencyManager.Get<IEventAggregator>()?.Invoke(
            new ConnectionStatusChangedEvent(connected ? ConnectionStatus.Online : ConnectionStatus.Offline));
        // If the server returns and vanishes again during the loop's wait, the running loop
        // carries on and no second one starts.
        if (!connected && !isRechecking)
            RecheckUntilOnline().Forget();
        return connected;
    }

    public void ShowConnectionLostPopup()
    {
        // The state alone is not enough, since the popup may have been closed without changing it.
        if (state == State.Lost && connectionLostPopup.IsAlive())
            return;

        connectionLostPopup = (ConnectionLostPopup)Views.Show(Templates.connectionLostPopup);
        connectionLostPopup.RetryButtonPressed += () => Retry().Forget();
        connectionLostPopup.OfflineButtonPressed += PlayOffline;
        state = State.Lost;
    }

    private static Task Ping() => Http.GetAsync(new Uri(Platform.ServerAddress, "ping").ToString());

    /// <summary>Those who found the server gone wait for the event that says it is back, and nobody else may be checking.</summary>
    private async Task RecheckUntilOnline()
    {
        isRechecking = true;
        while (!hasInternetBefore)
        {
            await Time.Delay(RecheckInterval);
            // The reply is not read; what counts is the reachability that Http reports afterwards.
            await Ping();
            CheckNetConnection();
        }

        isRechecking = false;
    }

    private async Task Retry()
    {
        Close(ref connectionLostPopup);
        reconnectionPopup = (ConnectionLostPopup)Views.Show(Templates.reconectionPopup);
        reconnectionPopup.OfflineButtonPressed += PlayOffline;
        // Waits for both tasks: a ping that takes 0.2 seconds still keeps this step going for a
        // full second.
        await Task.WhenAll(Time.Delay(RetryDelay), Ping());
        state = State.Retry;
        Close(ref reconnectionPopup);
        // The returned value is the present state, even when the recheck loop has already
        // published the change.
        if (CheckNetConnection())
            state = State.None;
        else
            ShowConnectionLostPopup();
    }

    private void PlayOffline()
    {
        DependencyManager.Get<IAuthenticationService>()?.PlayAsGuest().Forget();
        state = State.Offline;
    }

    private static void Close(ref ConnectionLostPopup? popup)
    {
        if (popup.IsAlive())
            Views.Close(popup);
        // Clears the caller's field, so a closed popup is not held on to.
        popup = null;
    }
}
