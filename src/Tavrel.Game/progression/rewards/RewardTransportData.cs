namespace Tavrel.Rewarding;

/// <summary>One card of the reward screen.</summary>
public sealed class RewardTransportData
{
    public string id = "";
    public string value = "";
    public RewardContext context;

    /// <summary>A localisation key that replaces the context's text.</summary>
    public string? key;

    /// <summary>What the context's text is filled with.</summary>
    public string[]? parameters;

    public static RewardTransportData Of(IReward reward, RewardContext context, string[]? parameters) =>
        new() { id = reward.GetRewardId(), value = reward.GetRewardValue(), context = context, parameters = parameters };
}

/// <summary>The cards of one reward screen.</summary>
public sealed class RewardsDataCollection
{
    public List<RewardTransportData> rewards = [];
}

/// <summary>The reward screens that the player has yet to close.</summary>
public sealed class RewardsDataCollectionContainer
{
    public List<RewardsDataCollection> rewardsCollectionList = [];
}
