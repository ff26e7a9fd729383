/*
 * Checks how four login-streak days become tile states: the first unclaimed day is claimable with
 * the next one upcoming, or shows a timer once today's claim is made.
 */
using Tavrel.GraphQL;
using Tavrel.Models.Economy;

namespace Tavrel.Tests.Progression;

public sealed class StreakTileTests
{
    [Theory]
    [InlineData(0, false, "Claimable Upcoming Locked Locked")]
    [InlineData(2, true, "Claimed Claimed UpcomingTimer Locked")]
    [InlineData(3, false, "Claimed Claimed Claimed Claimable")]
    [InlineData(4, false, "Claimed Claimed Claimed Claimed")]
    public void The_first_open_day_decides_the_states(int claimed, bool claimedToday, string states)
    {
        // Days below claimed count as taken: 2 gives true, true, false, false.
        var page = new LoginStreakPage
        {
            page = [.. Enumerable.Range(0, 4).Select(day => new StreakPageItem { claimed = day < claimed, streak = new() { id = day } })],
            userInfo = new() { claimedToday = claimedToday },
        };

        Assert.Equal(states, string.Join(' ', StreakRewardItem.FromPage(page, catalog: null!).Select(tile => tile.rewardState)));
    }
}
