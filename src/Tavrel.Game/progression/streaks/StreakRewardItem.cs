/*
 * Turns the server's streak page into one model per day, with its catalogue item, rarity and
 * state. The state follows from where the day lies relative to the first unclaimed entry and from
 * whether today's claim was made. The state can change after creation, as the screen does on a
 * claim.
 */
using Tavrel.GraphQL;
using Tavrel.Models;
using Tavrel.Models.Economy;

namespace Tavrel;

/// <summary>One day of the login streak.</summary>
public sealed class StreakRewardItem : Standard, Models.IID
{
    public enum Type { Experience, Currency, Item }

    public enum State
    {
        Claimed,
        Claimable,

        /// <summary>Next, after today's has been claimed.</summary>
        Upcoming,

        /// <summary>Claimable from midnight on.</summary>
        UpcomingTimer,
        Locked,
    }

    public string id = "";
    public Type rewardType;
    public int rewardAmount;
    public CatalogItem? rewardItem;
    public ItemRarity rewardRarity;
    public bool isLastReward;
    public State rewardState;

    public string ID { get => id; set => id = value; }

    /// <summary>Its place on the page, from 1.</summary>
    public int Day { get; private init; }

    /// <summary>
    /// Letter case does not matter; null and unknown names become Item.
    /// </summary>
    public static Type TypeFromString(string? type) => type?.ToLowerInvariant() switch
    {
        "xp" => Type.Experience,
        "hardcurrency" => Type.Currency,
        _ => Type.Item,
    };

    public static List<StreakRewardItem> FromPage(LoginStreakPage streak, IItemCatalogModel catalog)
    {
        // This is -1 when the whole page is claimed, so the check for firstOpen >= 0 below keeps
        // index 0 from counting as the day after it.
        var firstOpen = streak.page.FindIndex(entry => !entry.claimed);
        var claimedToday = streak.userInfo?.claimedToday == true;
        return [.. streak.page.Select((entry, index) => Create(entry.streak, index, StateOf(entry, index)))];

        // With two of five days claimed, firstOpen is 2. Before today's claim the states are
        // Claimed, Claimed, Claimable, Upcoming, Locked; once today is claimed they are Claimed,
        // Claimed, UpcomingTimer, Locked, Locked.
        State StateOf(StreakPageItem entry, int index) =>
            index == firstOpen ? claimedToday ? State.UpcomingTimer : State.Claimable
            : firstOpen >= 0 && index == firstOpen + 1 && !claimedToday ? State.Upcoming
            : entry.claimed ? State.Claimed : State.Locked;

        StreakRewardItem Create(StreakItem reward, int index, State state)
        {
            // Null when the reward names no item, and the rarity then falls back to Common.
            var item = string.IsNullOrEmpty(reward.playfabItemId) ? null : catalog.GetItem(reward.playfabItemId);
            return new()
            {
                id = $"{reward.id}",
                SortIndex = reward.sortOrder,
                Day = index + 1,
                rewardType = TypeFromString(reward.rewardType),
                rewardAmount = reward.amount,
                rewardItem = item,
                rewardRarity = item?.Rarity() ?? ItemRarity.Common,
                isLastReward = index == streak.page.Count - 1,
                rewardState = state,
            };
        }
    }
}
