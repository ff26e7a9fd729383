/*
 * Asks for a name, sends it to the server and shows the outcome. OnWake ties the button to the
 * text, and both a click and Enter lead to AddUser. While the request runs a waiting popup is
 * shown; a refusal then appears in this popup, which stays open, and a success closes it and opens
 * a confirmation.
 */
using Content.Localization.Runtime;
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.GraphQL;
using Tavrel.Models;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>Adds a player to the custom leaderboard by name.</summary>
public sealed partial class AddPlayerToLeaderboardPopup : View
{
    public ITemplate<InfoPopup> addedToCustomLeaderboardPopup = PlayerPopups.AddedToCustomLeaderboard;

    private readonly ViewCollectionProperty viewCollection = new();
    private TextField usernameInput = null!;
    private Button addPlayerButton = null!;
    private LocalizedTextComponent errorMessage = null!;
    private LeaderboardsScreenData? leaderboardsData;
    private View? awaitPopup;

    public void Setup(LeaderboardsScreenData data) => leaderboardsData = data;

    public async Task AddUser()
    {
        var username = usernameInput.Text;
        // Setup supplies the analytics definitions; without it the click goes unreported, but the
        // player is still added.
        if (leaderboardsData is not null)
        {
            LeaderboardEntryInfoPanel.PageOf("custom").SendClick(
                leaderboardsData.LeaderboardsRowAddToCustomClickedAnalytics,
                "add_to_custom_leaderboard",
                MobileAnalyticsUtility.GenerateUserRowData(username, "", "", ""));
        }

        OpenAwaitPopup();
        var response = await GraphQLUtilityLeaderboard.AddToCustomLeaderboardByUsername(username);
        // The waiting popup is a separate view, so it is closed before the check that this one
        // still exists.
        CloseAwaitPopup();
        if (!this.IsAlive())
            return;

        // The parentheses matter: they let FailureKey run on a null payload and give the general
        // error. Without them the chain would stop at null, which means success.
        if ((response.Data?.addCustomUser).FailureKey() is { } failure)
        {
            errorMessage.Text = PlayerPopups.Reason(failure);
            errorMessage.Node.SetActive(true);
            return;
        }

        Close();
        PlayerPopups.Tell(addedToCustomLeaderboardPopup, username);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The listener hears only later changes, so the initial text is handled here.
        HandleAddButtonState(usernameInput.Text);
        usernameInput.ValueChanged.AddListener(HandleAddButtonState);
        usernameInput.Submitted.AddListener(_ => addPlayerButton.Press());
    }

    protected override void OnStart() => usernameInput.Activate();

    private void HandleAddButtonState(string text) => addPlayerButton.Interactable = text.Length > 0;

    /// <summary>
    /// While one waiting popup is held, another call opens no second one.
    /// </summary>
    private void OpenAwaitPopup() => awaitPopup ??= viewManager.Value.Show(viewCollection.Value.awaitResponsePopup);

    private void CloseAwaitPopup()
    {
        viewManager.Value.Close(awaitPopup);
        awaitPopup = null;
    }
}
