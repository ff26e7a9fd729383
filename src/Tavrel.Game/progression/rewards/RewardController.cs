/*
 * Turns reward gains into screens of cards and keeps the open ones in the player preferences as
 * JSON. A gain is split into batches, and each is added to Pending and queued; closing its screen
 * removes it and saves again. After a restart, ShowUnshownRewards queues the stored batches.
 * Pending is what gets saved, while queued only tracks which batches have a screen in this
 * session.
 */
using Newtonsoft.Json;
using Quillbrook.UI;
using Quillbrook.Views;
using Tavrel.Managers;

namespace Tavrel.Rewarding;

/// <summary>Queues a reward screen for what the player gains, and remembers it across restarts until it has been closed.</summary>
public sealed class RewardController
{
    public const string SAVE_REWARD_KEY = "UnshownRewards";
    public const int MAX_SHOWED_REWARD = 4;

    private readonly HashSet<RewardsDataCollection> queued = [];

    public RewardController() => DependencyManager.Get<IEventAggregator>().Subscribe<RewardGainedEvent>(OnRewardGained);

    public bool HasUnshownRewards => Pending.rewardsCollectionList.Count > 0;

    /// <summary>
    /// Loaded on first use and then kept, so all changes go to the same container.
    /// </summary>
    private RewardsDataCollectionContainer Pending => field ??= LoadUnshownRewards();

    public void ShowUnshownRewards()
    {
        // Loops over a copy, because closing a screen removes its batch from the list, and
        // changing a list during a foreach makes it throw.
        foreach (var batch in Pending.rewardsCollectionList.ToArray())
            AddRewardToQueue(batch);
    }

    private static bool HasItemRewards(RewardGainedEvent gain) => gain.rewards.Any(reward => reward is IShowable { IsShowing: true });

    private static RewardsDataCollectionContainer LoadUnshownRewards()
    {
        var json = PlayerPreferencesExtended.GetString(SAVE_REWARD_KEY);
        if (string.IsNullOrEmpty(json))
            return new();
        // A stored value counts only if the list and each batch's rewards are present. Otherwise
        // it is overwritten with an empty container, so the next start does not meet it again.
        if (Parse(json) is { rewardsCollectionList: { } batches } stored && batches.TrueForAll(batch => batch?.rewards is not null))
            return stored;

        var empty = new RewardsDataCollectionContainer();
        SaveUnshownRewards(empty);
        return empty;
    }

    private static RewardsDataCollectionContainer? Parse(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<RewardsDataCollectionContainer>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void SaveUnshownRewards(RewardsDataCollectionContainer container)
    {
        PlayerPreferencesExtended.SetString(SAVE_REWARD_KEY, JsonConvert.SerializeObject(container));
        PlayerPreferencesExtended.Store();
    }

    private void OnRewardGained(RewardGainedEvent gain)
    {
        // One showing reward is enough to open the screen, and then the whole collection gets
        // cards. Gains from achievements are left out.
        if (gain.context == RewardContext.Achievement || !HasItemRewards(gain))
            return;

        ShowRewards(gain);
        SaveUnshownRewards(Pending);
    }

    private void ShowRewards(RewardGainedEvent gain)
    {
        var cards = gain.rewards.Select(reward => RewardTransportData.Of(reward, gain.context, gain.parameters));
        // Nine rewards make three screens, of 4, 4 and 1 cards.
        foreach (var screenful in cards.Chunk(MAX_SHOWED_REWARD))
        {
            var batch = new RewardsDataCollection { rewards = [.. screenful] };
            Pending.rewardsCollectionList.Add(batch);
            AddRewardToQueue(batch);
        }
    }

    private void AddRewardToQueue(RewardsDataCollection batch)
    {
        // A batch that already has a screen in the queue is not queued twice, for example when
        // ShowUnshownRewards meets one that was just gained.
        if (!queued.Add(batch))
            return;

        var template = DependencyManager.Get<ViewCollection>().rewardScreen;
        DependencyManager.Get<ViewsQueueManager>()
            .Show(template, screen => ((RewardScreen)screen).Setup(batch), () => OnRewardPopupClosed(batch));
    }

    private void OnRewardPopupClosed(RewardsDataCollection batch)
    {
        queued.Remove(batch);
        if (Pending.rewardsCollectionList.Remove(batch))
            SaveUnshownRewards(Pending);
    }
}
