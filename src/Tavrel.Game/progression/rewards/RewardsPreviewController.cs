using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Rewarding;

namespace Tavrel.UI;

/// <summary>Shows rewards that are yet to be earned on the reward screen, without giving them.</summary>
public sealed class RewardsPreviewController : Component
{
    private List<RewardTransportData> rewards = [];

    public void SetupRewards(IEnumerable<IReward> upcoming, RewardContext context, string[]? parameters = null) =>
        rewards = [.. upcoming.Select(reward => RewardTransportData.Of(reward, context, parameters ?? []))];

    public void ShowRewardsPreview()
    {
        var screen = (RewardScreen)DependencyManager.Get<ViewManager>().Show(DependencyManager.Get<ViewCollection>().rewardScreen);
        screen.Setup(new() { rewards = rewards });
        screen.SetAsPreview();
    }
}
