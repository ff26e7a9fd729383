using Tavrel.Content.Authentication.Services;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Network;
using Tavrel.Tasks;

namespace Tavrel.FriendList;

/// <summary>Polls for pending friend requests, received and sent, and answers each at most once between two polls.</summary>
public sealed class FriendListManager : Component
{
    private const double PollSeconds = 60;

    private readonly HashSet<string> alreadyProcessedUsers = [];
    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();
    private TaskState taskState = TaskState.Completed;

    /// <summary>An answer to a request has come back from the server, good or bad.</summary>
    public event Action? RequestProcessed;

    /// <summary>The requests of that user have been dealt with.</summary>
    public event Action<string>? ElementValidated;

    /// <summary>Tells whether any request is pending.</summary>
    public event Action<bool>? FriendRequestsUpdated;

    /// <summary>Unknown from a logout until the next fetch.</summary>
    public bool? HaveFriendRequests { get; set; } = false;

    public List<FriendsRequestDetails> FriendRequests { get; set; } = [];
    public IReadOnlySet<string> AlreadyProcessedUsers => alreadyProcessedUsers;

    /// <summary>Whether any request is pending. During a drill nothing is fetched, and the answer is no.</summary>
    public async Task<bool> FetchFriendRequests()
    {
        if (taskState.IsRunning())
            return false;

        alreadyProcessedUsers.Clear();
        FriendRequests = [.. await Fetch(FriendLinkType.WAITING_ACTION), .. await Fetch(FriendLinkType.REQUESTED)];
        bool any = FriendRequests.Count > 0;
        HaveFriendRequests = any;
        FriendRequestsUpdated?.Invoke(any);
        return any;

        static async Task<List<FriendsRequestDetails>> Fetch(FriendLinkType type) =>
            (await GraphQLUtilityFriendList.ListFriendRequests(type)).Data?.listFriendRequests?.requests ?? [];
    }

    public void AcceptFriendRequest(CustomFriendsRequestDetails request, string name) =>
        Answer(request, name, GraphQLUtilityFriendList.AcceptFriend).Forget();

    public void DeclineFriendRequest(CustomFriendsRequestDetails request, string name) =>
        Answer(request, name, GraphQLUtilityFriendList.DeclineFriendRequest).Forget();

    public void DeleteFriendshipRequest(CustomFriendsRequestDetails request, string name) =>
        Answer(request, name, GraphQLUtilityFriendList.DeleteFriendshipRequest).Forget();

    /// <summary>Takes a user's requests off the list. False if that has been done since the last fetch.</summary>
    public bool ProcessFriendRequest(CustomFriendsRequestDetails request, string name)
    {
        if (!alreadyProcessedUsers.Add(name))
            return false;

        FriendRequests.RemoveAll(pending => pending is not null && alreadyProcessedUsers.Contains(pending.username));
        HaveFriendRequests = FriendRequests.Count > 0;
        ElementValidated?.Invoke(name);
        eventAggregator.Invoke(new FriendRequestResolved(request));
        return true;
    }

    protected override void OnStart()
    {
        eventAggregator.Subscribe<LoggedOutEvent>(OnLoggedOut);
        eventAggregator.Subscribe<FriendRequestResolved>(OnFriendRequestResolved);
        eventAggregator.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        StartRoutine(Poll());
    }

    protected override void OnDestroy()
    {
        eventAggregator.Unsubscribe<LoggedOutEvent>(OnLoggedOut);
        eventAggregator.Unsubscribe<FriendRequestResolved>(OnFriendRequestResolved);
        eventAggregator.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            if (DependencyManager.Get<IAuthenticationService>().IsLoggedIn)
                FetchFriendRequests().Forget();
            yield return Wait.Seconds(PollSeconds);
        }
    }

    private async Task Answer(CustomFriendsRequestDetails request, string name, Func<string, Task> send)
    {
        if (!ProcessFriendRequest(request, name))
            return;
        await send(request.username);
        RequestProcessed?.Invoke();
    }

    private void OnFriendRequestResolved(FriendRequestResolved resolved)
    {
        FriendRequests.RemoveAll(pending => pending?.username == resolved.friendRequest.username);
        FriendRequestsUpdated?.Invoke(FriendRequests.Count > 0);
    }

    private void OnLoggedOut(LoggedOutEvent _) => HaveFriendRequests = null;

    private void OnTaskStateChanged(TaskStateChangedEvent changed) => taskState = changed.state;
}
