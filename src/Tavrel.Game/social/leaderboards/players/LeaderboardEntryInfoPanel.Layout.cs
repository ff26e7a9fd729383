/*
 * Lays out the entry panel: portrait, name and title, an empty column for the figures, and the
 * buttons. Configure fills the column through contentHolder. The friend and custom list buttons
 * are captured because Configure shows or hides them for each player, whereas the profile button
 * is not and stays visible. The close button only hides the panel, so the same instance serves the
 * next row.
 */
namespace Tavrel.UI;

public sealed partial class LeaderboardEntryInfoPanel
{
    public static Template<LeaderboardEntryInfoPanel> Template { get; } = new(panel =>
        Kit.Panel(
            BaseProfilePanel.Compose(out panel.profilePanel, Sizes.Portrait).Align(Alignment.Center),
            Kit.Lines(
                Kit.PlayerText(out panel.usernameLabel, TextStyle.Heading).Centered(),
                Kit.Label(out panel.userTitleLabel, TextStyle.Small).Centered()),
            Kit.Divider(),
            Kit.Column().Gap(Space.None).As(out panel.contentHolder),
            Kit.Spacer(),
            Kit.Button("LOC_PROFILE_VIEW", icon: MaterialIconKind.Account).OnClick(panel.OpenProfile),
            Kit.Button("LOC_FRIENDS_ADD", icon: MaterialIconKind.AccountPlus)
                .OnClick(panel.TryAddFriend).As(out panel.addToFriendlistButton),
            Kit.Button("LOC_LEADERS_ADD_TO_CUSTOM", icon: MaterialIconKind.PlaylistPlus)
                .OnClick(() => panel.AddToCustomLeaderboard().Forget()).As(out panel.addToCustomLeaderboardButton),
            Kit.Button("LOC_LEADERS_REMOVE_FROM_CUSTOM", Tone.Danger, MaterialIconKind.PlaylistRemove)
                .OnClick(panel.TryRemoveFromCustomLeaderboards).As(out panel.removeFromCustomLeaderboardButton),
            Kit.IconButton(MaterialIconKind.Close, Tone.Quiet).OnClick(panel.Hide).Pin(Alignment.TopRight, Space.Small, Space.Small)));
}
