/*
 * Shows one row per friend and sends invitations by username. The screen passes the friends to
 * Setup, which rebuilds the rows, and a null list brings up the failure notice. RequestFriend
 * covers the window with the loading panel during the call, reports the outcome in a popup and
 * then puts the panels back. Both jobs use the same loading panel.
 */
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.GraphQL;
using Tavrel.Models;
using Tavrel.Profile;
using Tavrel.UI;

namespace Quillbrook.FriendList;

/// <summary>The list of friends, and the field for inviting another.</summary>
public sealed partial class FriendListWindow : BaseFriendsWindow
{
    internal static readonly AnalyticsPage Page = new("friends_list_friends", Name: "friends_list|friend_list_friends");

    public ITemplate<FriendListElement> friendPrefab = FriendListElement.Template;
    public ITemplate<InfoPopup> friendInviteSentPopup = PlayerPopups.FriendRequestSent;
    public ITemplate<InfoPopup> friendNotFoundPopup = InfoPopup.Telling("LOC_FRIENDS_REQUEST", "LOC_FRIENDS_NOT_FOUND");

    private TextField usernameInput = null!;
    private bool isInviting;

    /// <param name="friends">Null when they could not be fetched.</param>
    public void Setup(List<CustomTavrelProfile>? friends, FriendsListScreenData data)
    {
        friendslistData = data;
        ShowFriendList(friends);
    }

    public void ShowFriendList(List<CustomTavrelProfile>? friends)
    {
        Page.SendView(friendslistData.FriendsListCurrentFriendsAccessAnalytics);
        // Removes the old rows first, as the same friends may be handed over again and would
        // otherwise appear twice.
        listController.DestructiveReset();

        // The screen hands the same list over again whenever the tab opens, so a former friend has to leave it too.
        friends?.ForEach(friend => AddRow(friendPrefab, friend).Removed += () => friends.Remove(friend));
        ShowRows(hasFailed: friends is null);
    }

    public void UpdateFriends() => ShowLoading();

    public bool HasFriend(string? username) => listController.OfType<FriendListElement>().Any(row => row.Username == username);

    public void RequestFriend()
    {
        // Ignores a press while an invitation is under way or the field is empty. The overload
        // that takes a username does not check this itself.
        if (!isInviting && usernameInput.Text.Length > 0)
            RequestFriend(usernameInput.Text).Forget();
    }

    public async Task RequestFriend(string username)
    {
        Page.SendClick(
            friendslistData.FriendsListAddFriendAnalytics, "send_invite", MobileAnalyticsUtility.GenerateUserRowData(username, "", "", ""));
        // Remembered now, because ShowLoading hides that panel.
        bool wasEmpty = noFriendsPanel.ActiveSelf;
        ShowLoading();
        isInviting = true;
        var response = await GraphQLUtilityFriendList.RequestFriend(username);
        isInviting = false;
        if (!this.IsAlive())
            return;

        // Three outcomes: no payload gives a general or no-connection error, success gives the
        // sent notice, and a refusal gives the reason from the error catalogue.
        if (response.Data?.requestFriend is not { } answer)
            PlayerPopups.Tell(friendNotFoundPopup, username, PlayerPopups.Reason("LOC_LEADERS_POPUP_ERROR_GENERAL"));
        else if (answer.success)
            PlayerPopups.Tell(friendInviteSentPopup, username);
        else
        {
            // A code that the catalogue lacks yields null, and the popup then keeps its own
            // not-found text. Looking it up is another wait, hence the second check that the
            // window is alive.
            var reason = await PlayerPopups.Reason(answer, fallback: null);
            if (!this.IsAlive())
                return;
            PlayerPopups.Tell(friendNotFoundPopup, username, reason);
        }

        // The panels are restored by hand, since ShowRows would also reset the notice and could
        // turn a failed fetch into an empty list.
        loadingPanel.SetActive(false);
        noFriendsPanel.SetActive(wasEmpty);
    }

    protected override void OnEnable()
    {
        // Must come before the base call, which raises Enabled: the screen may fill the list in
        // answer and hide the loading panel. In the other order the panel would stay up over the
        // finished list.
        UpdateFriends();
        base.OnEnable();
    }
}
