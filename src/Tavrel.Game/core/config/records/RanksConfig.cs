/*
 * Carries the achievement ranks as configuration data and gives out the rewards of a single rank.
 * Validation turns a null list into an empty one, so later code can loop over it without a check.
 */
using System.Globalization;
using Newtonsoft.Json;
using Tavrel.Rewarding;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>The achievement ranks, lowest first.</summary>
public sealed class RanksConfig : NamedConfig
{
    public List<Rank> ranks = [];

    public override void ValidateContent() => ranks ??= Missing("Ranks are missing ", new List<Rank>());
}

/// <summary>One achievement rank, and what reaching it gives.</summary>
public sealed class Rank
{
    public string title = "";
    public string icon = "";
    public int requiredAP;
    public RewardCollection rewardCollection = new();

    public int index { get; set; }

    public bool IsRewardClaimed { get; set; }

    [JsonIgnore]
    public bool HasRewards => rewardCollection.Count > 0;

    public void SetupId(int id) => index = id;

    public void ClaimReward()
    {
        // Set before the rewards are given, so code that runs during the giving already sees the
        // rank as claimed.
        IsRewardClaimed = true;
        rewardCollection.GiveRewards(RewardContext.Rank, [index.ToString(CultureInfo.InvariantCulture)], false);
    }
}
