/*
 * Runs whole games against one server outside them and checks that players see each other's
 * scores, friendships, levels and pictures. In the first two tests ann and bob take turns: only
 * one game runs at a time, and what one player did reaches the other through the server alone.
 * Join ties a player to a data folder, so a later game under the same name carries on with the
 * same account. The last test keeps a single game open and stops and restarts the server beneath
 * it.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.FriendList;
using Quillbrook.UI;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Rewarding;
using Tavrel.SaveSystem;
using Tavrel.UI;

namespace Tavrel.Tests.Social;

public sealed class TwoPlayerTests : IDisposable
{
    /// <summary>
    /// Holds the server's data and, in a folder for each player, that of the games.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tavrel-friends-");

    /// <summary>
    /// xUnit calls this after the test method, when its using declarations have already closed the
    /// games and the server that work in this folder.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Two_players_become_friends_play_and_find_each_other_on_every_board()
    {
        using var server = new ServerProcess(folder.FullName);
        string ann, bob;

        using (var game = Start("ann", seed: 1))
        {
            // The name belongs to the game that is running, so it is stored now. In bob's game the
            // same property gives bob's name.
            ann = Rival.PlayerName;
            Play(game, shots: 6);
            // The only player appears twice, once in the ranking and once as the own row at the
            // end.
            Assert.Equal([$"1 {ann}", $"1 {ann}"], game.Rows());
            game.LeaveResults();
            game.ThrowOnProblems();
        }

        using (var game = Start("bob", seed: 2))
        {
            bob = Rival.PlayerName;
            Play(game, shots: 2);
            // Six shots beat two, so bob comes second, and ann's score has outlived her game.
            Assert.Equal([$"1 {ann}", $"2 {bob}", $"2 {bob}"], game.Rows());
            game.LeaveResults();
            game.OpenBoard("LOC_LEADERS_GENERAL");
            game.Click(ann);
            game.Click("LOC_FRIENDS_ADD");
            game.Click("LOC_FRIENDS_INVITE");
            game.Expect("LOC_FRIENDS_REQUEST_SENT", ann);
            game.Click("LOC_PROFILE_VIEW");
            Assert.Contains(game.WaitFor<OtherPlayerInfoPanel>().Node.GetAllInChildren<Label>(), label => label.Text == ann);
            game.ThrowOnProblems();
        }

        using (var game = Start("ann", seed: 1))
        {
            game.OpenFriends();
            game.Click("LOC_FRIENDS_TAB_REQUESTS");
            game.ClickAndWait("LOC_FRIENDS_ACCEPT");
            game.Click("LOC_FRIENDS_TITLE");
            game.Click("LOC_LEADERS_ADD_TO_CUSTOM");
            game.Expect("LOC_LEADERS_POPUP_ADDED", bob);
            game.Click("LOC_PROFILE_VIEW");
            game.WaitFor<OtherPlayerProfileScreen>();
            game.DismissPopups();

            game.OpenBoard("LOC_LEADERS_CUSTOM");
            // Only bob was added to the list, so ann appears just in her own row. Bob keeps the
            // rank he has among all players.
            Assert.Equal([$"2 {bob}", $"1 {ann}"], game.Rows());
            game.ClickAndWait("LOC_LEADERS_GENERAL");
            Assert.Equal([$"1 {ann}", $"2 {bob}", $"1 {ann}"], game.Rows());
            game.ThrowOnProblems();
        }

        GameDriver Start(string who, int seed) => Join(server, who, seed);
    }

    [Fact]
    public void A_friend_sees_the_level_and_pictures_that_a_player_earned_as_the_player_sees_them()
    {
        using var server = new ServerProcess(folder.FullName);
        string ann, bob;
        List<string> own, ownIcon;

        // Bob signs up first, so that Ann can ask him to be friends.
        using (var game = Start("bob", seed: 2))
            bob = Rival.PlayerName;

        using (var game = Start("ann", seed: 1))
        {
            ann = Rival.PlayerName;
            // Four long drills bring enough levels to earn a banner, an icon and a title, which is
            // checked below.
            for (var drills = 4; drills > 0; drills--)
            {
                Play(game, shots: 100);
                game.LeaveResults();
            }

            var reached = DependencyManager.Get<LevelManager>().currentLevel;
            var levels = DependencyManager.Get<CachedNamedConfigManager>().GetConfig<JsonLevelingDB>()!;
            // Covers the levels from 1 up to the one reached: reaching 3 gives 1, 2 and 3. Levels
            // without rewards, and rewards that are not items, add nothing.
            var earned = Enumerable.Range(1, reached)
                .SelectMany(level => levels.GetRewardsForLevel(level)?.rewards.OfType<RewardItem>() ?? [])
                .Select(reward => reward.itemId)
                .ToList();
            // The part of the id before the first underscore picks the tab, so "banner_005" goes
            // to the banners. Anything that is neither an icon nor a banner counts as a title.
            var tabs = earned.Select(id => id.Split('_')[0] switch
            {
                "playericon" => "LOC_SCREEN_TAB_ICONS",
                "banner" => "LOC_SCREEN_TAB_BANNERS",
                _ => "LOC_SCREEN_TAB_TITLES",
            });
            // Makes sure that all three kinds were earned. Otherwise the later comparison could
            // pass with default pictures.
            Assert.Equal(["LOC_SCREEN_TAB_BANNERS", "LOC_SCREEN_TAB_ICONS", "LOC_SCREEN_TAB_TITLES"], tabs.Distinct().Order());

            game.Click("LOC_SCREEN_INVENTORY");
            // Equips the items in the order of their levels, so the last of each kind is the one
            // that stays on.
            foreach (var (id, tab) in earned.Zip(tabs))
            {
                game.Click(tab);
                game.Click(game.InventoryCell(id)!);
                game.Click("LOC_SCREEN_EQUIP");
            }

            game.Press(Key.Escape);
            game.OpenFriends();
            game.Submit(bob);
            game.DismissPopups();
            game.Click("LOC_PROFILE_TITLE");
            var profile = game.WaitFor<ProfileScreen>();
            (own, ownIcon) = (Nameplate(profile), Icon(profile.Node));
            // Makes sure that the level is among the recorded texts, so the comparison in bob's
            // game does cover it.
            Assert.Contains($"{reached + LevelManager.LEVEL_OFFSET}", own);
            game.Press(Key.Escape);

            // The game sends its save to the server once a minute.
            game.Wait(SaveDataManager.SAVE_DELAY + 1);
            game.ThrowOnProblems();
        }

        using (var game = Start("bob", seed: 2))
        {
            game.OpenFriends();
            game.Click("LOC_FRIENDS_TAB_REQUESTS");
            game.ClickAndWait("LOC_FRIENDS_ACCEPT");
            game.Click("LOC_FRIENDS_TITLE");
            // Ann's look is compared in each place where bob can meet it: the friend list and the
            // board by icon, and the profiles opened from both by the whole strip.
            Assert.Equal(ownIcon, Icon(game.WaitFor<FriendListElement>(row => row.Username == ann).Node));
            game.Click("LOC_PROFILE_VIEW");
            Assert.Equal(own, Nameplate(game.WaitFor<OtherPlayerProfileScreen>()));
            game.Press(Key.Escape);
            game.Press(Key.Escape);

            game.OpenBoard("LOC_LEADERS_GENERAL");
            Assert.Equal(ownIcon, Icon(game.WaitFor<LeaderboardEntryElement>(row => row.Settings.Name == ann).Node));
            game.Click(ann);
            game.Click("LOC_PROFILE_VIEW");
            Assert.Equal(own, Nameplate(game.WaitFor<OtherPlayerProfileScreen>()));
            game.ThrowOnProblems();
        }

        GameDriver Start(string who, int seed) => Join(server, who, seed);
    }

    [Fact]
    public void Every_screen_says_that_the_server_has_stopped_and_recovers_when_it_is_back()
    {
        const string unreachable = "LOC_LOGIN_NOINTERNET";
        using var server = new ServerProcess(folder.FullName);
        using var game = Join(server, "ann", seed: 1);
        var ann = Rival.PlayerName;
        new Rival("bob").Play(100).Befriend(ann);

        Outage(game.OpenFriends);
        Assert.True(game.Says("LOC_FRIENDS_NONE"));
        game.Click("LOC_FRIENDS_TAB_REQUESTS");
        // The retry only loads the list again. The request that could not be accepted is still
        // there, so it has to be accepted once more afterwards.
        Outage(() => game.ClickAndWait("LOC_FRIENDS_ACCEPT"));
        game.ClickAndWait("LOC_FRIENDS_ACCEPT");
        game.Click("LOC_FRIENDS_TITLE");
        game.Click("LOC_LEADERS_ADD_TO_CUSTOM");
        game.Expect("LOC_LEADERS_POPUP_ADDED", "bob");
        game.DismissPopups();

        Outage(() => game.OpenBoard("LOC_LEADERS_GENERAL"));
        Assert.Equal(["1 bob", $"- {ann}"], game.Rows());
        game.Click("bob");
        // The refused actions must change nothing. The last click opens the custom board, whose
        // failure leaves the notice that Outage looks for.
        Outage(() =>
        {
            Refused("LOC_PROFILE_VIEW");
            Refused("LOC_FRIENDS_ADD", "LOC_FRIENDS_INVITE");
            Refused("LOC_LEADERS_ADD_TO_CUSTOM");
            game.ClickAndWait("LOC_LEADERS_CUSTOM");
        });
        Assert.Equal(["1 bob", $"- {ann}"], game.Rows());
        game.Click("bob");
        // This dialog is tried again with its own add button. No account is called cyd, so once
        // the server is back the answer is an error about the name and no longer about the
        // connection.
        Outage(() =>
        {
            Refused("LOC_LEADERS_REMOVE_FROM_CUSTOM", "LOC_FRIENDS_REMOVE_CONFIRM");
            game.Click("LOC_LEADERS_ADD_PLAYER");
            game.Submit("cyd");
        }, retry: "LOC_LEADERS_ADD");
        Assert.True(game.Says("LOC_LEADERS_POPUP_ADD_ERROR"));
        game.DismissPopups();

        Play(game, shots: 6);
        game.LeaveResults();
        // The whole drill is played without the server, and the results board must still recover
        // when it returns.
        Outage(() => Play(game, shots: 2));
        Assert.Equal([$"1 {ann}", "2 bob", $"1 {ann}"], game.Rows());
        Assert.DoesNotContain(game.LogEntries, entry => entry.ToString().Contains("Exception"));

        // The action has to end with the notice about the server still on screen, since that is
        // checked before the server returns. The loading text must be gone too, so that no screen
        // waits for ever. The button given as retry must then clear the notice.
        void Outage(Action meanwhile, string retry = "LOC_RETRY")
        {
            server.Kill();
            meanwhile();
            Assert.Equal((true, false), (game.Says(unreachable), game.Says("LOC_LOADING")));
            server.Start();
            game.ClickAndWait(retry);
            Assert.False(game.Says(unreachable));
        }

        // For use while the server is down. Expect closes the notice again, so that it does not
        // cover the next click.
        void Refused(params string[] clicks)
        {
            Array.ForEach(clicks, click => game.Click(click));
            game.Expect(unreachable);
        }
    }

    /// <summary>What the strip at the head of a profile draws: its texts, and the names of its pictures.</summary>
    private static List<string> Nameplate(View profile) =>
        Pictures(Node.FindAll<BaseBannerPanel>().Single(banner => banner.Node.IsInside(profile.Node)).Node.Parent!);

    /// <summary>
    /// Reads the display list and not the node tree, so it compares what is drawn, in the order of
    /// drawing. Labels give their shown text and images the name of their sprite. Other graphics
    /// and images without a sprite become empty texts and are dropped.
    /// </summary>
    private static List<string> Pictures(Node within) =>
        [.. DisplayList.Items.ToArray().Select(item => item.Graphic).Where(graphic => graphic.Node.IsInside(within))
            .Select(graphic => graphic switch { Label label => label.ShownText, Image { Sprite: { } picture } => picture.Name, _ => "" })
            .Where(shown => shown.Length > 0)];

    /// <summary>The pictures of the icon, and of the border of the rank around it.</summary>
    private static List<string> Icon(Node within) =>
        Pictures(Node.FindAll<BaseProfilePanel>().Single(icon => icon.Node.IsInside(within)).Node);

    /// <summary>
    /// Ends on the board of the results, where Rows can be read. The caller has to use LeaveResults
    /// before going on to something else in the lobby.
    /// </summary>
    private static void Play(GameDriver game, int shots)
    {
        game.StartDrill("101");
        game.FinishDrill(shots);
        game.DismissPopups();
        game.Click("LOC_LEADERS_TAB");
        game.Wait(2.5);
    }

    /// <summary>
    /// CreateSubdirectory returns a folder that already exists, which lets a player come back. The
    /// clock starts at the real time, because the server runs outside the game and the two should
    /// agree on the date of a score.
    /// </summary>
    private GameDriver Join(ServerProcess server, string who, int seed) => TestGame.InLobby(new()
    {
        DataFolder = folder.CreateSubdirectory(who).FullName,
        Server = server.Address,
        Clock = new(TimeProvider.System.GetUtcNow()),
        Seed = seed,
    });
}
