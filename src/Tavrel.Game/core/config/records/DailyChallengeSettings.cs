/*
 * Describes a daily challenge as it is read from JSON: what it counts, how it is shown and locked,
 * and a goal with a reward for each tier.
 */
using Newtonsoft.Json;
using Quillbrook.ContentLocking;
using Tavrel.Rewarding;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>What a daily challenge counts.</summary>
public enum DailyChallengesType
{
    /// <summary>
    /// Values follow position, from 0 to 8, so a challenge type stored as a number changes meaning
    /// if a member is inserted before it.
    /// </summary>
    DestroyEnemyTarget,
    DestroyTargetByShooting,
    DestroyTargetByTracking,
    PlayCognitionTask,
    PlayFlickingTask,
    PlayPerceptionTask,
    PlayPrecisionTask,
    PlaySpeedTask,
    PlayTrackingTask,
}

/// <summary>The goal and reward of a daily challenge at one tier.</summary>
public sealed class DailyChallengeTierSettings
{
    public RewardCollection rewardCollection = new();
    public int value;
}

/// <summary>One daily challenge.</summary>
public sealed class DailyChallengeSettings : NamedConfig
{
    public LockConditionsCollection lockConditions = new();

    [JsonProperty("challengeType")]
    public DailyChallengesType ChallengeType { get; init; }

    [JsonProperty("localizationKey")]
    public string LocalizationKey { get; init; } = "";

    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    /// <summary>
    /// The attribute lets the serialiser use the private setter; until then, or until validation,
    /// this is null.
    /// </summary>
    [JsonProperty("tiers")]
    public DailyChallengeTierSettings[] Tiers { get; private set; } = null!;

    /// <summary>
    /// Only null is replaced, so an empty array from the file stays and logs nothing.
    /// </summary>
    public override void ValidateContent() =>
        Tiers ??= Missing("Daily challenge tiers settings missing ", Array.Empty<DailyChallengeTierSettings>());
}
