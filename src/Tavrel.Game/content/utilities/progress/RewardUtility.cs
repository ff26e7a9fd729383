using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The rewards, and the unlocking of what they hold. Unlocks last for the run and are not saved.</summary>
public sealed class RewardUtility(bool waitForCompletion) : BuiltinUtility<Reward>(waitForCompletion, "Rewards", "Reward")
{
    private const float Complete = 1;

    private static readonly List<Reward> locked = [];

    static RewardUtility() => StaticState.OnReset(locked.Clear);

    public static Task<List<Reward>> AllRewards() => Models.WhenLoaded();

    public static async Task<List<Reward>> RewardsWithSubReward<T>() where T : IIsLocked =>
        (await AllRewards()).FindAll(reward => reward.ContainsRewardSubset<T>());

    /// <summary>Starts the check of each locked reward that holds such an item, and does not wait for them.</summary>
    public static async Task CheckRewardWithSpecificType<T>() where T : IIsLocked
    {
        await IsLoadingComplete.Opened();
        foreach (var reward in locked.FindAll(reward => reward.ContainsRewardSubset<T>()))
            CheckAndUnlockReward(reward).Forget();
    }

    public static Task<List<Reward>> GetToUnlockRewards() => CompleteAmong(locked);

    /// <summary>True unless a complete reward holds the item.</summary>
    public static async Task<bool> IsLocked(IIsLocked? item)
    {
        foreach (var reward in await AllRewards())
        {
            if (await IsComplete(reward) && reward.Contains(item))
                return false;
        }

        return true;
    }

    /// <summary>The start-up pass. It opens the items, but the rewards themselves still count as locked.</summary>
    public static async Task CheckAndUnlockAllRewards()
    {
        foreach (var reward in await CompleteAmong(locked.Where(reward => reward.CheckAtStartUp)))
            reward.UnlockRewards();
    }

    public static async Task CheckAndUnlockReward(Reward reward)
    {
        if (await IsComplete(reward))
            UnlockReward(reward);
    }

    public static void UnlockReward(Reward reward)
    {
        reward.UnlockRewards();
        locked.Remove(reward);
    }

    public static Task<float> CheckRewardCompletion(Reward reward) => reward.CheckCriteria();

    protected override async Task<bool> Fill(CancellationToken cancellation)
    {
        var isLoaded = await base.Fill(cancellation);
        locked.AddRange(All);
        await CheckAndUnlockAllRewards();
        return isLoaded;
    }

    private static async Task<bool> IsComplete(Reward reward) => await CheckRewardCompletion(reward) == Complete;

    private static async Task<List<Reward>> CompleteAmong(IEnumerable<Reward> rewards)
    {
        List<Reward> complete = [];
        foreach (var reward in rewards)
        {
            if (await IsComplete(reward))
                complete.Add(reward);
        }

        return complete;
    }
}
