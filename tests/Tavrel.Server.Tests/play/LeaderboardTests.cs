namespace Tavrel.Server.Tests;

public sealed class LeaderboardTests : ServerTest
{
    private const string Data = "data.tavrel.leaderboard.data";

    [Fact]
    public async Task A_board_ranks_each_players_best_and_the_earlier_of_equals_first()
    {
        var (ann, bob, cy, idle) = (await Guest("ann"), await Guest("bob"), await Guest("cy"), await Guest("idle"));
        foreach (var (player, score) in new[] { (ann, 10), (bob, 50), (cy, 70), (ann, 50), (cy, 20), (bob, 50) })
            Assert.Equal("true", (await Play(player, score))["data.submitMobilePlayResults.success"]);
        await Play(idle, 99, mode: 1);
        await Play(idle, 99, weaponName: "CUSTOM");

        var board = await Board(ann);

        Assert.Equal([cy.Id, bob.Id, ann.Id], board.Each(Data, "user_id"));
        Assert.Equal(["70", "50", "50"], board.Each(Data, "score"));
        Assert.Equal(board.Each(Data, "user_id"), board.Each("data.tavrel.leaderboard.profiles", "id"));
        Assert.Equal(("87.5", "-"), (board[Data + ".0.accuracy"], board[Data + ".0.reaction_time"]));
        Assert.Equal("3", (await Board(ann, userId: "me"))[Data + ".0.rank"]);
        Assert.Equal("2", (await Board(ann, userId: bob.Id))[Data + ".0.rank"]);
        var unranked = await Board(idle, userId: "me");
        Assert.Empty(unranked.Each(Data, "rank"));
        Assert.Contains("score", unranked.Each("data.tavrel.leaderboard.schema.columns", "name"));
    }

    [Theory]
    [InlineData(4, "90", "90", "90")]
    [InlineData(5, "10", "90", "90")]
    [InlineData(17, "10", "10", "90")]
    [InlineData(365, "10", "10", "10")]
    public async Task An_old_best_leaves_each_period_when_it_ends(int daysLater, string week, string month, string year)
    {
        await Play(await Guest(), 90);
        Clock.Advance(TimeSpan.FromDays(daysLater));
        var player = await Guest();
        await Play(player, 10);

        foreach (var (period, best) in new[] { ("week", week), ("month", month), ("year", year), ("latest", "90") })
            Assert.Equal(best, (await Board(player, period))[Data + ".0.score"]);
    }

    [Fact]
    public async Task Every_shipped_drill_takes_a_score_up_to_five_times_its_full_score_with_every_shipped_weapon()
    {
        var player = await Guest();
        string[] weapons =
        [
            .. Directory.GetFiles(Path.Combine(ShippedAssets, "Weapons")).Select(path => Read(path)["weaponId"]!.ToString()),
            "CUSTOM",
        ];
        var drills = Directory.GetFiles(Path.Combine(ShippedAssets, "Tasks")).Select(Read)
            .Where(drill => drill["scoringMetadata"] is not null);

        foreach (var (drill, index) in drills.Select((drill, index) => (drill, index)))
        {
            var ceiling = 5 * (int)drill["scoringMetadata"]!["maxScore"]!;
            var mode = Array.IndexOf(["Standard", "Advanced", "Pro"], drill["difficulty"]!.ToString());
            var taskId = ("taskId", (JsonNode?)$"{drill["taskId"]}_beta");
            // A weapon of one's own may score far more in a drill that scores every hit: the next test takes that.
            var weapon = weapons[index % weapons.Length];
            if (weapon == "CUSTOM" && drill.ToJsonString().Contains("\"TargetEnemyDamaged\"", StringComparison.Ordinal))
                weapon = "PISTOL";
            foreach (var (score, taken) in new[] { (ceiling, "true"), (ceiling + 1, "false") })
            {
                var reply = await Submit(player, Forge(score, mode, weapon, taskId));
                Assert.Equal(taken, reply["data.submitMobilePlayResults.success"]);
            }
        }

        Assert.Equal(72, Rows("plays"));
        Assert.Equal(6, Rows("(SELECT DISTINCT weapon FROM plays)"));

        static JsonNode Read(string path) => JsonNode.Parse(File.ReadAllText(path))!;
    }

