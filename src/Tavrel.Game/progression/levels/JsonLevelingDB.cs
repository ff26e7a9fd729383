using Tavrel;
using Tavrel.Rewarding;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>The experience that each level needs, and what it gives.</summary>
public sealed class JsonLevelingDB : INamedConfig
{
    public List<LevelData> levelsData = [];

    public string ConfigName { get; set; } = "";
    public int LevelCount => levelsData.Count;

    public int GetLevelRequirements(int level) => levelsData[level].xpRequirement;

    public RewardCollection? GetRewardsForLevel(int level) => levelsData.ElementAtOrDefault(level)?.rewardCollection;

    /// <summary>The index of the first level that gives the reward, or -1.</summary>
    public int GetLevelForReward(string? rewardId) =>
        levelsData.FindIndex(level => level.rewardCollection?.rewards.Exists(reward => reward.GetRewardId() == rewardId) == true);

    public void ValidateContent()
    {
        levelsData ??= [];
        if (levelsData.Count == 0)
            Logger.Error("Config", "levelData are missing " + ConfigName);
    }
}

/// <summary>One level.</summary>
public sealed class LevelData
{
    /// <summary>The total experience at which it is reached.</summary>
    public int xpRequirement;

    public RewardCollection? rewardCollection;
}
