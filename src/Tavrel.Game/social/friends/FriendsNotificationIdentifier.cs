/*
 * Keeps a notification dot in step with the friend list manager. It reads the manager's present
 * state when enabled, then follows FriendRequestsUpdated until disabled.
 */
using Tavrel.Properties;
using Tavrel.UI;

namespace Tavrel.FriendList;

/// <summary>Shows a dot while any friend request is pending, even one that the player sent.</summary>
public sealed class FriendsNotificationIdentifier : Component
{
    private readonly FriendListManagerProperty friendListManager = new();
    private Node notificationVisual = null!;

    public static Template<FriendsNotificationIdentifier> Template { get; } = new(badge =>
        Kit.Stack(Kit.Dot().As(out badge.notificationVisual)).Pin(Alignment.TopRight));

    public void SetNotificationVisual(bool visible) => notificationVisual.SetActive(visible);

    /// <summary>
    /// HaveFriendRequests is null after a logout, and the dot stays hidden then as it does for
    /// false.
    /// </summary>
    public void InitializeNotification() => SetNotificationVisual(friendListManager.Value.HaveFriendRequests is true);

    protected override void OnEnable()
    {
        // The event tells nothing of what happened while this was disabled, so the state is read
        // first.
        InitializeNotification();
        friendListManager.Value.FriendRequestsUpdated += OnFriendRequestsUpdated;
    }

    protected override void OnDisable() => friendListManager.Value?.FriendRequestsUpdated -= OnFriendRequestsUpdated;

    private void OnFriendRequestsUpdated(bool any) => SetNotificationVisual(any);
}
