namespace Tavrel.Server.Tests;

public sealed class StreakTests : ServerTest
{
    [Fact]
    public async Task One_reward_a_day_in_order_and_a_gap_or_the_last_day_starts_over()
    {
        (int DaysLater, int ClaimedBefore, string Balance, int Items)[] days =
            [(0, 0, "500", 0), (1, 1, "550", 0), (1, 2, "550", 1), (1, 0, "550", 1), (2, 0, "550", 1), (1, 1, "600", 1)];

        foreach (var (daysLater, claimedBefore, balance, items) in days)
        {
            Clock.Advance(TimeSpan.FromDays(daysLater));
            var player = await Guest();
            Assert.Equal((claimedBefore, "false"), await Progress(player));

            var claims = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Ask(player, "ClaimCurrentStreaksReward")));

            Assert.Single(claims, claim => claim["data.claimNextLoginReward.success"] == "true");
            Assert.Equal((claimedBefore + 1, "true"), await Progress(player));
            var owned = await Call(player, "GetUserInventory");
            Assert.Equal((balance, items), (owned["virtualCurrency.TC"], owned.Each("inventory", "itemId").Length));
        }
    }

    private async Task<(int Claimed, string? Today)> Progress(Player player)
    {
        var reply = await Ask(player, "GetStreaksPage");
        var claimed = reply.Each("data.loginStreakPage.page", "claimed").Count(flag => flag == "true");
        return (claimed, reply["data.loginStreakPage.userInfo.claimedToday"]);
    }
}
