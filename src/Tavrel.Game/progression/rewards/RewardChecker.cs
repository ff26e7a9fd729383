using Tavrel.Managers;

namespace Tavrel.Rewarding;

/// <summary>Brings back the reward screens that were still open when the game was last closed.</summary>
public sealed class RewardChecker : Component
{
    protected override void OnStart()
    {
        if (DependencyManager.Get<RewardController>() is { HasUnshownRewards: true } controller)
            controller.ShowUnshownRewards();
    }
}
