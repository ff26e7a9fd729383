/*
 * Gives friends-screen rows their shared data, profile panel and link to the list that holds them.
 * After Setup, Init must supply the list before LeaveList can be called.
 */
using Quillbrook.UI;
using Tavrel.Models;
using Tavrel.UI;

namespace Quillbrook.FriendList;

/// <summary>A player's row on the friends screen, which can take itself off its list.</summary>
public abstract partial class BaseFriendElement<T> : BaseListElement<T>
{
    protected FriendsListScreenData friendslistData = null!;
    protected OtherPlayerProfilePanel playerProfile = null!;

    private ListController listController = null!;

    public override void Setup(T item, Standard? data)
    {
        // Set before the item's own Setup, which may need it; data of another type leaves the
        // earlier value in place.
        friendslistData = data as FriendsListScreenData ?? friendslistData;
        Setup(item);
    }

    public void Init(ListController list) => listController = list;

    protected void LeaveList()
    {
        listController.Remove(Node);
        Node.Destroy();
    }
}
