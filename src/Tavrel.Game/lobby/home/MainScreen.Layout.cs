/*
 * Lays out the lobby: a top row with the logo, player and icon buttons, the menu and the sidebar
 * in the middle, and a footer. Template calls one helper method for each larger area, and these
 * assign the fields that the rest of the class uses. Much of the content is kept up by components
 * attached here, which receive their labels and buttons directly, so the screen holds no fields
 * for them.
 */
using Quillbrook.Reports;
using Tavrel.FriendList;
using Tavrel.Rewarding;
using Tavrel.Streaks;
using Tavrel.UI.BulletinBoard;

namespace Tavrel.UI;

public sealed partial class MainScreen
{
    /// <summary>
    /// The streaks button and the quit prompt are created inside the tree and used by the
    /// components attached at its end, so the top row has to be built before that last call.
    /// </summary>
    public static Template<MainScreen> Template { get; } = new(lobby =>
        Kit.Area(
            Kit.SideShades(),
            Kit.Overlay(
                Kit.Row(
                    Kit.Logo(),
                    Kit.Spacer(),
                    lobby.PlayerChip(),
                    Kit.IconButton(out var streaks, MaterialIconKind.Fire).Tooltip("LOC_STREAKS_TITLE"),
                    Kit.IconButton(MaterialIconKind.AccountMultiple).Tooltip("LOC_FRIENDS_TITLE").OnClick(lobby.OpenFriends)
                        .Holding(FriendsNotificationIdentifier.Template.BuildNode()),
                    Kit.IconButton(MaterialIconKind.Cog).Named("Settings").Tooltip("LOC_SET_TITLE").OnClick(lobby.OpenSettings),
                    QuitPrompt.Button(out var quitPrompt)),
                Kit.Column(
                        Kit.Row(lobby.Menu().Width(Sizes.Menu), Kit.Spacer(), lobby.Sidebar().Width(Sizes.Menu))
                            .AlignChildren(Alignment.TopLeft).Snug())
                    .AlignChildren(Alignment.Left).Grow(),
                lobby.Footer()))
        .Fill().With(quitPrompt, new RewardChecker(), new BulletinBoardOpener(), new StreaksOpener(streaks)));

    /// <summary>
    /// The name, level and progress bar are locals: they go straight to the two components attached
    /// at the end, which are their only users in this class. A click anywhere on the chip opens the
    /// profile.
    /// </summary>
    private RectNode PlayerChip() =>
        Kit.Row(
            BaseProfilePanel.Compose(out ProfilePanel _),
            Kit.Lines(
                    Kit.Row(
                            Kit.PlayerText(out var userName).Grow(),
                            Kit.Text("LOC_LOBBY_LEVEL", TextStyle.Small with { Wraps = false }),
                            Kit.Label(out Label level, TextStyle.Small))
                        .Gap(Space.Tiny),
                    Kit.Bar(out Slider progress))
                .Gap(Space.Small).Width(Sizes.Preview))
        .Padding(Space.Large, 0).OnClick(OpenProfile)
        .With(new UserInfoLabel { userName = userName }, new PlayerXpProgressInfo { levelText = level, progressBar = progress });

    /// <summary>
    /// The inventory and shop buttons are always built, even with the economy off;
    /// ShowEconomyButtons sets their visibility afterwards.
    /// </summary>
    private RectNode Menu() =>
        Kit.Column(
            Kit.HeroButton("LOC_LOBBY_TRAINING", "LOC_LOBBY_TRAINING_HINT", MaterialIconKind.Play).OnClick(OpenTraining)
                .Holding(Kit.NewMark(out trainingMarker, Palette.OnAccent).Pin(Alignment.TopRight, Space.Medium, Space.Medium)),
            Kit.MenuButton("LOC_PROFILE_TITLE", MaterialIconKind.Account, ProfileScreen.AchievementsMark()).OnClick(OpenProfile),
            Kit.MenuButton("LOC_LEADERS_TITLE", MaterialIconKind.Podium).OnClick(OpenLeaderboards),
            Kit.MenuButton("LOC_CUSTOM_TITLE", MaterialIconKind.Tools).OnClick(OpenCustomOptions),
            InventoryButton(),
            ShopButton());

    /// <summary>
    /// The second column starts empty, and MainMenuEventsList fills it with event buttons. Both
    /// templates come from lobbyData, which must be there before the layout is built.
    /// ReportEventClick runs before the list claims or opens anything.
    /// </summary>
    private RectNode Sidebar() =>
        Kit.Column(
                DailyChallengePanel.InLobby.BuildNode(),
                Kit.Column()
                    .With(new MainMenuEventsList(lobbyData.EventPrefab, lobbyData.EventScreenPrefab) { Clicked = ReportEventClick }))
            .Gap(Space.Large);

    /// <summary>
    /// The version label is handed to its VersionLabel component, while the community button is
    /// kept in a field for use outside the layout.
    /// </summary>
    private RectNode Footer() =>
        Kit.Row(
            Kit.Label(out Label version, TextStyle.Small).With(new VersionLabel { label = version }),
            Kit.Spacer(),
            Kit.Button("LOC_VIDEOS", Tone.Quiet, MaterialIconKind.PlayBoxOutline).OnClick(OpenVideos),
            BugReportButton.Template.BuildNode(),
            Kit.Button(out discordButton, "LOC_LOBBY_COMMUNITY", Tone.Quiet, MaterialIconKind.ForumOutline).OnClick(OpenDiscord));
}
