/*
 * Shows one leaderboard player and carries out the actions offered on them. Configure must come
 * first, as it stores the entry that the buttons act on, rebuilds the figures and decides which
 * buttons are shown. Removing a player and asking for friendship go through a confirmation popup,
 * while adding to the custom list is sent at once. Each action awaits the server, during which the
 * panel may be destroyed or given another player. Outcomes are told in popups, and a removal is
 * announced through UserRemovedFromCustomLeaderboards.
 */
using Quillbrook.UI;
using Quillbrook.Utilities;
using Tavrel.Analytics;
using Tavrel.Bindings;
using Tavrel.Content.Authentication.Services;
using Tavrel.Extensions;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>The player behind a row: the figures of their best play, and what can be done about them.</summary>
public sealed partial class LeaderboardEntryInfoPanel : Component
{
    public ITemplate<LeaderboardValueRow> rowPrefab = LeaderboardValueRow.Template;
    public ITemplate<InfoPopup> friendAddedPopup = PlayerPopups.FriendRequestSent;
    public ITemplate<InfoPopup> addedToCustomLeaderboardPopup = PlayerPopups.AddedToCustomLeaderboard;

    /// <summary>
    /// This popup stays open after the confirmation, so AddFriend has to close it.
    /// </summary>
    public ITemplate<ConfirmationPopupLocalized> addFriendPopup =
        ConfirmationPopupLocalized.Asking("LOC_FRIENDS_ADD", "LOC_FRIENDS_ADD_QUESTION", "LOC_FRIENDS_INVITE", staysOpen: true);

    public ITemplate<ConfirmationPopupLocalized> removeFromCustomLeaderboardPopup =
        ConfirmationPopupLocalized.Asking("LOC_LEADERS_CUSTOM", "LOC_LEADERS_POPUP_REMOVE", "LOC_FRIENDS_REMOVE_CONFIRM", Tone.Danger);

    private readonly LeaderboardInfoCollectionProperty leaderboardInfoCollection = new();
    private readonly ProfileOpener profileOpener = new();
    private Label usernameLabel = null!;
    private UIText userTitleLabel = null!;
    private Node contentHolder = null!;
    private Node addToCustomLeaderboardButton = null!;
    private Node removeFromCustomLeaderboardButton = null!;
    private Node addToFriendlistButton = null!;
    private OtherPlayerProfilePanel profilePanel = null!;
    private LeaderboardEntrySettings entrySettings = null!;
    private LeaderboardsScreenData leaderboardsData = null!;
    private string leaderboardType = "none";

    public event Action? UserRemovedFromCustomLeaderboards;

    /// <summary>
    /// Valid only after Configure, with settings that carry an entry. It follows the latest
    /// Configure, so code that needs the same player after an await must copy what it needs first.
    /// </summary>
    private LeaderboardEntry Row => entrySettings.leaderboardEntry!;

    public void Configure(LeaderboardEntrySettings settings, TavrelLeaderboardSchema? schema, LeaderboardsScreenData data, bool isCustom)
    {
        (entrySettings, leaderboardsData, leaderboardType) = (settings, data, isCustom ? "custom" : "general");
        // The panel is reused, so the rows of the previous player have to go before new ones are
        // added.
        ClearElements();

        var ownId = DependencyManager.Get<IAuthenticationService>().CurrentUserData?.Id;
        // Both ids pass through the same formatter, so that a difference in notation does not make
        // the player's own row look like someone else's.
        bool isOther = IDFormatter.GetFormattedId(Row.UserId) != IDFormatter.GetFormattedId(ownId);
        // The player's own row offers none of these three buttons. Another player's row offers the
        // friend request, plus adding on the general board or removing on the custom one.
        addToCustomLeaderboardButton.SetActive(isOther && !isCustom);
        removeFromCustomLeaderboardButton.SetActive(isOther && isCustom);
        addToFriendlistButton.SetActive(isOther);

        usernameLabel.Text = Row.Username;
        SetTitle();
        // The schema sets the order of the rows, and no schema means no rows. A column that the
        // collection does not know is skipped, while a known one without a value shows the
        // placeholder.
        foreach (var column in schema?.columns ?? [])
        {
            var value = Row.values.GetValueOrDefault(column.name, LeaderboardEntry.Placeholder);
            if (leaderboardInfoCollection.Value.GetValue(column.name) is { } look)
                rowPrefab.Instantiate(contentHolder).Configure(look, value);
        }

        profilePanel.Setup(settings.Avatar, settings.OverallRank);
    }

