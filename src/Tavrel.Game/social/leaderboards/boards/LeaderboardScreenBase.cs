/*
 * Runs the loading of a board from start to finish. AssembleLeaderboard cancels the assembly under
 * way, waits out the delay, fetches the board through GetLeaderboardData and then the player's own
 * row, and hands both to the list window. Each assembly has its own token source and checks it
 * after every wait, so an outdated answer is dropped before it changes the shared fields.
 * Subclasses supply the filters and the board's name, and call CancelTask when they are disabled
 * or destroyed.
 */
using Quillbrook.Backend;
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Content.Authentication.Services;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>Fetches a board and the player's own row, and shows them. Only the newest fetch is ever shown.</summary>
public abstract partial class LeaderboardScreenBase : View
{
    protected const string CLIENT_ID = "tavrel-mobile";
    protected const int LEADERBOARD_LIMIT = 100;
    private const string CURRENT_PLAYER_USER_ID = "me";

    public readonly Signal onLeaderboardAssembleStart = new();

    /// <summary>Raised once for each assembly that is not cancelled, however it ends.</summary>
    public readonly Signal onLeaderboardAssembleEnd = new();

    protected readonly LeaderboardsScreenData leaderboardsData = ScreenDataAssets.Leaderboards;
    protected readonly IAuthenticationService authenticationService = DependencyManager.Get<IAuthenticationService>();
    protected LeaderboardListWindow leaderboardListWindow = null!;
    /// <summary>
    /// Null until a board has been shown. The schema sent with the player's own row is preferred
    /// over the board's.
    /// </summary>
    protected TavrelLeaderboardSchema? schema;

    private readonly ProfileManagerProperty profileManager = new();
    private Node internetFailedIcon = null!;
    private Node loadFailedNotice = null!;
    private LeaderboardData? leaderboardData;
    /// <summary>
    /// The source of the newest assembly; null once that has ended or been cancelled.
    /// </summary>
    private CancellationTokenSource? token;

    /// <summary>The board's name in analytics.</summary>
    public abstract string LeaderboardType { get; }

    /// <param name="delay">In milliseconds.</param>
    public void AssembleLeaderboard(int delay) => Assemble(delay).Forget();

    public void CancelTask()
    {
        // This only sets a signal. A request already sent runs on, and its answer is discarded at
        // the next check.
        token?.Cancel();
        token = null;
    }

    /// <summary>Null when the board could not be fetched.</summary>
    protected virtual async Task<LeaderboardData?> GetLeaderboardData(Func<string, BackendFailureType, bool>? onFailure) =>
        await Fetch(BuildLeaderboardInput(), onFailure) is { } board ? new LeaderboardData(board) : null;

    /// <summary>
    /// Client and limit are set after the subclass has filled in the filters, so they hold whatever
    /// it returned. Each call also reports a request, so an assembly that fetches the board and the
    /// own row reports two.
    /// </summary>
    protected LeaderboardInput BuildLeaderboardInput()
    {
        var input = GetLeaderboardInput();
        (input.clientId, input.limit) = (CLIENT_ID, LEADERBOARD_LIMIT);
        new AnalyticsPage($"leaderboards_{LeaderboardType}").SendClick(
            leaderboardsData.LeaderboardsRequestSentAnalytics,
            "leaderboard_request_sent",
            MobileAnalyticsUtility.GenerateLeaderboardData(input));
        return input;
    }

    /// <summary>The task, difficulty, weapon and period to ask for.</summary>
    protected abstract LeaderboardInput GetLeaderboardInput();

    protected static async Task<TavrelLeaderboard?> Fetch(LeaderboardInput input, Func<string, BackendFailureType, bool>? onFailure) =>
        (await GraphQLUtilityLeaderboard.GetLeaderboard(input, onFailure)).Data?.tavrel?.leaderboard;

    private async Task Assemble(int delay)
    {
        CancelTask();
        // The local copy is needed because a newer assembly replaces the field; the check in the
        // finally block must ask about this assembly's own source.
        var source = token = new CancellationTokenSource();
        try
        {
            await AssembleLeaderboardTask(source.Token, delay);
        }
        catch (OperationCanceledException)
        {
            // A newer assembly has taken over, or the board is gone.
        }
        finally
        {
            // Reached after success, failure and exceptions alike. A cancelled assembly stays out,
            // since the field and the notices may already belong to a newer one.
            if (!source.IsCancellationRequested)
            {
                token = null;
                // A lost connection has its own icon, so this notice covers the other failures. A
                // board without rows is no failure: leaderboardData is then set and the list
                // window shows its empty notice.
                loadFailedNotice.SetActive(leaderboardData is null && !internetFailedIcon.ActiveSelf);
                onLeaderboardAssembleEnd.Invoke();
            }
        }
    }

    private async Task AssembleLeaderboardTask(CancellationToken cancel, int delay)
    {
        // Cleared at the start, so that null at the end means this assembly got no board.
        leaderboardData = null;
        leaderboardListWindow.ClearLeaderboard();
        internetFailedIcon.SetActive(false);
        loadFailedNotice.SetActive(false);
        onLeaderboardAssembleStart.Invoke();
        await Time.Delay(delay, cancel);
        cancel.ThrowIfCancellationRequested();

        // The cancellation test keeps a late failure of an old request from showing the connection
        // icon over a newer assembly.
        var data = await GetLeaderboardData((error, type) => !cancel.IsCancellationRequested && OnFailure(error, type));
        cancel.ThrowIfCancellationRequested();
        if ((leaderboardData = data) is not null)
            await AssembleWithPlayerEntry(leaderboardData, cancel);
    }

    private async Task AssembleWithPlayerEntry(LeaderboardData data, CancellationToken cancel)
    {
        TavrelLeaderboard? own = null;
        if (authenticationService.IsLoggedIn)
        {
            var input = BuildLeaderboardInput();
            input.userId = CURRENT_PLAYER_USER_ID;
            // No failure handler is passed, because the board itself has loaded; if this request
            // fails, only the own row stays empty.
            own = await Fetch(input, onFailure: null);
            cancel.ThrowIfCancellationRequested();
        }

        schema = own?.schema ?? data.Schema;
        // Without an answer the item is empty and its rank shows as "N/A". An answer with rows
        // gives its first row and first profile, and one without rows gives an unranked row made
        // from local data.
        var ownItem = own is null ? new LeaderboardDataItem()
            : LeaderboardEntry.RowsOf(own) is [var row, ..] ? new LeaderboardDataItem(row, own.profiles?.FirstOrDefault())
            : GeneratePlayerItem(own);
        leaderboardListWindow.PopulateLeaderboard(data, ownItem, leaderboardsData, this);
    }

    private LeaderboardDataItem GeneratePlayerItem(TavrelLeaderboard board) => new(
        LeaderboardEntry.Unranked(authenticationService.CurrentUserData?.Username, authenticationService.CurrentUserData?.Id, board.schema),
        new TavrelProfile
        {
            mobileProfile = new() { title = profileManager.Value.CurrentTitle?.ID, icon = profileManager.Value.CurrentPlayerIcon?.ID },
            ranking = new() { skill = DependencyManager.Get<SkillDataManager>().latestUserSkill.composite_score },
        });

    private bool OnFailure(string error, BackendFailureType type)
    {
        // Only a lost connection is shown here; Assemble deals with the other kinds once the
        // assembly ends.
        if (type == BackendFailureType.Internet)
            internetFailedIcon.SetActive(true);
        return type == BackendFailureType.Internet;
    }
}
