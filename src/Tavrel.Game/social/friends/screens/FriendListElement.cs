/*
 * Runs the actions of one friend's row: view the profile, add the friend to the custom
 * leaderboard, or end the friendship. Each reports a click, then starts its work without blocking
 * the screen. Code after a server call first checks that the row is still alive, because closing
 * the tab destroys its rows.
 */
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.GraphQL;
using Tavrel.Models;
using Tavrel.Profile;
using Tavrel.UI;

namespace Quillbrook.FriendList;

/// <summary>One friend, with what the player can do about them.</summary>
public sealed partial class FriendListElement : BaseFriendElement<CustomTavrelProfile>
{
    public ITemplate<ConfirmationPopup> unfriendConfirmationPopup =
        ConfirmationPopup.Asking("LOC_FRIENDS_REMOVE", "LOC_FRIENDS_REMOVE_QUESTION", "LOC_FRIENDS_REMOVE_CONFIRM", Tone.Danger);

    public ITemplate<InfoPopup> addedToCustomLeaderboardPopup = PlayerPopups.AddedToCustomLeaderboard;

    private readonly ProfileOpener profileOpener = new();

    /// <summary>The friendship has ended.</summary>
    public event Action? Removed;

    public string Username => Settings.username;

    public override void Setup(CustomTavrelProfile friend)
    {
        base.Setup(friend);
        // A friend without a mobile profile is passed on with a null icon.
        playerProfile.Setup(friend.mobileProfile?.icon, friend.OverallScore);
    }

    public void TryUnfriend() => PlayerPopups.Ask(unfriendConfirmationPopup, Username, _ => Unfriend().Forget());

    public async Task Unfriend()
    {
        Report(friendslistData.FriendsListRemoveFriendAnalytics, "remove_friend");
        // Swaps the buttons for the spinner, which also keeps a second press from sending the
        // request again.
        onRequestUpdate.Invoke(true);
        var response = await GraphQLUtilityFriendList.Unfriend(Username);
        if (!this.IsAlive())
            return;

        if (response.Data?.unfriend is { success: true })
        {
            // The row is going away, so its buttons are not brought back. Removed then lets
            // FriendListWindow drop the friend from the list that it will be handed again.
            LeaveList();
            Removed?.Invoke();
            return;
        }

        onRequestUpdate.Invoke(false);
        // A missing payload means that the server gave no usable answer, and this is the case that
        // opens the error popup.
        if (response.Data?.unfriend is null)
            PlayerPopups.Tell(InfoPopup.Template, Username, PlayerPopups.Reason("LOC_LEADERS_POPUP_ERROR_GENERAL"));
    }

    public async Task AddToCustomLeaderboard()
    {
        Report(friendslistData.FriendsListAddToCustomLeaderboardAnalytics, "add_to_custom_leaderboard");
        // The parentheses below end the null-conditional chain, so FailureKey is called even when
        // there is no data. A null key makes the popup show its own text.
        var response = await GraphQLUtilityLeaderboard.AddToCustomLeaderboardById(Settings.user?.id);
        if (this.IsAlive())
            PlayerPopups.Tell(addedToCustomLeaderboardPopup, Username, (response.Data?.addCustomUser).FailureKey());
    }

    public void OpenProfile()
    {
        // Leaves before the report, so a press while a profile is opening is not counted as a
        // view.
        if (profileOpener.IsBusy)
            return;
        Report(friendslistData.FriendsListViewProfileAnalytics, "friend");
        profileOpener.Open(Username, this).Forget();
    }

    private void Report(AnalyticsData definition, string button) =>
        FriendListWindow.Page.SendClick(definition, button, MobileAnalyticsUtility.GenerateUserRowData(Settings));
}
