/*
 * Lays out the entry screen of the leaderboards: a header that closes it, over two large panels
 * that open the general and the custom board.
 */
namespace Tavrel.UI;

public sealed partial class LeaderboardMainScreen
{
    public static Template<LeaderboardMainScreen> Template { get; } = new(screen =>
        Kit.Screen(
            Kit.Header("LOC_LEADERS_TITLE", screen.Close),
            Kit.Row(
                    Way("LOC_LEADERS_GENERAL", "LOC_LEADERS_GENERAL_HINT", MaterialIconKind.Podium, Palette.Gold)
                        .OnClick(screen.OpenGeneralLeaderboard),
                    Way("LOC_LEADERS_CUSTOM", "LOC_LEADERS_CUSTOM_HINT", MaterialIconKind.AccountGroup, Palette.Friend)
                        .OnClick(screen.OpenCustomLeaderboard))
                .Gap(Space.Wide).AlignChildren(Alignment.Center).Grow()));

    /// <summary>
    /// Both panels are made here and so share size and spacing. The click handler is left to the
    /// caller, because it is all that differs besides texts, icon and colour.
    /// </summary>
    private static RectNode Way(string title, string hint, Sprite icon, Color color) =>
        Kit.Panel(
                Kit.IconTile(out _, icon, color, Sizes.Button),
                Kit.Text(title, TextStyle.Figure).Centered(),
                Kit.Text(hint, TextStyle.Muted).Centered())
            .Padding(Space.Margin).Gap(Space.Large).AlignChildren(Alignment.Center).Square(Sizes.SidePanel);
}
