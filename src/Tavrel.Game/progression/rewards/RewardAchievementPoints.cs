/*
 * Passes its points to the achievement rank manager on every call, silent or not.
 */
using System.Globalization;
using Quillbrook.Achievements;
using Tavrel.Managers;

namespace Tavrel.Rewarding;

/// <summary>Points towards the next achievement rank.</summary>
public sealed class RewardAchievementPoints : IReward
{
    public int achievementPoints;

    /// <summary>
    /// The result is true even for zero points, so a collection holding this reward counts as
    /// changed.
    /// </summary>
    public bool Give(bool isSilent)
    {
        DependencyManager.Get<AchievmentRankManager>().GiveAP(achievementPoints);
        return true;
    }

    public string GetRewardValue() => achievementPoints.ToString(CultureInfo.InvariantCulture);

    public string GetRewardId() => nameof(RewardAchievementPoints);
}
