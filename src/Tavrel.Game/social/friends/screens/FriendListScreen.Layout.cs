/*
 * Lays out the friends screen as a header with two tabs, friends and requests, and connects both
 * windows' retry buttons to the screen's one Retry.
 */
using Quillbrook.FriendList;
using Tavrel.FriendList;

namespace Tavrel.UI;

public sealed partial class FriendListScreen
{
    public static Template<FriendListScreen> Template { get; } = new(screen =>
    {
        var tabs = Kit.Tabs(out screen.tabsGroup, out var pages,
            ("LOC_FRIENDS_TITLE", FriendListWindow.Template.Embed(out screen.friendListWindow).Named("friends")),
            ("LOC_FRIENDS_TAB_REQUESTS", FriendRequestsWindow.Template.Embed(out screen.friendRequestWindow).Named("requests")));
        // Index 1 is the requests tab by its place in the call above, so reordering the tabs means
        // changing it. That call also has to come first, as it creates friendRequestWindow.
        screen.tabsGroup.settingTabs[1].toggle.Node.Holding(
            FriendsNotificationIdentifier.Template.Embed(out screen.friendRequestWindow.pendingRequestsNotification));
        screen.friendListWindow.RetryClicked += screen.Retry;
        screen.friendRequestWindow.RetryClicked += screen.Retry;

        return Kit.Screen(Kit.Header("LOC_FRIENDS_TITLE", screen.Close, tabs), pages);
    });
}