    /// <summary>
    /// Drill 304 at Pro scores 10 a hit and 50 a kill on targets of 75 health, so twenty one-damage pellets make a kill worth up to
    /// 800 where a shipped weapon's one hit makes it 60: plays with such a weapon reach about 110,000.
    /// </summary>
    [Theory]
    [InlineData("304_beta", "CUSTOM", 110_000, "true")]
    [InlineData("304_beta", "CUSTOM", 580_000, "false")]
    [InlineData("304_beta", "PISTOL", 110_000, "false")]
    [InlineData("101_beta", "CUSTOM", 71_001, "false")]
    public async Task A_weapon_of_ones_own_may_score_every_pellet_where_a_drill_scores_each_hit(
        string drill, string weapon, int score, string taken)
    {
        var player = await Guest();

        var reply = await Submit(player, Forge(score, 2, weapon, ("taskId", drill)));

        Assert.Equal(taken, reply["data.submitMobilePlayResults.success"]);
    }

    [Theory]
    [InlineData("score", "2147483647")]
    [InlineData("score", "1e300")]
    [InlineData("score", "-1")]
    [InlineData("score", "\"NaN\"")]
    [InlineData("taskId", "\"999_beta\"")]
    [InlineData("taskId", "\"101\"")]
    [InlineData("mode", "3")]
    [InlineData("mode", "-1")]
    [InlineData("weaponName", "\"RAILGUN\"")]
    [InlineData("duration", "-60")]
    [InlineData("duration", "\"Infinity\"")]
    [InlineData("endedAt", "1899999999999")]
    [InlineData("userSkills.flicking", "100.5")]
    [InlineData("userSkills.tracking", "-1")]
    [InlineData("userSkills.cognition", "1e9")]
    [InlineData("userSkills.composite_score", "1000.5")]
    [InlineData("performanceData.accTotal", "\"100.5\"")]
    [InlineData("performanceData.killTotal", "\"-1\"")]
    [InlineData("performanceData.shotsTotal", "\"2.5\"")]
    [InlineData("performanceData.killsPerSec", "\"Infinity\"")]
    [InlineData("performanceData.rtTotal", "\"1e400\"")]
    public async Task A_play_that_no_drill_can_give_is_refused_and_changes_nothing(string member, string forged)
    {
        var player = await Guest();

        var payload = (await Submit(player, Forge(10, 0, "PISTOL", (member, JsonNode.Parse(forged)))))
            .Node("data.submitMobilePlayResults")!;

        Assert.Equal(("false", "IMPOSSIBLE_PLAY"), (payload["success"]!.ToString(), payload["errors"]![0]!["code"]!.ToString()));
        Assert.Equal(0, Rows("plays"));
        Assert.Equal(0, Rows("accounts WHERE skills IS NOT NULL"));
    }

    /// <summary>The test play, with the members at the given dotted paths replaced.</summary>
    private static JsonObject Forge(object score, int mode, string weaponName, params (string Path, JsonNode? Value)[] changes)
    {
        var play = JsonSerializer.SerializeToNode(PlayResult(score, mode, weaponName))!.AsObject();
        foreach (var (path, value) in changes)
        {
            var steps = path.Split('.');
            var owner = steps[..^1].Aggregate((JsonNode)play, (node, step) => node[step]!);
            owner[steps[^1]] = value?.DeepClone();
        }

        return play;
    }

    private Task<Reply> Submit(Player player, JsonObject play) => Ask(player, "SubmitMobilePlayResult", new { mobilePlayResult = play });

    private Task<Reply> Board(Player player, string period = "latest", string? userId = null) => Ask(player, "TavrelLeaderboard", new
    {
        input = new { clientId = "tavrel-mobile", taskId = "101_beta", taskMode = 0, weaponId = "PISTOL", userId, window = new { period } },
    });
}
