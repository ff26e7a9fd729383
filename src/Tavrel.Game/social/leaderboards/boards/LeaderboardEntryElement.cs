/*
 * Fills one board row from its settings and ignores clicks until that is done. Enabling clears the
 * flag and Setup sets it, so a row has to be enabled first and set up afterwards.
 */
using Quillbrook.UI;
using Tavrel.Bindings;
using Tavrel.GraphQL;

namespace Tavrel.UI;

/// <summary>One row of a board.</summary>
public sealed partial class LeaderboardEntryElement : ButtonListElement<LeaderboardEntrySettings>
{
    private Label leaderboardPosition = null!;
    private Label score = null!;
    private UIText userTitle = null!;
    private OtherPlayerProfilePanel profilePanel = null!;
    private bool isInitialized;

    public override void Setup(LeaderboardEntrySettings settings)
    {
        base.Setup(settings);
        // Only a missing rank becomes "N/A"; a row made by Unranked carries the placeholder and
        // shows "-".
        leaderboardPosition.Text = string.IsNullOrEmpty(settings.Rank) ? "N/A" : settings.Rank;
        userTitle.ShowTitle(settings.Title);
        score.Text = string.IsNullOrEmpty(settings.Score) ? LeaderboardEntry.Placeholder : settings.Score;
        profilePanel.Setup(settings.Avatar, settings.OverallRank);
        isInitialized = true;
    }

    public override void Click()
    {
        if (isInitialized)
            base.Click();
    }

    protected override void EnableInit() => isInitialized = false;
}
