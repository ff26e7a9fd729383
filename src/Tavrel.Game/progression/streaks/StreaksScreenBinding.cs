/*
 * Loads the streak page into the row of days, sends the claim for today's reward and reloads the
 * page at midnight. Initialize wires the list and buttons and starts the first load; Release
 * undoes the wiring and clears closeAction, by which loads still under way see that the screen is
 * gone. A claim first changes the models on screen, then asks the server, and rebuilds them if
 * that fails. While it runs, isRefreshing holds back closing, further claims and the midnight
 * reload.
 */
using Tavrel.Analytics;
using Tavrel.Bindings;
using Tavrel.Content.Inventory.Scripts;
using Tavrel.GraphQL;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.UI;
using State = Tavrel.StreakRewardItem.State;

namespace Tavrel.Streaks;

/// <summary>Fills the streak screen and claims its reward. A claim is seen through even if the screen goes meanwhile.</summary>
public sealed class StreaksScreenBinding : UIContent
{
    private const int ConfettiMilliseconds = 2000;

    private static readonly AnalyticsPage RewardsPage = new("streak_rewards", Name: "streaks");

    public StreakRewardGridAdapter rewardsList = null!;
    public ListStates states = null!;
    public Node confetti = null!;
    public Node tooltipContent = null!;
    public Button continueButton = null!;
    public Button closeButton = null!;
    public Button tooltipButton = null!;

    private readonly IStreaksQueries queries = DependencyManager.Get<IStreaksQueries>();
    /// <summary>
    /// The models now in the row. A failed reload leaves them, so the player keeps seeing the last
    /// good page.
    /// </summary>
    private List<StreakRewardItem> cachedObjects = [];
    private StreaksScreenData data = null!;

    /// <summary>Null while the screen is not open.</summary>
    private Action? closeAction;

    /// <summary>
    /// True from the click on a reward until its claim has been settled, not during ordinary loads.
    /// </summary>
    private bool isRefreshing;

    public void Initialize(StreaksScreenData screenData, Action close)
    {
        (data, closeAction) = (screenData, close);
        // Subscribed before any items are set, because this handler is what fills the tiles.
        rewardsList.OnElementUpdated += OnItemsListUpdated;
        rewardsList.Initialize(data.StreakRewardPrefab);
        rewardsList.StartRoutine(RefreshAtMidnight());

        continueButton.Node.SetActive(false);
        continueButton.Clicked.AddListener(Close);
        closeButton.Clicked.AddListener(Close);
        tooltipButton.Clicked.AddListener(ToggleTooltip);

        // The rules are open on the first visit only. The flag is cleared as soon as they are
        // shown, and the data is marked for saving.
        var saved = DependencyManager.Get<StreaksService>().SaveData;
        tooltipContent.SetActive(saved.IsFirstTimeInStreaks);
        (saved.IsFirstTimeInStreaks, saved.MarkedForSave) = (false, true);

        Retry();
        AnalyticsPage.Lobby.Send(data.StreaksOpenedAnalytics, "page_view", "streaks_screen_opened");
    }

    public void Release()
    {
        closeAction = null;
        continueButton.Clicked.RemoveListener(Close);
        closeButton.Clicked.RemoveListener(Close);
        tooltipButton.Clicked.RemoveListener(ToggleTooltip);
        rewardsList.OnElementUpdated -= OnItemsListUpdated;
        AnalyticsPage.Lobby.SendClick(data.StreaksClosedAnalytics, "streaks_screen_closed");
    }

    /// <summary>
    /// Serves both the first load and the retry button. A failed request leaves no cached page, so
    /// a retry then goes to the server.
    /// </summary>
    public void Retry()
    {
        states.Show(ListState.Loading);
        PopulateRewardsAsync(useCache: true).Forget();
    }

    public async Task ShowConfettiAsync()
    {
        confetti.SetActive(true);
        await Time.Delay(ConfettiMilliseconds);
        // The screen may have been destroyed during the delay.
        if (confetti.IsAlive())
            confetti.SetActive(false);
    }

    private void Close()
    {
        if (!isRefreshing)
            closeAction?.Invoke();
    }

    private void ToggleTooltip() => tooltipContent.SetActive(!tooltipContent.ActiveSelf);

    // It watches the clock, because a timer would fall behind while the machine sleeps.
    private IEnumerator<Wait> RefreshAtMidnight()
    {
        while (true)
        {
            var today = Time.UtcNow.Date;
            Logger.Info(FormattableString.Invariant($"Will refresh Streaks Screen in {Midnight.TimeLeft.TotalMinutes} minutes"));
            // A midnight that passes during a claim waits for its end, so the reload does not
            // replace the models the claim is working on.
            while (Time.UtcNow.Date == today || isRefreshing)
                yield return Wait.Frame;
            // The cached page may still be yesterday's, so the server is asked.
            PopulateRewardsAsync(useCache: false).Forget();
        }
    }

