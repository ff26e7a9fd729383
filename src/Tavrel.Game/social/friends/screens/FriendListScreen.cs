/*
 * Fetches friends and friend requests and hands them to the two tab windows. Refresh fetches the
 * friends first and the requests after, since the requests are filtered against the friend rows
 * already shown. The last results stay here, so a tab that opens again is filled from them without
 * waiting for the server. Requests are held back by a time limit, which Retry lifts.
 */
using Quillbrook.FriendList;
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.GraphQL;
using Tavrel.Models;
using Tavrel.Profile;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>The player's friends and friend requests, in two tabs.</summary>
public sealed partial class FriendListScreen : View
{
    /// <summary>The least time, in seconds, between two fetches of the requests.</summary>
    private const float PING_TRESHOLD = 60;

    private readonly FriendsListScreenData friendslistData = ScreenDataAssets.FriendsList;
    private readonly FriendListManagerProperty friendListManager = new();
    private TabGroup tabsGroup = null!;
    private FriendListWindow friendListWindow = null!;
    private FriendRequestsWindow friendRequestWindow = null!;
    /// <summary>
    /// Null stands for a failed fetch and an empty list for no friends; hasFetchedFriends tells the
    /// initial empty list from a real answer.
    /// </summary>
    private List<CustomTavrelProfile>? lastFriendList = [];
    private List<FriendsRequestDetails> lastFriendRequest = [];
    private bool hasFetchedFriends;
    private double nextFriendRequestTime;

    /// <summary>
    /// Null stays null, so a failed fetch can still be told from an empty list.
    /// </summary>
    public static List<CustomTavrelProfile>? CreateCustomTavrelProfiles(List<TavrelProfile>? profiles) =>
        profiles?.ConvertAll(ProfileReading.CopyAs<CustomTavrelProfile>);

    public void Refresh() => FetchBoth().Forget();

    public async Task FetchFriendList()
    {
        var response = await GraphQLUtilityFriendList.ListFriends(0, int.MaxValue);
        // The screen may have been closed during the wait.
        if (!friendListWindow.IsAlive())
            return;
        (lastFriendList, hasFetchedFriends) = (CreateCustomTavrelProfiles(response.Data?.listFriends?.friends), true);
        SetupFriendList();
    }

    public async Task FetchFriendRequest()
    {
        // A fetch that ended at second 100 blocks others up to and including second 160. Setting
        // the time to 0 lifts the block.
        if (nextFriendRequestTime >= Time.RealNow)
            return;

        var manager = friendListManager.Value;
        await manager.FetchFriendRequests();
        nextFriendRequestTime = Time.RealNow + PING_TRESHOLD;
        // Drops requests of players who are friends by now. HasFriend looks at the rows, so the
        // friend list has to be set up before this.
        manager.FriendRequests.RemoveAll(request => friendListWindow.HasFriend(request?.username));
        if (!friendRequestWindow.IsAlive())
            return;
        // This is the manager's own list and not a copy, so requests that it removes in place
        // vanish here too, until its next fetch puts a new list in its place.
        lastFriendRequest = manager.FriendRequests;
        SetupFriendRequests();
    }

    protected override void OnEnable()
    {
        // An answered request changes the friends as well, so both are refreshed, though the
        // requests still obey the time limit.
        friendListManager.Value.RequestProcessed += Refresh;
        lastFriendRequest = friendListManager.Value.FriendRequests;
        friendListWindow.Enabled += SetupFriendList;
        friendRequestWindow.Enabled += SetupFriendRequests;
        tabsGroup.OnTabChanged += OnTabChanged;
        Refresh();
        new AnalyticsPage("friends_list").SendView(friendslistData.FriendsListAccessAnalytics);
    }

    protected override void OnDisable()
    {
        friendListManager.Value?.RequestProcessed -= Refresh;
        friendListWindow.Enabled -= SetupFriendList;
        friendRequestWindow.Enabled -= SetupFriendRequests;
        tabsGroup.OnTabChanged -= OnTabChanged;
    }

    private async Task FetchBoth()
    {
        await FetchFriendList();

        // An answer to a request may have been lost the same way, and only a fetch lets that tab say so.
        if (lastFriendList is null)
            nextFriendRequestTime = 0;
        await FetchFriendRequest();
    }

    private void Retry()
    {
        // Without this, a retry within the time limit would fetch the friends alone.
        nextFriendRequestTime = 0;
        Refresh();
    }

    // Until the first answer the window keeps loading, rather than say that there are no friends.
    private void SetupFriendList()
    {
        if (hasFetchedFriends)
            friendListWindow.Setup(lastFriendList, friendslistData);
    }

    /// <summary>
    /// Also runs each time the tab opens, because a window destroys its rows when it is disabled.
    /// </summary>
    private void SetupFriendRequests() => friendRequestWindow.Setup(lastFriendRequest, friendslistData);

    /// <summary>
    /// For a tab named requests, the page is friends_list_requests and its full name
    /// friends_list|friends_list_requests.
    /// </summary>
    private void OnTabChanged(Tab tab) =>
        new AnalyticsPage($"friends_list_{tab.tab.Name}", Name: $"friends_list|friends_list_{tab.tab.Name}")
            .SendClick(friendslistData.FriendsListTabChangedAnalytics, "navigation_category");
}
