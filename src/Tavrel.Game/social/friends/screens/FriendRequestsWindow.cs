/*
 * Turns the pending requests given to Setup into list rows. Setup stores the list and the screen
 * data, then UpdateFriendList shows the loading state and rebuilds the rows. OnEnable takes the
 * same path, so enabling the window again redraws the stored list.
 */
using Tavrel.Analytics;
using Tavrel.FriendList;
using Tavrel.GraphQL;
using Tavrel.Models;
using Tavrel.Profile;

namespace Quillbrook.FriendList;

/// <summary>The list of pending friend requests, received and sent.</summary>
public sealed partial class FriendRequestsWindow : BaseFriendsWindow
{
    internal static readonly AnalyticsPage Page = new("friends_list_requests", Name: "friends_list|friend_list_requests");

    public ITemplate<FriendRequestListElement> friendPrefab = FriendRequestListElement.Template;
    public FriendsNotificationIdentifier pendingRequestsNotification = null!;

    private List<FriendsRequestDetails>? requests;

    public void Setup(List<FriendsRequestDetails>? pending, FriendsListScreenData data)
    {
        (requests, friendslistData) = (pending, data);
        UpdateFriendList();
    }

    public void UpdateFriendList()
    {
        ShowLoading();
        ShowFriendList();
    }

    public void ShowFriendList()
    {
        Page.SendView(friendslistData.FriendsListRequestsTabAnalytics);
        // Each call adds rows for the whole list, so the old ones must go first.
        listController.DestructiveReset();
        // A list of nothing but nulls counts as empty and logs no warnings, while [null, A] logs
        // index 0 and adds a row for A.
        if (requests is not null && requests.Exists(request => request is not null))
        {
            foreach (var (index, request) in requests.Index())
            {
                if (request is null)
                    Log.Warning($"Friend {index} in list of friend requests was null");
                else
                    AddRow(friendPrefab, ProfileReading.CopyAs<CustomFriendsRequestDetails>(request));
            }
        }

        ShowRows(hasFailed: !Http.IsServerReachable);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateFriendList();
    }
}
