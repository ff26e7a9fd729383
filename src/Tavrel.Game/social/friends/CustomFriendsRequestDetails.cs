using Newtonsoft.Json;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.GraphQL;

namespace Tavrel.FriendList;

/// <summary>A friend request as its row holds it.</summary>
public sealed class CustomFriendsRequestDetails : FriendsRequestDetails, ISettings
{
    [JsonIgnore]
    public string Name => username;

    /// <summary>False for a request that the player sent.</summary>
    [JsonIgnore]
    public bool IsReceived => string.Equals(type, nameof(FriendLinkType.WAITING_ACTION), StringComparison.OrdinalIgnoreCase);

    public override string ToString() => Name;
}

/// <summary>The player has accepted, declined or withdrawn a request.</summary>
public sealed class FriendRequestResolved(CustomFriendsRequestDetails friendRequest) : EventArgs
{
    public readonly CustomFriendsRequestDetails friendRequest = friendRequest;
}
