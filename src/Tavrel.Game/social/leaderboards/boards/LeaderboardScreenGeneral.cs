/*
 * Adds to the filtered board what is particular to the general one: its name, its analytics page
 * and the switch to the custom board. Fetching and display are inherited.
 */
using Tavrel.Analytics;

namespace Tavrel.UI;

/// <summary>The best players on the server.</summary>
public sealed partial class LeaderboardScreenGeneral : LeaderboardScreen
{
    private static readonly AnalyticsPage Page = new("leaderboards_general", Name: "leaderboards|general");

    public override string LeaderboardType => "general";

    public override void OnOpen()
    {
        base.OnOpen();
        Page.SendView(leaderboardsData.LeaderboardsGeneralAccessAnalytics);
    }

    public void ShowCustomLeaderboard()
    {
        Page.SendClick(leaderboardsData.LeaderboardsCustomClickedAnalytics, "custom_leaderboard");
        SwitchTo(leaderboardsData.CustomLeaderboardScreenPrefab);
    }
}
