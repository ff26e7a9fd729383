using Newtonsoft.Json;
using Quillbrook.Inventory;

namespace Tavrel.Rewarding;

/// <summary>Unlocks a drill.</summary>
public sealed class RewardTask : IReward, IShowable
{
    public string taskId = "";

    [JsonIgnore]
    public bool IsShowing => false;

    public bool Give(bool isSilent) =>
        DependencyManager.Require<TasksCollectionManager>().FindById(taskId) is { } drill
        && DependencyManager.Require<InventoryManager>().AddInventoryReward(drill.ContentId, isSilent);

    public string GetRewardValue() => taskId;

    public string GetRewardId() => nameof(RewardTask);
}
