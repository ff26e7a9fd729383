/*
 * Shows and pays out the daily rewards of the current content. Page and Claim both ask Progress
 * how many rewards of the running streak are claimed, which is also the index of the next one.
 * Claim checks, grants and records in one Write, so two claims at once cannot both pay.
 */
using Tavrel.Server.Content;
using Tavrel.Server.Economy;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Play;

/// <summary>The login streak: one reward a UTC day. After a missed day or the last reward it starts over.</summary>
internal sealed class Streaks(Database database, ContentFile content, Inventories inventories, TimeProvider time)
{
    private int Today => DateOnly.FromDateTime(time.GetUtcNow().UtcDateTime).DayNumber;

    public object Page(string accountId)
    {
        var rewards = content.Current.Streak;
        var (claimed, claimedToday) = database.Read(db => Progress(db, accountId, rewards.Count, Today));
        return new
        {
            page = rewards.Select((reward, index) => new
            {
                claimed = index < claimed,
                streak = new
                {
                    id = index + 1,
                    appId = "tavrel-mobile",
                    sortOrder = index + 1,
                    rewardType = reward.Type,
                    playfabItemId = reward.ItemId ?? "",
                    amount = reward.Amount,
                    createdAt = database.CreatedAt,
                },
            }).ToList(),
            userInfo = new { claimedToday },
        };
    }

    /// <summary>Grants currency and items. Experience lives in the save record, so the game adds that itself.</summary>
    public void Claim(string accountId)
    {
        var rewards = content.Current.Streak;
        database.Write(db =>
        {
            // Read once, so that the check and the stored day agree even if midnight passes in
            // between.
            var today = Today;
            var (claimed, claimedToday) = Progress(db, accountId, rewards.Count, today);
            if (claimedToday)
                throw new Refusal("ALREADY_CLAIMED", "Today's reward has already been claimed.");

            var reward = rewards[claimed];
            if (reward.Type == StreakReward.Currency)
                inventories.CreditSoftCurrency(db, accountId, reward.Amount);
            else if (reward.Type == StreakReward.Item)
                inventories.Grant(db, accountId, reward.ItemId!);
            // Also runs for a reward type that neither branch grants, so the streak still
            // advances.
            db.Execute("INSERT OR REPLACE INTO streaks VALUES (@accountId, @claimed + 1, @today)", new { accountId, claimed, today });
        });
    }

    private static (int Claimed, bool ClaimedToday) Progress(IDbConnection db, string accountId, int length, int today)
    {
        var (claimed, day) = db.QuerySingleOrDefault<(int, int)>(
            "SELECT claimed, day FROM streaks WHERE accountId = @accountId", new { accountId });
        // With 7 rewards and today as 100, a row of (3, 99) gives 3 and open, (3, 98) and (7, 99)
        // give 0 and open, and (3, 100) gives 3 and claimed. A later day, left by a clock that
        // went back, counts as claimed.
        return day >= today ? (claimed, true) : (day == today - 1 && claimed < length ? claimed : 0, false);
    }
}
