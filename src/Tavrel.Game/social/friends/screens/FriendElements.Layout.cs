/*
 * Builds the layout of both kinds of row on the friends screen. Each row's Template calls the
 * shared Compose with its own subtitle and buttons, and Compose fills the fields that Setup later
 * writes to, such as playerProfile. Click handlers are bound to the row being built.
 */
using Tavrel.UI;

namespace Quillbrook.FriendList;

public abstract partial class BaseFriendElement<T>
{
    /// <summary>A spinner takes the place of the buttons while a request is under way.</summary>
    protected RectNode Compose(Node? subtitle, params ReadOnlySpan<Node?> buttons)
    {
        // The buttons go into a row node before Wire, because a lambda cannot capture a span. The
        // spinner starts inactive, as no request is running yet.
        var (actions, spinner) = (Kit.Row(buttons).Gap(Space.Small), Kit.Spinner(Sizes.Icon).Inactive());
        onRequestUpdate.Wire(isUnderWay =>
        {
            actions.SetActive(!isUnderWay);
            spinner.SetActive(isUnderWay);
        });
        return Kit.Item(BaseProfilePanel.Compose(out playerProfile), Kit.Lines(Kit.PlayerText(out name), subtitle).Grow(), actions, spinner)
            .Padding(Space.Medium);
    }
}

public sealed partial class FriendListElement
{
    /// <summary>
    /// The remove button calls TryUnfriend, which asks for confirmation, and not Unfriend, which
    /// sends the request at once.
    /// </summary>
    public static Template<FriendListElement> Template { get; } = new(row =>
        row.Compose(
            subtitle: null,
            Kit.Button("LOC_PROFILE_VIEW", icon: MaterialIconKind.Account).OnClick(row.OpenProfile),
            Kit.Button("LOC_LEADERS_ADD_TO_CUSTOM", icon: MaterialIconKind.PlaylistPlus)
                .OnClick(() => row.AddToCustomLeaderboard().Forget()),
            Kit.IconButton(MaterialIconKind.AccountRemove, Tone.Danger).Tooltip("LOC_FRIENDS_REMOVE").OnClick(row.TryUnfriend)));
}

public sealed partial class FriendRequestListElement
{
    /// <summary>
    /// The direction, the decline label and the accept button are kept in fields, so that the row
    /// can adapt them after the layout is built.
    /// </summary>
    public static Template<FriendRequestListElement> Template { get; } = new(row =>
        row.Compose(
            Kit.Label(out row.direction, TextStyle.Small),
            Kit.Button(Kit.Label(out row.declineLabel), icon: MaterialIconKind.Close).OnClick(row.DeclineFriend),
            Kit.Button("LOC_FRIENDS_ACCEPT", icon: MaterialIconKind.Check)
                .OnClick(row.AcceptFriend).As(out row.acceptRequestButton)));
}
