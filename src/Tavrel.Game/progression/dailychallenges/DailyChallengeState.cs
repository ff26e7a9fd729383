using Newtonsoft.Json;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Common;
using Tavrel.Managers;
using Tavrel.Rewarding;
using Tavrel.SaveSystem;

namespace Tavrel.DailyChallenges;

/// <summary>One challenge of the day. It carries its own goal and reward, so a level gained during the day changes neither.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyChallengeState
{
    public const string DAILY_CHALLENGES_STRATEGY = "DailyChallengeStrategy";

    [JsonProperty] public DailyChallengesType type;
    [JsonProperty] public string localizationKey = "";
    [JsonProperty] public string icon = "";
    [JsonProperty] public DailyChallengeTierSettings tier = new();
    [JsonProperty] public int count;

    /// <summary>Completed, and not yet claimed.</summary>
    [JsonProperty] public bool hasReward;

    private IDailyChallengeStrategy? strategy;

    /// <summary>Completed in the running drill, and to be announced at its end.</summary>
    public bool NeedSendCompletedEvent { get; set; }

    public bool IsCompleted => count >= tier.value;
    public bool IsFinished => IsCompleted && !hasReward;

    public void TryStartStrategy(DailyChallengesManager manager, IEventAggregator events)
    {
        NeedSendCompletedEvent = false;
        if (strategy is not null || IsCompleted)
            return;

        strategy = InstanceCreator.CreateInstance<IDailyChallengeStrategy>(GetType().Namespace!, type + DAILY_CHALLENGES_STRATEGY)!;
        strategy.Initialize(this, manager, events);
    }

    public void TryStopStrategy()
    {
        strategy?.Release();
        strategy = null;
    }

    public void IncreaseCount()
    {
        if (++count != tier.value)
            return;

        Complete();
        NeedSendCompletedEvent = true;
    }

    public void Complete()
    {
        (count, hasReward) = (tier.value, true);
        TryStopStrategy();
    }

    public void ClaimReward()
    {
        if (!hasReward)
            return;

        hasReward = false;
        tier.rewardCollection.GiveRewards(RewardContext.Daily);
        DependencyManager.Get<IEventAggregator>().Invoke(new ForceDataSaveEvent());
    }
}

/// <summary>A drill has ended in which a daily challenge was completed. There is one for each such challenge.</summary>
public sealed class DailyChallengeCompleted : EventArgs;
