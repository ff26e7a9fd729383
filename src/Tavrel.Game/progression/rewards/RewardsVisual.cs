/*
 * Picks the experience and the achievement points out of a collection and passes each to its own
 * amount, which hides itself when given null.
 */
using Tavrel.Rewarding;

namespace Tavrel.UI;

/// <summary>Shows the points among a collection's rewards.</summary>
public sealed partial class RewardsVisual : Component
{
    private RewardVisual experience = null!;
    private RewardVisual achievementPoints = null!;

    public void UpdateData(RewardCollection? collection)
    {
        // Several rewards of one kind are not summed: only the last is shown. A null collection
        // hides both amounts.
        experience.Show(collection?.rewards.FindLast(reward => reward is RewardExperience));
        achievementPoints.Show(collection?.rewards.FindLast(reward => reward is RewardAchievementPoints));
    }
}

/// <summary>One amount of a <see cref="RewardsVisual"/>.</summary>
public sealed partial class RewardVisual : Component
{
    private Label valueLabel = null!;

    public void Show(IReward? reward)
    {
        Node.SetActive(reward is not null);
        valueLabel.Text = reward?.GetRewardValue() ?? "";
    }
}
