using Content.Localization.Runtime;
using Quillbrook.UI;
using Tavrel.Models;
using Tavrel.UI;

namespace Quillbrook.FriendList;

/// <summary>A tab of the friends screen: a list of players that may be loading, empty, or empty for want of the server.</summary>
public abstract partial class BaseFriendsWindow : Component
{
    protected FriendsListScreenData friendslistData = ScreenDataAssets.FriendsList;
    protected ListController listController = null!;
    protected Node noFriendsPanel = null!;
    protected Node friendsList = null!;
    protected Node loadingPanel = null!;

    private Node nobodyNotice = null!;
    private LocalizedTextComponent failureText = null!;
    private Node failureNotice = null!;

    /// <summary>Its tab has opened.</summary>
    public new event Action? Enabled;

    public event Action? RetryClicked;

    protected override void OnEnable() => Enabled?.Invoke();

    protected override void OnDisable() => listController.DestructiveReset();

    // Rows take themselves off the list, the last one too.
    protected override void OnLateUpdate()
    {
        if (friendsList.ActiveSelf && listController.count == 0 && !loadingPanel.ActiveSelf)
            ShowRows(hasFailed: false);
    }

    protected void ShowLoading()
    {
        loadingPanel.SetActive(true);
        noFriendsPanel.SetActive(false);
    }

    /// <summary>Shows the rows, or the reason why there are none.</summary>
    protected void ShowRows(bool hasFailed)
    {
        friendsList.SetActive(listController.count > 0);
        noFriendsPanel.SetActive(listController.count == 0);
        loadingPanel.SetActive(false);
        nobodyNotice.SetActive(!hasFailed);
        failureNotice.SetActive(hasFailed);
        failureText.Text = PlayerPopups.Reason("LOC_LIST_FAILED");
    }

    protected TRow AddRow<TRow, T>(ITemplate<TRow> template, T item) where TRow : BaseFriendElement<T>
    {
        var row = template.Instantiate(listController.contentHolder);
        row.Setup(item, friendslistData);
        row.Init(listController);
        listController.Add(row);
        return row;
    }
}
