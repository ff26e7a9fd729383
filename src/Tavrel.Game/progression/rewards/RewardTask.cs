/*
 * Looks a drill up by its id and adds the drill's own content id to the inventory.
 */
using Newtonsoft.Json;
using Quillbrook.Inventory;
using Tavrel.Managers;
using Tavrel.Tasks;

namespace Tavrel.Rewarding;

/// <summary>Unlocks a drill.</summary>
public sealed class RewardTask : IReward, IShowable
{
    public string taskId = "";

    [JsonIgnore]
    public bool IsShowing => false;

    /// <summary>
    /// An id that finds no drill ends in false, and nothing is added.
    /// </summary>
    public bool Give(bool isSilent) =>
        DependencyManager.Get<TasksCollectionManager>().FindById(taskId) is { } drill
        && DependencyManager.Get<InventoryManager>().AddInventoryReward(drill.ContentId, isSilent);

    public string GetRewardValue() => taskId;

    public string GetRewardId() => nameof(RewardTask);
}
