using Newtonsoft.Json;
using Quillbrook.Inventory;

namespace Tavrel.Rewarding;

/// <summary>Unlocks a playlist.</summary>
public sealed class RewardPlaylist : IReward, IShowable
{
    public string playlistName = "";

    [JsonIgnore]
    public bool IsShowing => false;

    public bool Give(bool isSilent) =>
        DependencyManager.Require<PlaylistCollectionManager>().FindByName(playlistName) is { } playlist
        && DependencyManager.Require<InventoryManager>().AddInventoryReward(playlist.ContentId, isSilent);

    public string GetRewardValue() => playlistName;

    public string GetRewardId() => nameof(RewardPlaylist);
}
