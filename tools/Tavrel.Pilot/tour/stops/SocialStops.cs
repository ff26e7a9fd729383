/*
 * Fills the server with rivals of falling strength, then visits the screens that show other
 * players. Walk pictures the empty friend list first, creates the rivals, and calls Profile,
 * Friends and Boards in that order, because Boards uses the custom leaderboard entry that Friends
 * adds. The shared cable lets a step cut off the leaderboards while the game runs, for the offline
 * pictures.
 */
using System.Text.Json.Nodes;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.FriendList;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Rewarding;
using Tavrel.UI;
using UI.Menus;

namespace Tavrel.Pilot;

/// <summary>The profile, friends and leaderboards, on a server with a few other players.</summary>
internal sealed class SocialStops : ITourLeg
{
    /// <summary>
    /// The order counts: a name's place sets its score, skill and level, and the first three
    /// befriend the player. The row of sixteen Ws makes a very wide name.
    /// </summary>
    private static readonly string[] Names = ["Marlowe", "quick_fox", "Ingrid", "WWWWWWWWWWWWWWWW", "Tobi", "Noor", "Yuki", "Ravi", "Sol"];

    /// <summary>
    /// Handed to the game in Prepare and kept, so that Walk and Boards can change what it drops
    /// later.
    /// </summary>
    private readonly Cable cable = new();

    public DriverOptions Prepare(DriverOptions options) => options with { WrapHttp = cable.Wrap };

    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        // Has to come before the rivals exist, or the list and its requests would not be empty.
        game.OpenFriends();
        tour.Stop<FriendListScreen>("empty");
        game.Press(Key.Escape);
        var levels = DependencyManager.Get<CachedNamedConfigManager>().GetConfig<JsonLevelingDB>()!;
        foreach (var (index, name) in Names.Index())
        {
            // Marlowe, at index 0, gets score 9000, skill 88 and level 24. Sol, at index 8, gets
            // 9000 - 5840 = 3160, skill 16 and level 0, and so no rewards.
            var rival = new Rival(name).Play(score: 9000 - 730 * index, skill: 88 - 9 * index).Save(Earned(levels, level: 24 - 3 * index));
            if (index < 3)
                rival.Befriend(Rival.PlayerName);
        }

        Profile(tour, game);
        Friends(tour, game);
        Boards(tour, game);

