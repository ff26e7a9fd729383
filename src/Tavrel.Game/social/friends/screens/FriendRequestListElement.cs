/*
 * Shows one pending friend request as a list row and passes the player's answer to the friend list
 * manager. Setup fills the row to suit the direction of the request, and the two button handlers
 * report the click before they call the manager. They leave the row in place: it goes only when
 * the manager raises ElementValidated with the username of this request.
 */
using Content.Localization.Runtime;
using Tavrel.Analytics;
using Tavrel.FriendList;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Profile;
using Tavrel.Utilities;

namespace Quillbrook.FriendList;

/// <summary>One pending request: a received one can be accepted or declined, a sent one withdrawn.</summary>
public sealed partial class FriendRequestListElement : BaseFriendElement<CustomFriendsRequestDetails>
{
    private const string DefaultAvatarId = "Avatar_018";

    private readonly FriendListManager friendListManager = DependencyManager.Get<FriendListManager>();
    private Node acceptRequestButton = null!;
    private LocalizedTextComponent direction = null!;
    private LocalizedTextComponent declineLabel = null!;

    public override void Setup(CustomFriendsRequestDetails request)
    {
        base.Setup(request);
        acceptRequestButton.SetActive(request.IsReceived);
        direction.Text = request.IsReceived ? "LOC_FRIENDS_RECEIVED" : "LOC_FRIENDS_SENT";
        declineLabel.Text = request.IsReceived ? "LOC_FRIENDS_DECLINE" : "LOC_FRIENDS_WITHDRAW";
        // A profile without an icon gets the default avatar, whose legacy id has to be converted
        // first.
        playerProfile.Setup(
            request.profile.IconId ?? LegacyIdConversionUtility.ConvertLegacyId(DefaultAvatarId), request.profile.OverallScore);
    }

    public void AcceptFriend()
    {
        Report(friendslistData.FriendsListAcceptRequestAnalytics, "accept_request");
        friendListManager.AcceptFriendRequest(Settings, Settings.username);
    }

    public void DeclineFriend()
    {
        Report(friendslistData.FriendsListRefuseRequestAnalytics, "reject_request");
        // One button serves both directions, so the kind of request decides between declining and
        // deleting.
        if (Settings.IsReceived)
            friendListManager.DeclineFriendRequest(Settings, Settings.username);
        else
            friendListManager.DeleteFriendshipRequest(Settings, Settings.username);
    }

    public void UpdateRequest(bool isUnderWay) => onRequestUpdate.Invoke(isUnderWay);

    public void Validate(string username)
    {
        // The event carries just a username and reaches every subscribed row, so a row has to skip
        // names that are not its own.
        if (username != Settings.username)
            return;
        UpdateRequest(false);
        RemoveElement();
    }

    public void RemoveElement()
    {
        if (this.IsAlive() && IsActiveAndEnabled)
            LeaveList();
    }

    protected override void OnWake() => friendListManager.ElementValidated += Validate;

    /// <summary>
    /// Mirrors OnWake; without it the manager would keep calling a destroyed row.
    /// </summary>
    protected override void OnDestroy() => friendListManager.ElementValidated -= Validate;

    private void Report(AnalyticsData definition, string button) =>
        FriendRequestsWindow.Page.SendClick(definition, button, MobileAnalyticsUtility.GenerateUserRowData(Settings));
}
