using Newtonsoft.Json;
using Quillbrook.UI;
using Tavrel;
using Tavrel.Content.Authentication.Services;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Tasks;

namespace Quillbrook.Backend;

/// <summary>Sends REST requests.</summary>
public interface IRequestHandler
{
    Task Send(AbstractBackendRequestInfo info);
}

/// <summary>Sends REST requests, and queues the failed ones behind a popup that offers to send them again.</summary>
public sealed class NetRequestHandler : Component, IRequestHandler
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PopupDelay = TimeSpan.FromSeconds(1);

    private readonly List<AbstractBackendRequestInfo> failedRequests = [];
    private bool popupsAllowed = true;
    private View? popup;

    private static IEventAggregator? Events => DependencyManager.Get<IEventAggregator>();
    private static ViewCollection Templates => DependencyManager.Get<ViewCollection>()!;

    public async Task Send(AbstractBackendRequestInfo info)
    {
        if (DependencyManager.Get<NetRequestHelper>()?.CheckNetConnection() is false)
        {
            Fail(info, BackendResponse.NetworkError, BackendFailureType.Internet);
            return;
        }

        var reply = await Http.SendAsync(info.request.ToMessage(), Timeout);
        if (info.FailureOf(reply) is not BackendFailureType.None and var failure)
        {
            Fail(info, new BackendResponse(reply.Text).ErrorMessage, failure);
            return;
        }

        try
        {
            info.Succeed(reply.Text);
        }
        catch (Exception fault) when (fault is ArgumentException or JsonException)
        {
            Fail(info, "Args error", BackendFailureType.None);
        }
    }

    protected override void OnWake() => Events?.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    protected override void OnDestroy() => Events?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    private void OnTaskStateChanged(TaskStateChangedEvent change) =>
        popupsAllowed = change.state is TaskState.Completed or TaskState.Aborted;

    private void Fail(AbstractBackendRequestInfo info, string message, BackendFailureType failure)
    {
        Logger.Error("Backend", message);
        var offline = failure == BackendFailureType.Internet;
        if (info.OnFailure?.Invoke(message, failure) is true || (info.errorReaction == BackendRequestErrorReaction.Ignore && !offline))
            return;

        failedRequests.Add(info);
        (offline
            ? ShowError(BackendRequestErrorReaction.Mandatory, GraphQLUtilityQueries.NO_INTERNET_ERROR)
            : ShowError(info.errorReaction, info.errorTextKey)).Forget();
    }

    private async Task ShowError(BackendRequestErrorReaction reaction, string textKey)
    {
        await Time.Until(() => popupsAllowed);
        await Time.Delay(PopupDelay);
        var error = (ServerErrorPopup)ReplacePopup(Templates.serverErrorPopup)!;
        error.Setup(reaction, textKey);
        error.RetryButtonPressed += () => RetryFailedRequests().Forget();
        error.ExitButtonPressed += GiveUp;
        error.OfflineButtonPressed += () =>
        {
            ReplacePopup(null);
            DependencyManager.Get<IAuthenticationService>()?.PlayAsGuest().Forget();
        };
    }

    private async Task RetryFailedRequests()
    {
        ReplacePopup(Templates.serverErrorRetryPopup);
        foreach (var info in failedRequests.ToArray())
        {
            await Send(info);
            failedRequests.Remove(info);
        }

        await Time.Delay(PopupDelay);
        if (failedRequests.Count == 0)
            ReplacePopup(null);
    }

    private void GiveUp()
    {
        failedRequests.Clear();
        ReplacePopup(null);
    }

    private View? ReplacePopup(ITemplate<View>? template)
    {
        var views = DependencyManager.Get<ViewManager>()!;
        if (popup.IsAlive())
            views.Close(popup);
        return popup = template is null ? null : views.Show(template);
    }
}
