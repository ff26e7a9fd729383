/*
 * Lays out the leaderboard screens from shared pieces. Board stacks the list window, a loading
 * indicator and two failure notices, and Compose sets that stack between the filters window and
 * the entry panel, under a header. The general and custom screens go through Compose and differ in
 * their texts and header buttons, while the result screen takes Board alone under a hint. Building
 * a template also fills the screen's fields through the out arguments, so other code can use them
 * only after that.
 */
using Tavrel.GraphQL;

namespace Tavrel.UI;

public abstract partial class LeaderboardScreenBase
{
    /// <param name="nobody">The key of what an empty board says.</param>
    protected RectNode Board(string nobody)
    {
        var loading = Kit.Loading();
        // Start and end must come in pairs: an assembly that raised no end would leave the
        // indicator showing.
        onLeaderboardAssembleStart.Wire(() => loading.SetActive(true));
        onLeaderboardAssembleEnd.Wire(() => loading.SetActive(false));
        return Kit.Stack(
                LeaderboardListWindow.Saying(nobody).Embed(out leaderboardListWindow),
                loading,
                Kit.Failed(GraphQLUtilityQueries.NO_INTERNET_ERROR, Retry, MaterialIconKind.CloudOffOutline)
                    .Inactive().As(out internetFailedIcon),
                Kit.Failed(GraphQLUtilityLeaderboard.GET_LEADERBOARD_ERROR, Retry).Inactive().As(out loadFailedNotice))
            .Grow();

        void Retry() => AssembleLeaderboard(0);
    }
}

public abstract partial class LeaderboardScreen
{
    /// <summary>
    /// The entry panel is embedded inactive, yet its field is filled at once, so it can be
    /// configured before it is first shown.
    /// </summary>
    protected RectNode Compose(string title, string nobody, params ReadOnlySpan<Node?> buttons) =>
        Kit.Screen(
            Kit.Header(title, Close, buttons),
            Kit.Columns(
                LeaderboardFiltersWindow.Template.Embed(out leaderboardFiltersWindow).Width(Sizes.Field),
                Board(nobody),
                LeaderboardEntryInfoPanel.Template.Embed(out leaderboardEntryInfoPanel).Width(Sizes.Menu).Inactive()));
}

public sealed partial class LeaderboardScreenGeneral
{
    public static Template<LeaderboardScreenGeneral> Template { get; } = new(screen =>
        screen.Compose("LOC_LEADERS_GENERAL", "LOC_LEADERS_EMPTY",
            Kit.Button("LOC_LEADERS_CUSTOM", icon: MaterialIconKind.AccountGroup).OnClick(screen.ShowCustomLeaderboard)));
}

public sealed partial class LeaderboardScreenCustom
{
    public static Template<LeaderboardScreenCustom> Template { get; } = new(screen =>
        screen.Compose("LOC_LEADERS_CUSTOM", "LOC_LEADERS_CUSTOM_EMPTY",
            Kit.Button("LOC_LEADERS_GENERAL", icon: MaterialIconKind.Podium).OnClick(screen.ShowGeneralLeaderboard),
            Kit.Button("LOC_LEADERS_ADD_PLAYER", Tone.Accent, MaterialIconKind.Plus).OnClick(screen.AddToLeaderboardByUsername)));
}

public sealed partial class LeaderboardScreenResult
{
    public static Template<LeaderboardScreenResult> Template { get; } = new(screen =>
        Kit.Column(Kit.Text("LOC_LEADERS_RESULT_HINT", TextStyle.Muted), screen.Board("LOC_LEADERS_EMPTY")).Grow());
}
