/*
 * Plays out friend requests between the game's player and rivals, who are other accounts on the
 * same server, and checks both tabs of the friends screen, the badge and the notices. Rivals act
 * on the server directly, while the player acts through clicks or the FriendListManager. Where a
 * test needs a broken connection, it hands cable.Wrap to the game at the start and later sets
 * IsCut.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.FriendList;
using Tavrel.FriendList;
using Tavrel.Managers;
using Tavrel.Desktop;
using Tavrel.Pilot;
using Tavrel.Properties;

namespace Tavrel.Tests.Social;

public sealed class FriendTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so a cable cut in one test is whole again in the
    /// next.
    /// </summary>
    private readonly Cable cable = new();

    /// <summary>
    /// Last throws when there is no badge object at all, so a missing badge is not mistaken for an
    /// unlit one.
    /// </summary>
    private static bool IsBadgeLit => Node.FindAll<FriendsNotificationIdentifier>().Last().Node.Children[0].ActiveSelf;

    [Fact]
    public void Requests_are_polled_each_minute_but_not_in_a_drill()
    {
        using var game = TestGame.InLobby(new() { WrapHttp = cable.Wrap, FramesPerSecond = 10 });
        new Rival("ann").Befriend(Rival.PlayerName);
        Assert.False(IsBadgeLit);
        // The limit is a second longer than the polling interval of a minute. At 10 frames per
        // second that makes 610 frames at most.
        game.Until(() => IsBadgeLit, "the badge", seconds: 61);

        game.StartDrill("101");
        var manager = DependencyManager.Get<FriendListManager>();
        // The request from ann still waits on the server, yet the fetch gives false during a
        // drill, and the list keeps the one request it had before.
        Assert.False(game.Finish(manager.FetchFriendRequests()));
        Assert.Single(manager.FriendRequests);
    }

    [Fact]
    public void Requests_are_accepted_declined_and_withdrawn_and_a_friend_is_removed()
    {
        using var game = TestGame.InLobby();
        new Rival("ann").Befriend(Rival.PlayerName);
        new Rival("bob").Befriend(Rival.PlayerName);
        // Creating a rival signs the account up. The player can therefore find "cyd", while
        // "nobody" has no account and is not found.
        _ = new Rival("cyd");
        game.OpenFriends();
        game.Submit("nobody");
        game.Expect("LOC_FRIENDS_NOT_FOUND");
        game.Submit("cyd");
        game.Expect("LOC_FRIENDS_REQUEST_SENT", "cyd");
        Assert.True(game.Says("LOC_FRIENDS_NONE"));

        game.DismissPopups();
        game.OpenFriends();
        game.Click("LOC_FRIENDS_TAB_REQUESTS");
        // Ann has never saved an icon, so her row must show this picture instead of none.
        var fallback = new AvatarsLibrary(new AvatarsLibraryProperty().value).GetSprite("playericon_018");
        Assert.Contains(Row("ann").GetAllInChildren<Image>(), image => image.Sprite == fallback);
        (string, string)[] answers = [("ann", "LOC_FRIENDS_ACCEPT"), ("bob", "LOC_FRIENDS_DECLINE"), ("cyd", "LOC_FRIENDS_WITHDRAW")];
        // The first two requests came in and the third went out, so each row offers a different
        // answer. The short wait lets one answer take effect before the next row is looked up.
        foreach (var (name, answer) in answers)
        {
            game.Click(answer, Row(name));
            game.Wait(0.3);
        }

        Assert.True(game.Says("LOC_FRIENDS_NO_REQUESTS"));
        // Asks the server again: the requests must be gone there and not only from the rows on
        // screen.
        Assert.False(game.Finish(DependencyManager.Get<FriendListManager>().FetchFriendRequests()));

        game.Click("LOC_FRIENDS_TITLE");
        Assert.Equal("ann", Assert.Single(Node.FindAll<FriendListElement>()).Username);
        game.Click("LOC_LEADERS_ADD_TO_CUSTOM");
        game.Expect("LOC_LEADERS_POPUP_ADDED", "ann");
        game.Click("LOC_LEADERS_ADD_TO_CUSTOM");
        game.Expect("LOC_LEADERS_POPUP_ERROR_DUPLICATE");

        game.ClickIcon(MaterialIconKind.AccountRemove);
        game.ClickAndWait("LOC_FRIENDS_REMOVE_CONFIRM");
        // Leaving the tab and coming back shows that ann stays away when the list is opened again.
        game.Click("LOC_FRIENDS_TAB_REQUESTS");
        game.ClickAndWait("LOC_FRIENDS_TITLE");
        Assert.True(game.Says("LOC_FRIENDS_NONE"));
        game.ThrowOnProblems();

        Node Row(string name) => game.WaitFor<FriendRequestListElement>(row => row.Settings.Name == name).Node;
    }

    [Fact]
    public void A_request_to_a_player_with_too_many_waiting_says_why_it_was_not_sent()
    {
        using var game = TestGame.InLobby();
        _ = new Rival("cyd");
        var file = Path.Combine(EmbeddedServer.FolderIn(game.DataFolder), "tavrel.db");
        // Without pooling, the connection lets go of the file on disposal. A pooled one would stay
        // open on the game's database. The account of cyd has to exist already, since the links
        // are made by joining on that name and would otherwise come to none.
        using (var database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()))
        {
            // As many strangers as the server lets wait on one player.
            database.Execute(
                """
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 100)
                INSERT INTO accounts (id, username, usernameKey, createdAt)
                    SELECT 'stranger' || i, 'stranger' || i, 'stranger' || i, 0 FROM n;
                INSERT INTO friendLinks (senderId, receiverId)
                    SELECT accounts.id, cyd.id FROM accounts, accounts AS cyd WHERE accounts.id LIKE 'stranger%' AND cyd.username = 'cyd';
                """);
        }

        game.OpenFriends();
        game.Submit("cyd");
        game.Expect("FRIEND_REQUESTS_FULL_DESCRIPTION");
        game.ThrowOnProblems();
    }

    [Fact]
    public void Without_the_server_both_tabs_say_so_and_recover()
    {
        using var game = TestGame.InLobby(new() { WrapHttp = cable.Wrap });
        new Rival("ann").Befriend(Rival.PlayerName);
        // The request was sent before the cut, so it waits on the server and LOC_FRIENDS_ACCEPT
        // can appear after the retry.
        cable.IsCut = true;
        game.OpenFriends();
        Assert.True(game.Says("LOC_LOGIN_NOINTERNET"));
        game.ClickAndWait("LOC_FRIENDS_TAB_REQUESTS");
        Assert.True(game.Says("LOC_LOGIN_NOINTERNET"));

        cable.IsCut = false;
        game.Click("LOC_RETRY");
        game.ClickAndWait("LOC_FRIENDS_ACCEPT");
        game.Click("LOC_FRIENDS_TITLE");

        // The second cut comes with the list already loaded, so it tests the buttons of a row and
        // not the loading of a tab.
        cable.IsCut = true;
        game.Click("LOC_LEADERS_ADD_TO_CUSTOM");
        game.Expect("LOC_LEADERS_POPUP_ERROR_GENERAL");
        game.Click("LOC_PROFILE_VIEW");
        game.Expect("LOC_LOGIN_NOINTERNET");
    }
}
