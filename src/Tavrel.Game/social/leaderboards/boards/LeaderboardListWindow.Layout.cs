namespace Tavrel.UI;

public sealed partial class LeaderboardListWindow
{
    /// <param name="nobody">The key of what an empty board says.</param>
    public static Template<LeaderboardListWindow> Saying(string nobody) => new(window =>
        Kit.Column(
            Kit.Stack(
                    Kit.Column(LeaderboardEntryElement.Captions(), Kit.List(out window.listController))
                        .Gap(Space.Small).Inactive().As(out window.listObject),
                    Kit.Empty(nobody, MaterialIconKind.Podium).Inactive().As(out window.emptyLeaderboard))
                .Grow(),
            LeaderboardEntryElement.Own.Embed(out window.playerSpecificEntry).Inactive()));
}
