/*
 * Builds the node trees of the two friend windows and fills, through the out and As calls, the
 * fields their logic works with. Compose is the shared part, a stack of list, notices and loading
 * panel; the friend list window puts a panel for inviting by name beside it, and the requests
 * window uses it alone.
 */
using Tavrel.UI;

namespace Quillbrook.FriendList;

public abstract partial class BaseFriendsWindow
{
    /// <summary>
    /// The list and the notices start inactive, so a new window shows the loading panel until other
    /// code switches them. The retry handler reads RetryClicked at the time of the click, so later
    /// subscribers are called too.
    /// </summary>
    protected RectNode Compose(string nobody, Sprite icon) =>
        Kit.Stack(
                Kit.List(out listController).Inactive().As(out friendsList),
                Kit.Stack(
                        Kit.Empty(nobody, icon).As(out nobodyNotice),
                        Kit.Failed(Kit.Label(out failureText), () => RetryClicked?.Invoke()).As(out failureNotice))
                    .Inactive().As(out noFriendsPanel),
                Kit.Loading().Background(Palette.Scrim).As(out loadingPanel))
            .Grow();
}

public sealed partial class FriendListWindow
{
    public static Template<FriendListWindow> Template { get; } = new(window =>
    {
        var layout = Kit.Columns(
            window.Compose("LOC_FRIENDS_NONE", MaterialIconKind.AccountMultipleOutline),
            Kit.Panel(
                    Kit.Text("LOC_FRIENDS_ADD", TextStyle.Heading),
                    Kit.Text("LOC_FRIENDS_ADD_HINT", TextStyle.Muted),
                    Kit.Field(out window.usernameInput, "LOC_FRIENDS_NAME", icon: MaterialIconKind.AccountSearch),
                    Kit.Button(out var invite, "LOC_FRIENDS_INVITE", Tone.Accent).OnClick(window.RequestFriend).Disabled(),
                    Kit.Divider(),
                    Kit.Section("LOC_FRIENDS_OWN_NAME", Kit.PlayerText(out var ownName)).With(new UserInfoLabel { userName = ownName }))
                .Width(Sizes.Menu).Align(Alignment.Top));
        // Has to follow the layout call, which assigns usernameInput. The invite button starts
        // disabled and is enabled from the first character on.
        window.usernameInput.ValueChanged.Wire(text => invite.Interactable = text.Length > 0);
        window.usernameInput.Submitted.Wire(_ => window.RequestFriend());
        return layout;
    });
}

public sealed partial class FriendRequestsWindow
{
    public static Template<FriendRequestsWindow> Template { get; } = new(window =>
        window.Compose("LOC_FRIENDS_NO_REQUESTS", MaterialIconKind.EmailOutline));
}
