using System.Text;
using System.Text.RegularExpressions;

namespace Tavrel.Server.Tests;

public sealed class SocialTests : ServerTest
{
    [Fact]
    public async Task Only_the_right_side_of_a_request_can_move_it()
    {
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        (Player Who, string Operation, string Whom, string? Refusal, string Links)[] steps =
        [
            (ann, "requestFriend", ann.Name, "CANNOT_PROCESS_SELF", "0 sent, 0 received, 0 friends"),
            (ann, "requestFriend", "nobody", "NOT_FOUND", "0 sent, 0 received, 0 friends"),
            (ann, "requestFriend", $" {bob.Name.ToUpperInvariant()} ", null, "1 sent, 0 received, 0 friends"),
            (bob, "requestFriend", ann.Name, "DUPLICATE_ENTITY", "1 sent, 0 received, 0 friends"),
            (ann, "acceptFriendRequest", bob.Name, "NOT_FOUND", "1 sent, 0 received, 0 friends"),
            (bob, "deleteFriendshipRequest", ann.Name, "NOT_FOUND", "1 sent, 0 received, 0 friends"),
            (ann, "deleteFriendshipRequest", bob.Name, null, "0 sent, 0 received, 0 friends"),
            (bob, "requestFriend", ann.Name, null, "0 sent, 1 received, 0 friends"),
            (bob, "declineFriendRequest", ann.Name, "NOT_FOUND", "0 sent, 1 received, 0 friends"),
            (ann, "declineFriendRequest", bob.Name, null, "0 sent, 0 received, 0 friends"),
            (bob, "requestFriend", ann.Name, null, "0 sent, 1 received, 0 friends"),
            (ann, "acceptFriendRequest", bob.Name, null, "0 sent, 0 received, 1 friends"),
            (ann, "unfriend", bob.Name, null, "0 sent, 0 received, 0 friends"),
        ];

        foreach (var (who, operation, whom, refusal, links) in steps)
        {
            var payload = (await Ask(who, operation, new { username = whom })).Node($"data.{operation}")!;
            Assert.Equal(refusal, payload["errors"]!.AsArray().SingleOrDefault()?["code"]!.ToString());
            Assert.Equal(refusal is null, (bool)payload["success"]!);
            Assert.Equal(links, await Links(ann));
        }
    }

