namespace Tavrel.Rewarding;

/// <summary>A note that travels with a collection of rewards.</summary>
public interface IRewardMeta;

/// <summary>The text of the daily challenge that the rewards are for.</summary>
public sealed class RewardDailyChallengeMeta : IRewardMeta
{
    public const string Key = "description";

    public string? descriptionTextId;
}

/// <summary>A sound that goes with the rewards.</summary>
public sealed class RewardSoundMeta : IRewardMeta
{
    public string? soundId;
}
