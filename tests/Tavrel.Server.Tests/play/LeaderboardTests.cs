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

    [Theory]
    [InlineData("NaN", 0)]
    [InlineData(1e300, 0)]
    [InlineData(10, 7)]
    public async Task An_impossible_play_is_refused(object score, int mode)
    {
        Assert.Equal("false", (await Play(await Guest(), score, mode))["data.submitMobilePlayResults.success"]);
        Assert.Equal(0, Rows("plays"));
    }

    private Task<Reply> Board(Player player, string period = "latest", string? userId = null) => Ask(player, "TavrelLeaderboard", new
    {
        input = new { clientId = "tavrel-mobile", taskId = "101_beta", taskMode = 0, weaponId = "PISTOL", userId, window = new { period } },
    });
}