    [Fact]
    public async Task A_player_waits_on_few_enough_requests_that_their_list_stays_small()
    {
        var (ann, bob, cyd) = (await Guest("ann"), await Guest("bob"), await Guest("cyd"));

        // The strangers own every item that the game ships and wear the longest ids of them.
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(ShippedAssets, "economy", "catalog.json")))!["items"]!.AsArray()
            .Select(item => (string)item!["itemId"]!).ToList();
        string Longest(string prefix) => shipped.Where(id => id.StartsWith(prefix, StringComparison.Ordinal)).MaxBy(id => id.Length)!;
        var showcase = JsonSerializer.Serialize(
            new Social.Showcase(Longest("playericon"), Longest("banner"), Longest("title"), new(0, 0, 0), new([])), Routing.Json);
        Sql($"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {Social.Friends.MostWaiting - 1})
            INSERT INTO accounts (id, username, usernameKey, createdAt, showcase)
                SELECT 'stranger' || i, printf('Stranger%017d', i), printf('stranger%017d', i), 0, '{showcase}' FROM n;
            INSERT INTO items SELECT accounts.id, value, 'instance' FROM accounts, json_each('{JsonSerializer.Serialize(shipped)}')
                WHERE accounts.id LIKE 'stranger%';
            INSERT INTO friendLinks (senderId, receiverId) SELECT id, '{ann.Id}' FROM accounts WHERE id LIKE 'stranger%';
            """);

        Assert.Equal("true", (await Request(bob))["data.requestFriend.success"]);
        Assert.Equal("FRIEND_REQUESTS_FULL", (await Request(cyd))["data.requestFriend.errors.0.code"]);
        await Ask(ann, "declineFriendRequest", new { username = bob.Name });
        Assert.Equal("true", (await Request(cyd))["data.requestFriend.success"]);

        var waiting = await Ask(ann, "listFriendRequests", new { type = "WAITING_ACTION" });
        Assert.Equal(Social.Friends.MostWaiting, waiting.Each("data.listFriendRequests.requests", "username").Length);
        Assert.Contains(shipped[^1], waiting.Text);
        Assert.InRange(Encoding.UTF8.GetByteCount(waiting.Text), 0, 512 * 1024);

        Task<Reply> Request(Player sender) => Ask(sender, "requestFriend", new { username = ann.Name });
    }

    [Fact]
    public async Task The_custom_list_keeps_its_order_and_says_why_it_refuses()
    {
        var (ann, bob, cy) = (await Guest("ann"), await Guest("bob"), await Guest("cy"));
        await Ask(ann, "addCustomUser", new { userName = cy.Name });
        await Ask(ann, "addCustomUser", new { userId = bob.Id });
        (object Variables, string Code)[] refused =
        [
            (new { }, "MALFORMED_REQUEST"), (new { userId = "nobody" }, "NOT_FOUND"),
            (new { userId = ann.Id }, "CANNOT_PROCESS_SELF"), (new { userName = bob.Name }, "DUPLICATE_ENTITY"),
        ];

        foreach (var (variables, code) in refused)
            Assert.Equal(code, (await Ask(ann, "addCustomUser", variables))["data.addCustomUser.errors.0.code"]);

        var page = await Ask(ann, "listCustomUsers", JsonNode.Parse("""{"offset":0.0,"limit":100.0}"""));
        Assert.Equal([cy.Id, bob.Id], page.Each("data.listCustomUsers.users", "id"));
        Assert.Equal("1", (await Ask(ann, "removeCustomUser", new { userId = cy.Id }))["data.removeCustomUser.list.total"]);
    }

    [Fact]
    public async Task A_profile_shows_the_loadout_and_skills_but_neither_address_nor_rubbish()
    {
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        await PostForm(
            "user/attach_password", new { email = "ann@example.com", password = "12345678", password_reenter = "12345678" }, ann.Token);
        await Play(ann, 10);
        await Save(ann, null, """
            {"preferencesString":"","profileBanner":"Banner_002","profileLoadoutInfo":{"playerIconId":"icon","titleId":{"a":1}},
             "inventoryItems":["icon"],
             "achievementMementos":[{"id":"a","currentScore":-3,"rewardClaimed":true},{"id":5}],
             "badgesInfo":{"badgeMementos":[{"id":"b","count":2,"state":"x"}]}}
            """);
        await Buy(ann, "icon", price: 250);

        var profile = (await Ask(bob, "GetUserTavrelProfile", new { username = ann.Name })).Node("data.tavrelProfile")!;

        var expected = JsonNode.Parse("""
            {"icon":"icon","banner":"Banner_002","title":null,
             "playerProgression":{"xp":0,"level":0,"lastNotifiedLevelId":0},"items":{"list":["icon"]},
             "achievements":{"list":[{"id":"a","currentScore":0,"rewardClaimed":true}]},"badges":{"badgeMementos":[{"id":"b","count":2}]}}
            """)!;
        Assert.Equal(expected.ToJsonString(), profile["mobileProfile"]!.ToJsonString());
        Assert.Equal((42.5, 60), ((double)profile["ranking"]!["skill"]!, (double)profile["skillScores"]![1]!["score"]!));
        Assert.DoesNotContain("example.com", (await Ask(bob, "TavrelProfile", new { username = ann.Name })).Text);
        Assert.Equal("ann@example.com", (await Ask(ann, "TavrelProfile"))["data.tavrelProfile.user.email"]);
    }

    [Theory]
    [InlineData(null, "icon", "banner_003", "title_009", null, "banner_003", null, "playericon_005 banner_003 banner")]
    [InlineData(null, "Avatar_005", "Banner_001", "unlisted", "Avatar_005", "Banner_001", null, "playericon_005 banner_003 banner")]
    [InlineData("set", "icon", "banner", "title", "icon", "banner", "title", "set icon title playericon_005 banner_003 banner")]
    public async Task Others_see_what_play_earns_as_the_save_says_and_what_the_shop_sells_only_once_it_is_bought(
        string? bought, string iconId, string bannerId, string titleId, string? icon, string? banner, string? title, string items)
    {
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        if (bought is not null)
            await Buy(ann, bought, price: 100);

        // A level's icon and banner, but not the rank's title; the shop's icon and title, unbought; the streak's banner.
        await Save(ann, null, $$"""
            {"preferencesString":"","profileLoadoutInfo":{"playerIconId":"{{iconId}}","bannerId":"{{bannerId}}","titleId":"{{titleId}}"},
             "playerProgression":{"xp":300,"level":3},"inventoryItems":["icon","playericon_005","banner_003","title","unlisted","banner"]}
            """);

        var shown = (await Ask(bob, "GetUserTavrelProfile", new { username = ann.Name })).Node("data.tavrelProfile.mobileProfile")!;

        Assert.Equal((icon, banner, title), ((string?)shown["icon"], (string?)shown["banner"], (string?)shown["title"]));
        Assert.Equal(items, string.Join(' ', shown["items"]!["list"]!.AsArray()));
        Assert.Equal((300, 3), ((int)shown["playerProgression"]!["xp"]!, (int)shown["playerProgression"]!["level"]!));
    }

    [Fact]
    public async Task Every_item_that_a_shipped_reward_names_is_worn_as_the_save_says_and_shown_so_to_a_friend()
    {
        // Read here as plain text, apart from the server, out of every file of the game, so that no reward can be missed.
        var texts = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "game-assets"), "*.json", SearchOption.AllDirectories)
            .Select(File.ReadAllText).ToList();
        var rewards = texts
            .SelectMany(text => Regex.Matches(text, @"""(?:Hidden)?RewardItem""[^}]*?""itemId""\s*:\s*""([^""]+)"""))
            .ToList();
        Assert.Equal(texts.Sum(text => Regex.Count(text, @"RewardItem""")), rewards.Count);
        var streak = JsonNode.Parse(File.ReadAllText(Path.Combine(ShippedAssets, "server", "content.json")))!["streak"]!.AsArray()
            .Where(reward => (string?)reward!["type"] == "item").Select(reward => (string)reward!["itemId"]!);
        string[] earned = [.. rewards.Select(match => match.Groups[1].Value).Concat(streak).Distinct()];
        Assert.Contains("playericon_023", earned);

        await Restart(options => options with { AssetsFolder = ShippedAssets });
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        await Ask(bob, "requestFriend", new { username = ann.Name });
        await Ask(ann, "acceptFriendRequest", new { username = bob.Name });
        string? stamp = null;
        foreach (var item in earned)
        {
            var slot = item.Split('_')[0] switch
            {
                "playericon" => "playerIconId",
                "banner" => "bannerId",
                "title" => "titleId",
                _ => "none",
            };
            var record = new JsonObject
            {
                ["preferencesString"] = "",
                ["playerProgression"] = new JsonObject { ["xp"] = 300, ["level"] = 3 },
                ["inventoryItems"] = new JsonArray([.. earned.Select(id => (JsonNode)new JsonObject { ["itemId"] = id, ["seen"] = true })]),
                ["profileLoadoutInfo"] = new JsonObject { [slot] = item },
            };
            stamp = (await Save(ann, stamp, record.ToJsonString()))["data.saveMobileData.updatedAt"];

            var shown = (await Ask(bob, "GetUserTavrelProfile", new { username = ann.Name })).Node("data.tavrelProfile.mobileProfile")!;

            var worn = new Dictionary<string, string?> { ["playerIconId"] = null, ["bannerId"] = null, ["titleId"] = null, [slot] = item };
            Assert.Equal(earned, shown["items"]!["list"]!.AsArray().Select(id => (string)id!));
            Assert.Equal(
                (worn["playerIconId"], worn["bannerId"], worn["titleId"], 300, 3),
                ((string?)shown["icon"], (string?)shown["banner"], (string?)shown["title"],
                    (int)shown["playerProgression"]!["xp"]!, (int)shown["playerProgression"]!["level"]!));
        }
    }

    private Task<Reply> Buy(Player player, string itemId, int price) =>
        Call(player, "PurchaseItem", new { catalogVersion = "Production", storeId = "main", itemId, virtualCurrency = "TC", price });

    private async Task<string> Links(Player player)
    {
        var friends = (await Ask(player, "listFriend", new { offset = 0, limit = int.MaxValue })).Each("data.listFriends.friends", "id");
        return $"{await Requests("REQUESTED")} sent, {await Requests("WAITING_ACTION")} received, {friends.Length} friends";

        async Task<int> Requests(string type) =>
            (await Ask(player, "listFriendRequests", new { type })).Each("data.listFriendRequests.requests", "username").Length;
    }
}
