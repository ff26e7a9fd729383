using Tavrel.Managers;

namespace Tavrel.Rewarding;

/// <summary>Rewards that are given together, in order.</summary>
public sealed class RewardCollection
{
    public List<IReward> rewards = [];
    public Dictionary<string, IRewardMeta> metas = [];

    public int Count => rewards.Count;
    public IReadOnlyDictionary<string, IRewardMeta> Metas => metas;

    public IReward this[int index] => rewards[index];

    public IEnumerable<IReward> GetRewards() => rewards;

    public IRewardMeta? GetMeta(string key) => metas.GetValueOrDefault(key);

    /// <summary>Gives every reward, and announces them unless it is silent or nothing changed.</summary>
    public bool GiveRewards(RewardContext context, string[]? parameters = null, bool isSilent = false)
    {
        var changed = false;
        foreach (var reward in rewards)
            changed |= reward.Give(isSilent);

        if (changed && !isSilent)
            DependencyManager.Get<IEventAggregator>().Invoke(new RewardGainedEvent(rewards, context, parameters));
        return changed;
    }
}

/// <summary>A collection was given. It lists all its rewards, also those the player already had.</summary>
public sealed class RewardGainedEvent(IReadOnlyList<IReward> rewards, RewardContext context, string[]? parameters) : EventArgs
{
    public readonly IReadOnlyList<IReward> rewards = rewards;
    public readonly RewardContext context = context;
    public readonly string[]? parameters = parameters;
}
