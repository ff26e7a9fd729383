/*
 * Shows the rows of a board with the player's own row below them, and passes on which one was
 * clicked. PopulateLeaderboard clears the old content, chooses between the list and the empty
 * notice, adds a row per item and then fills the own row. It also stores the board type and screen
 * data, which OnElementSelected needs to report a click before it raises EntrySelected.
 */
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>The rows of a board, over the player's own.</summary>
public sealed partial class LeaderboardListWindow : Component
{
    public ITemplate<LeaderboardEntryElement> leaderboardEntryPrefab = LeaderboardEntryElement.Template;

    private readonly IAuthenticationService authenticationService = DependencyManager.Get<IAuthenticationService>();
    private ListController listController = null!;
    private Node emptyLeaderboard = null!;
    private Node listObject = null!;
    private LeaderboardEntryElement playerSpecificEntry = null!;
    private LeaderboardsScreenData? leaderboardsData;
    private string leaderboardType = "none";

    public event Action<LeaderboardEntrySettings>? EntrySelected;

    public void PopulateLeaderboard(
        LeaderboardData data, LeaderboardDataItem ownItem, LeaderboardsScreenData screenData, LeaderboardScreenBase screen)
    {
        (leaderboardType, leaderboardsData) = (screen.LeaderboardType, screenData);
        ClearLeaderboard();
        emptyLeaderboard.SetActive(data.items.Count == 0);
        listObject.SetActive(data.items.Count > 0);
        data.items.ForEach(AssembleEntryElement);

        // Enabling a row undoes its set-up, so the order matters.
        playerSpecificEntry.Node.SetActive(true);
        playerSpecificEntry.Setup(new LeaderboardEntrySettings(ownItem));
        // Without an entry, as for a player who is not logged in, the own row is still shown but
        // cannot be clicked.
        playerSpecificEntry.SetInteractable(ownItem.leaderboardEntry is not null);
    }

    public void ClearLeaderboard()
    {
        listController.DestructiveReset();
        // Notice, list and own row are all hidden, so nothing outdated stays visible while a new
        // board loads.
        emptyLeaderboard.SetActive(false);
        listObject.SetActive(false);
        playerSpecificEntry.Node.SetActive(false);
    }

    protected override void OnWake()
    {
        listController.ElementSelected += OnElementSelected;
        // The own row lies outside the list controller, so its clicks need a subscription of their
        // own.
        playerSpecificEntry.Clicked += OnElementSelected;
    }

    protected override void OnDestroy()
    {
        listController.ElementSelected -= OnElementSelected;
        playerSpecificEntry.Clicked -= OnElementSelected;
    }

    private void AssembleEntryElement(LeaderboardDataItem item)
    {
        var row = leaderboardEntryPrefab.Instantiate(listController.contentHolder);
        row.Setup(new LeaderboardEntrySettings(item));
        // Reflects the login at the time the row is built; LeaderboardScreen checks it again when
        // a row is selected.
        row.SetInteractable(authenticationService.IsLoggedIn);
        listController.Add(row.Node);
    }

    private void OnElementSelected(IListElement element)
    {
        if (element is not LeaderboardEntryElement { Settings: var settings })
            return;
        // Null until the first PopulateLeaderboard; the selection is then passed on without a
        // report.
        if (leaderboardsData is not null)
        {
            new AnalyticsPage($"leaderboards_{leaderboardType}", Name: $"leaderboards|{leaderboardType}").SendClick(
                leaderboardsData.LeaderboardsPlayerRowClickedAnalytics,
                "leaderboard_row",
                MobileAnalyticsUtility.GenerateUserRowData(settings));
        }

        EntrySelected?.Invoke(settings);
    }
}