    private async Task PopulateRewardsAsync(bool useCache)
    {
        var rewards = await RetrieveRewardsAsync(useCache);
        // Release ran while the page was loading, so the controls are left alone.
        if (closeAction is null)
            return;

        if (rewards is not null)
        {
            cachedObjects = rewards;
            // Continue is offered once nothing is left to claim; until then the player can leave
            // by the close button.
            continueButton.Node.SetActive(!rewards.Exists(reward => reward.rewardState == State.Claimable));
            rewardsList.ResetItems(rewards);
        }

        // Failed appears only when there is nothing to show from an earlier load either.
        states.Show(cachedObjects.Count > 0 ? ListState.Content : ListState.Failed);
    }

    /// <summary>
    /// An empty page counts as a failed load and gives null.
    /// </summary>
    private async Task<List<StreakRewardItem>?> RetrieveRewardsAsync(bool useCache) =>
        await GetStreaksPageAsync(useCache) is { page.Count: > 0 } page ? StreakRewardItem.FromPage(page, data.ItemCatalog) : null;

    /// <summary>
    /// Asking the server also renews the cached page that StreaksService reads.
    /// </summary>
    private async Task<LoginStreakPage?> GetStreaksPageAsync(bool useCache) =>
        useCache && queries.CachedStreaksPage is { } cached ? cached : DataOf(await queries.GetStreaksPage())?.loginStreakPage;

    private async Task<ClaimNextLoginReward?> ClaimRewardRequestAsync() =>
        DataOf(await queries.ClaimCurrentStreaksReward())?.claimNextLoginReward;

    /// <summary>
    /// An error outweighs any data that came with it: it is logged and the result is null.
    /// </summary>
    private static T? DataOf<T>(Brevalink.Response<T> response) where T : class
    {
        if (response.FirstError is not { } error)
            return response.Data;

        Logger.Error(error.Message);
        return null;
    }

    private void OnItemsListUpdated(UIScreenElementCellViewsHolder cell)
    {
        if (cell.ScreenUIElement is not StreakRewardItemView { Context: StreakRewardItem reward } tile)
            return;

        tile.InitializeStreakReward(reward, data);
        tile.SetOnClickListener(ClaimReward);
        tile.RefreshRarity(data.CatalogData);
    }

    private void ClaimReward(object? content, UIScreenElement element)
    {
        // A second click during a claim is dropped here.
        if (isRefreshing || content is not StreakRewardItem reward)
            return;

        (element as StreakRewardItemView)?.StopRadialEffect();
        ClaimRewardAsync(reward).Forget();
    }

    private async Task ClaimRewardAsync(StreakRewardItem reward)
    {
        // Set before the first await, so no other click can slip in between.
        isRefreshing = true;
        try
        {
            ShowAsClaimed(reward);
            var item = MobileAnalyticsUtility.GenerateItemData(reward);
            RewardsPage.SendClick(data.StreaksRewardClaimedAnalytics, "claim_streak_reward", item);

            var result = await ClaimRewardRequestAsync();
            if (result is not { success: true })
            {
                Logger.Error(result?.errors?.FirstOrDefault()?.message ?? "Failed to claim reward");
                // The cached page was not touched by ShowAsClaimed, so building new models from it
                // brings back the state before the click.
                await PopulateRewardsAsync(useCache: true);
                return;
            }

            if (reward.rewardType == StreakRewardItem.Type.Experience)
                DependencyManager.Get<LevelManager>().GiveExperience(reward.rewardAmount);
            else // Credits too, or the shop would go on with the old balance.
                await DependencyManager.Get<IUserInventoryModel>().LoadUserInventoryAsync();
            // Not awaited, as the row already shows the claim. It renews the cache, so that the
            // lobby no longer sees an unclaimed reward and a reopened screen starts from the new
            // page.
            GetStreaksPageAsync(useCache: false).Forget();
        }
        finally
        {
            // Must run after an exception too, or Close would stay blocked.
            isRefreshing = false;
        }
    }

    // The models change rather than the tiles, which are recycled as the row scrolls.
    private void ShowAsClaimed(StreakRewardItem reward)
    {
        // If day 3 is claimed, day 4 goes from Upcoming to UpcomingTimer, the same states FromPage
        // gives for the renewed page. On the last day there is no Upcoming entry and only the
        // claimed one changes.
        reward.rewardState = State.Claimed;
        cachedObjects.Find(next => next.rewardState == State.Upcoming)?.rewardState = State.UpcomingTimer;
        continueButton.Node.SetActive(true);
        rewardsList.Refresh();
    }
}
