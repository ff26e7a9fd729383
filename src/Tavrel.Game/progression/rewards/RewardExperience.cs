/*
 * Passes its experience to LevelManager, which may raise the level and give further rewards.
 */
using System.Globalization;
using Tavrel.Leveling;
using Tavrel.Managers;

namespace Tavrel.Rewarding;

/// <summary>Experience points.</summary>
public sealed class RewardExperience : IReward, IShowable
{
    public int experience;

    public bool IsShowing { get; set; }

    /// <summary>
    /// Called from a level's own rewards, this raises the level at once, but the announcing loop
    /// already running reports it.
    /// </summary>
    public bool Give(bool isSilent)
    {
        DependencyManager.Get<LevelManager>().GiveExperience(experience);
        return true;
    }

    public string GetRewardValue() => experience.ToString(CultureInfo.InvariantCulture);

    public string GetRewardId() => nameof(RewardExperience);
}
