/*
 * Shows the users on the player's custom list with the ranks they hold on the fetched board.
 * GetLeaderboardData replaces the single fetch of the base with two, one for the board and one for
 * the users, and joins them by user id. When the panel reports that a user was removed, the board
 * is loaded again.
 */
using Quillbrook.Backend;
using Tavrel.Analytics;
using Tavrel.GraphQL;
using Tavrel.Profile;

namespace Tavrel.UI;

/// <summary>The players on the player's own list, with their ranks on the general board.</summary>
public sealed partial class LeaderboardScreenCustom : LeaderboardScreen
{
    private static readonly AnalyticsPage Page = new("leaderboards_custom");

    public ITemplate<AddPlayerToLeaderboardPopup> addPlayerPopup = AddPlayerToLeaderboardPopup.Template;

    public override string LeaderboardType => "custom";

    protected override bool isCustom => true;

    public override void OnOpen()
    {
        base.OnOpen();
        Page.SendView(leaderboardsData.LeaderboardsCustomAccessAnalytics);
    }

    public void ShowGeneralLeaderboard()
    {
        Page.Send(leaderboardsData.LeaderboardsGeneralClickedAnalytics, "page_view", "general_leaderboard");
        SwitchTo(leaderboardsData.GeneralLeaderboardScreenPrefab);
    }

    public void AddToLeaderboardByUsername()
    {
        LeaderboardEntryInfoPanel.PageOf(LeaderboardType)
            .SendClick(leaderboardsData.LeaderboardsRowAddToCustomClickedAnalytics, "add_to_custom_leaderboard");
        viewManager.Value.Show(addPlayerPopup).Setup(leaderboardsData);
    }

    protected override async Task<LeaderboardData?> GetLeaderboardData(Func<string, BackendFailureType, bool>? onFailure)
    {
        if (await Fetch(BuildLeaderboardInput(), onFailure) is not { } board)
            return null;
        // Without the user list there is no board to show, so this counts as a failed fetch even
        // though the first one succeeded.
        if ((await GraphQLUtilityLeaderboard.GetCustomUserList(0, LEADERBOARD_LIMIT)).Data?.listCustomUsers?.users is not { } users)
            return null;

        var ranked = LeaderboardEntry.RowsOf(board);
        // Gives one row per listed user, with placeholders for those not among the fetched rows.
        // If the list is A, B and only B is on the board, at rank 7, the rows are A with "-" and B
        // with 7; Sort then puts B first.
        var rows = users.Select(user =>
            ranked.Find(row => row.UserId == user.UserId) ?? LeaderboardEntry.Unranked(user.username, user.UserId, board.schema));
        var data = new LeaderboardData(rows, users, board.schema);
        data.Sort();
        return data;
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        leaderboardEntryInfoPanel.UserRemovedFromCustomLeaderboards += OnUserRemoved;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        leaderboardEntryInfoPanel.UserRemovedFromCustomLeaderboards -= OnUserRemoved;
    }

    private void OnUserRemoved()
    {
        leaderboardEntryInfoPanel.Hide();
        AssembleLeaderboard(AssembleDelay);
    }
}