    public void Hide() => Node.SetActive(false);

    public async Task AddToCustomLeaderboard()
    {
        // Another row may be clicked before the server answers.
        var player = entrySettings;
        var response = await GraphQLUtilityLeaderboard.AddToCustomLeaderboardById(Row.UserId);
        if (!this.IsAlive())
            return;
        // The parentheses let FailureKey see a null payload, so a missing answer counts as a
        // failure and not as success.
        var failure = (response.Data?.addCustomUser).FailureKey();
        PlayerPopups.Tell(addedToCustomLeaderboardPopup, player.Name, failure is null ? null : PlayerPopups.Reason(failure));
        // Reported after the answer, whether the server accepted or refused, and for the player
        // who was clicked.
        Report(leaderboardsData.LeaderboardsRowAddToCustomClickedAnalytics, "page_view", "add_to_custom_leaderboard", player);
    }

    public void TryRemoveFromCustomLeaderboards() =>
        PlayerPopups.Ask(removeFromCustomLeaderboardPopup, Row.Username, _ => RemoveFromCustomLeaderboard().Forget());

    public async Task RemoveFromCustomLeaderboard()
    {
        var response = await GraphQLUtilityLeaderboard.RemoveFromCustomLeaderboard(Row.UserId);
        // The panel does not change the board itself; listeners to the event have to do that.
        if (response.Data?.removeCustomUser is { success: true })
            UserRemovedFromCustomLeaderboards?.Invoke();
        else if (response.Data?.removeCustomUser is null && this.IsAlive())
            PlayerPopups.Tell(InfoPopup.Template, Row.Username, PlayerPopups.Reason("LOC_LEADERS_POPUP_ERROR_GENERAL"));
    }

    public void TryAddFriend() => PlayerPopups.Ask(addFriendPopup, Row.Username, popup => AddFriend(popup).Forget());

    public async Task AddFriend(ConfirmationPopup popup)
    {
        // The popup stays open until the answer, and a second click must not send a second request.
        popup.ConfirmData = null;
        var username = Row.Username;
        Report(leaderboardsData.LeaderboardsRowAddFriendClickedAnalytics, "button_click", "add_friend", entrySettings);
        var response = await GraphQLUtilityFriendList.RequestFriend(username);
        // Success gives null, which Tell takes as no failure. A refusal is put into words by an
        // awaited call, and a missing answer gets the general text.
        var failure = response.Data?.requestFriend switch
        {
            { success: true } => null,
            { } refused => await PlayerPopups.Reason(refused, "LOC_FRIENDS_REQUEST_FAILED"),
            null => PlayerPopups.Reason("LOC_FRIENDS_REQUEST_FAILED"),
        };
        // Checked after the switch, because turning a refusal into words is a second await.
        if (!this.IsAlive())
            return;

        popup.Close();
        PlayerPopups.Tell(friendAddedPopup, username, failure);
    }

    public void OpenProfile()
    {
        // Checked before the report, so clicks made while a profile is opening are not counted.
        if (profileOpener.IsBusy)
            return;
        Report(leaderboardsData.LeaderboardsRowViewProfileClickedAnalytics, "button_click", "view_profile", entrySettings);
        profileOpener.Open(Row.Username, this).Forget();
    }

    /// <summary>
    /// For "general" this gives "leaderboards_general_player slideout" and
    /// "leaderboards|general|view_profile". The add player popup uses it too, so both report under
    /// the same page.
    /// </summary>
    internal static AnalyticsPage PageOf(string board) =>
        new($"leaderboards_{board}_player slideout", Name: $"leaderboards|{board}|view_profile");

    private void ClearElements() => contentHolder.DestroyChildren();

    private void SetTitle() => userTitleLabel.ShowTitle(entrySettings.Title);

    private void Report(AnalyticsData definition, string eventType, string button, LeaderboardEntrySettings player) =>
        PageOf(leaderboardType).Send(definition, eventType, button, MobileAnalyticsUtility.GenerateUserRowData(player));
}
