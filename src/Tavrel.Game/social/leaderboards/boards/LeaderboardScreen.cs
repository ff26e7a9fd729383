/*
 * Connects the filters, the list and the player panel of a board. OnStart prepares the filters,
 * starts the first assembly and then subscribes; from then on a changed filter reloads the board
 * and a selected row opens the panel.
 */
using Tavrel.GraphQL;

namespace Tavrel.UI;

/// <summary>A board with filters, whose rows open a panel about their player.</summary>
public abstract partial class LeaderboardScreen : LeaderboardScreenBase
{
    /// <summary>In milliseconds.</summary>
    protected const int AssembleDelay = 100;

    protected LeaderboardEntryInfoPanel leaderboardEntryInfoPanel = null!;

    private LeaderboardFiltersWindow leaderboardFiltersWindow = null!;

    protected virtual bool isCustom => false;

    /// <summary>
    /// Reads the filters anew on each call, so the request for the player's own row follows them
    /// too.
    /// </summary>
    protected override LeaderboardInput GetLeaderboardInput() => new()
    {
        taskId = leaderboardFiltersWindow.TaskId,
        weaponId = leaderboardFiltersWindow.WeaponId,
        taskMode = leaderboardFiltersWindow.TaskMode,
        window = new() { period = leaderboardFiltersWindow.Period },
    };

    protected virtual void Subscribe()
    {
        leaderboardFiltersWindow.FiltersChanged += OnFiltersChanged;
        leaderboardListWindow.EntrySelected += OnEntrySelected;
    }

    protected virtual void Unsubscribe()
    {
        leaderboardFiltersWindow.FiltersChanged -= OnFiltersChanged;
        leaderboardListWindow.EntrySelected -= OnEntrySelected;
    }

    protected void SwitchTo(ITemplate<LeaderboardScreen> board)
    {
        Close();
        viewManager.Value.Show(board);
    }

    protected override void OnStart()
    {
        // The filters come first because the request is built from them. Subscribing last keeps
        // events raised during this set-up from starting another assembly.
        leaderboardFiltersWindow.InitFilters();
        AssembleLeaderboard(AssembleDelay);
        Subscribe();
    }

    protected override void OnDestroy()
    {
        CancelTask();
        Unsubscribe();
    }

    private void OnFiltersChanged()
    {
        leaderboardEntryInfoPanel.Hide();
        // A new assembly cancels the one before it, so of several changes less than 100 ms apart
        // only the last gets to fetch.
        AssembleLeaderboard(AssembleDelay);
    }

    private void OnEntrySelected(LeaderboardEntrySettings settings)
    {
        if (!authenticationService.IsLoggedIn)
            return;
        leaderboardEntryInfoPanel.Node.SetActive(true);
        leaderboardEntryInfoPanel.Configure(settings, schema, leaderboardsData, isCustom);
    }
}
