using Newtonsoft.Json;
using Quillbrook.Inventory;
using Tavrel.Managers;

namespace Tavrel.Rewarding;

/// <summary>An item for the saved inventory.</summary>
public class BaseRewardItem : IReward, IShowable
{
    public string itemId = "";

    [JsonIgnore]
    public virtual bool IsShowing => false;

    public bool Give(bool isSilent) => DependencyManager.Get<InventoryManager>().AddInventoryReward(itemId, isSilent);

    public string GetRewardValue() => itemId;

    public string GetRewardId() => itemId;
}

/// <summary>An item that opens the reward screen.</summary>
public sealed class RewardItem : BaseRewardItem
{
    [JsonIgnore]
    public override bool IsShowing => true;
}

/// <summary>An item that does not open the reward screen.</summary>
public sealed class HiddenRewardItem : BaseRewardItem;