        game.StartDrill("101");
        game.FinishDrill();
        game.DismissPopups();
        game.Click("LOC_LEADERS_TAB");
        // Waits for a row to arrive, so the picture is not of a board still loading.
        game.WaitFor<LeaderboardEntryElement>();
        tour.Stop<LeaderboardScreenResult>();
        game.Click("LOC_RESULTS_TAB_OVERALL");
        // Cut off while another tab is showing, so that coming back to the leaderboard has to
        // fail. Nothing after this stop needs the connection.
        cable.Drops = body => body.Contains("TavrelLeaderboard");
        game.Click("LOC_LEADERS_TAB");
        game.Wait(2);
        tour.Stop<LeaderboardScreenResult>("offline");
    }

    /// <summary>The save of a player who has reached the level: it holds the level's rewards, and wears the latest of each kind.</summary>
    private static string Earned(JsonLevelingDB levels, int level)
    {
        // Goes up from level 1, so later rewards stand later in the list, which Latest relies on.
        // A level without rewards adds nothing.
        var earned = Enumerable.Range(1, level)
            .SelectMany(reached => levels.GetRewardsForLevel(reached)?.rewards.OfType<BaseRewardItem>() ?? [])
            .Select(reward => reward.itemId)
            .ToList();
        // The experience lies 40 above what the level requires, so the level has been reached and
        // a little more.
        return new JsonObject
        {
            ["preferencesString"] = "",
            ["playerProgression"] = new JsonObject { ["xp"] = levels.GetLevelRequirements(level) + 40, ["level"] = level },
            ["inventoryItems"] = new JsonArray([.. earned.Select(id => JsonValue.Create(id))]),
            ["profileLoadoutInfo"] = new JsonObject
            {
                ["playerIconId"] = Latest("playericon"),
                ["bannerId"] = Latest("banner"),
                ["titleId"] = Latest("title"),
            },
        }.ToJsonString();

        // Null when no item of the kind was earned, as at level 0.
        string? Latest(string kind) => earned.LastOrDefault(id => id.StartsWith(kind + "_", StringComparison.Ordinal));
    }

    /// <summary>
    /// Starts and ends in the lobby.
    /// </summary>
    private static void Profile(Tour tour, GameDriver game)
    {
        game.Click("LOC_PROFILE_TITLE");
        tour.Stop<ProfileScreen>();
        game.Click("LOC_PROFILE_TAB_ACHIEVEMENTS");
        tour.Stop<AchievementsWindow>();
        game.Click(game.WaitFor<AchievementListElement>());
        tour.Stop<AchievementInfoPopup>();
        game.Press(Key.Escape);
        game.Click("LOC_PROFILE_TAB_BADGES");
        tour.Stop<BadgesWindow>();
        game.Click(game.WaitFor<BadgeListElement>());
        tour.Stop<BadgeInfoPopup>();
        // The first Escape closes the badge's popup, the second the profile.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
    }

    private static void Friends(Tour tour, GameDriver game)
    {
        game.OpenFriends();
        // Sol is not among the three who asked first, so this is a new request from the player's
        // side.
        game.Submit("Sol");
        tour.Stop<InfoPopup>("friend-request");
        game.DismissPopups();
        game.OpenFriends();
        game.Click("LOC_FRIENDS_TAB_REQUESTS");
        tour.Stop<FriendRequestsWindow>();
        // Accepts two of the three requests; the pause lets the list change before the same
        // caption is clicked again.
        for (int left = 2; left > 0; left--)
        {
            game.Click("LOC_FRIENDS_ACCEPT");
            game.Wait(0.3);
        }

        game.Click("LOC_FRIENDS_TITLE");
        tour.Stop<FriendListScreen>();
        // Puts a friend on the custom leaderboard, where Boards later finds and removes an entry.
        game.Click("LOC_LEADERS_ADD_TO_CUSTOM");
        game.Click("LOC_OK");
        game.ClickIcon(MaterialIconKind.AccountRemove);
        tour.Stop<ConfirmationPopup>("unfriend");
        // Backs out of the removal, so the friend is still there for the profile below.
        game.Press(Key.Escape);

        game.Click("LOC_PROFILE_VIEW");
        tour.Stop<OtherPlayerProfileScreen>();
        game.Click("LOC_PROFILE_TAB_ACHIEVEMENTS");
        tour.Stop<OtherPlayerAchievementsWindow>();
        game.Click("LOC_PROFILE_TAB_BADGES");
        tour.Stop<OtherPlayerBadgesWindow>();
        game.Click("LOC_PROFILE_TAB_BANNERS");
        // Needs a friend who owns banner_007, as the wait looks for that item alone.
        game.Click(game.WaitFor<BannerButton>(button => button.Item.ID == "banner_007"));
        tour.Stop<OtherPlayerBannerScreen>();
        game.DismissPopups();
    }

    /// <summary>
    /// Walks the general board, the custom one and a broken connection, declining each question on
    /// the way so that the players' lists stay as they are.
    /// </summary>
    private void Boards(Tour tour, GameDriver game)
    {
        game.Click("LOC_LEADERS_TITLE");
        tour.Stop<LeaderboardMainScreen>();
        game.Click("LOC_LEADERS_GENERAL");
        tour.Stop<LeaderboardScreenGeneral>();
        game.Click("quick_fox");
        game.Click("LOC_TRAINING_WEAPON");
        tour.Stop<LeaderboardEntryInfoPanel>();
        game.Click("LOC_FRIENDS_ADD");
        tour.Stop<ConfirmationPopupLocalized>("add-friend");
        game.Press(Key.Escape);
        game.Click("LOC_CUSTOM_WEAPON");
        tour.Stop<LeaderboardScreenGeneral>("empty");

        game.Click("LOC_LEADERS_CUSTOM");
        tour.Stop<LeaderboardScreenCustom>();
        game.Click("quick_fox");
        game.Click("LOC_LEADERS_REMOVE_FROM_CUSTOM");
        tour.Stop<ConfirmationPopupLocalized>("remove-from-custom");
        game.Press(Key.Escape);
        game.Click("LOC_LEADERS_ADD_PLAYER");
        // No rival has this name, so the popup is pictured after a search without a match.
        game.Submit("Nobody");
        tour.Stop<AddPlayerToLeaderboardPopup>();
        game.Press(Key.Escape);
        // One Escape is for the popup, the other for the custom board.
        game.Press(Key.Escape);

        cable.Drops = body => body.Contains("TavrelLeaderboard");
        game.Click("LOC_LEADERS_GENERAL");
        tour.Stop<LeaderboardScreenGeneral>("offline");
        // The connection must be back before the retry, and Walk needs it for the leaderboard
        // after its drill.
        cable.Drops = _ => false;
        game.Click("LOC_RETRY");
        game.DismissPopups();
    }
}
