/*
 * Reports that the leaderboards were opened and shows the board the player picks. Each handler
 * shows the chosen screen first and reports the click afterwards. Neither closes this screen,
 * unlike the switch between the two boards, which closes the one it leaves.
 */
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>Leads to the general and the custom leaderboard.</summary>
public sealed partial class LeaderboardMainScreen : View
{
    private static readonly AnalyticsPage Page = new("leaderboards");

    private readonly LeaderboardsScreenData leaderboardsData = ScreenDataAssets.Leaderboards;

    public override void OnOpen()
    {
        base.OnOpen();
        Page.SendView(leaderboardsData.LeaderboardsAccessAnalytics);
    }

    public void OpenGeneralLeaderboard()
    {
        viewManager.Value.Show(leaderboardsData.GeneralLeaderboardScreenPrefab);
        Page.SendClick(leaderboardsData.LeaderboardsGeneralClickedAnalytics, "general_leaderboard");
    }

    public void OpenCustomLeaderboard()
    {
        viewManager.Value.Show(leaderboardsData.CustomLeaderboardScreenPrefab);
        Page.SendClick(leaderboardsData.LeaderboardsCustomClickedAnalytics, "custom_leaderboard");
    }
}
