/*
 * Finds the playlist by name and hands its content id, not the name, to the inventory as the
 * reward.
 */
using Newtonsoft.Json;
using Quillbrook.Inventory;
using Tavrel.Managers;
using Tavrel.Tasks.Playlists;

namespace Tavrel.Rewarding;

/// <summary>Unlocks a playlist.</summary>
public sealed class RewardPlaylist : IReward, IShowable
{
    public string playlistName = "";

    [JsonIgnore]
    public bool IsShowing => false;

    /// <summary>
    /// False when no playlist has this name, in which case the inventory is never asked for.
    /// </summary>
    public bool Give(bool isSilent) =>
        DependencyManager.Get<PlaylistCollectionManager>().FindByName(playlistName) is { } playlist
        && DependencyManager.Get<InventoryManager>().AddInventoryReward(playlist.ContentId, isSilent);

    public string GetRewardValue() => playlistName;

    public string GetRewardId() => nameof(RewardPlaylist);
}
