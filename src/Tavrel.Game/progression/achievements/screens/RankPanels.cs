/*
 * Drives the panels that show an achievement rank and the progress to the one after it.
 * ShowRankData is the shared path: it asks the subclass for a rank through GetRank, looks up its
 * successor, fills the controls and plays the trigger for the state. The player's own panel
 * refreshes when enabled, after a claim and when points change, and also offers the next reward.
 * The other panel gets its points from the mementos passed to Setup, which must be called for it
 * to show anything.
 */
using Quillbrook.Achievements;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Rewarding;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>Shows an achievement rank and the points towards the next.</summary>
public abstract partial class BasePlayerAchievementsRankPanel : Component
{
    protected const string ClaimTrigger = "ClaimReward";
    protected const string InProgressTrigger = "InProgress";
    private const string MaximumTrigger = "Maximum";

    protected readonly Animator animator = new();
    protected Rank rank = null!;
    protected Rank nextRank = null!;
    private Label title = null!;
    private Slider progress = null!;
    private Label ap = null!;
    private Image icon = null!;

    protected static AchievmentRankManager Ranks => DependencyManager.Get<AchievmentRankManager>();
    protected abstract int CurrentAP { get; }
    protected virtual bool HasReward => false;

    public void ShowRankData()
    {
        rank = GetRank();
        // Set before the trigger is chosen below, because the player's HasReward reads nextRank.
        nextRank = Ranks[rank.index + 1];
        title.Text = rank.title.ToUpperInvariant();
        icon.Sprite = ResourcesUtility.LoadSprite($"Achievements/{rank.icon}.png");

        // With ranks at 100 and 250 and 160 points, gained is 60 and span 150, so the bar stands
        // at 0.4 and the label reads 60/150. The label is not capped: 300 points with the reward
        // still unclaimed read 200/150. A span below 1 shows a full bar and avoids a division by
        // zero.
        var (gained, span) = (CurrentAP - rank.requiredAP, nextRank.requiredAP - rank.requiredAP);
        progress.Value = span >= 1 ? (float)gained / span : 1;
        ap.Text = FormattableString.Invariant($"{gained}/{span}");
        // A waiting reward is tested first, so it wins over both other states.
        animator.Play(HasReward ? ClaimTrigger : rank == Ranks.lastRank ? MaximumTrigger : InProgressTrigger);
    }

    protected abstract Rank GetRank();
}

/// <summary>The player's own rank. It moves up only as the ranks' rewards are claimed, one at a time.</summary>
public sealed partial class PlayerAchievementsRankPanel : BasePlayerAchievementsRankPanel
{
    private readonly IEventAggregator events = DependencyManager.Get<IEventAggregator>();
    private readonly RewardsPreviewController previewController = new();
    private Image rewardPreviewImage = null!;

    protected override int CurrentAP => Ranks.CurrentAP;

    /// <summary>
    /// All three must hold: the points reach the next rank, its reward has not been claimed, and it
    /// has something to give. Needs nextRank, so ShowRankData has to run first.
    /// </summary>
    protected override bool HasReward =>
        CurrentAP >= nextRank.requiredAP && Ranks.LastClaimedRewardRank < nextRank.index && nextRank.HasRewards;

    /// <summary>Claims the next rank's rewards, or previews them while it is not reached.</summary>
    public void ClaimReward()
    {
        if (HasReward)
        {
            // The rank shown depends on what has been claimed, so the panel is read afresh
            // afterwards. Several waiting rewards therefore take one click each.
            Ranks.ClaimReward(nextRank);
            ShowRankAndReward();
        }
        else
        {
            previewController.SetupRewards(nextRank.rewardCollection.GetRewards(), RewardContext.Achievement, [$"{rank.index}"]);
            previewController.ShowRewardsPreview();
        }
    }

    protected override Rank GetRank() => Ranks.GetLowestRankWithNoRewardClaimed();

    protected override void OnWake() => events.Subscribe<AchievementPointsChangedEvent>(OnPointsChanged);

    protected override void OnEnable() => ShowRankAndReward();

    protected override void OnDestroy() => events.Unsubscribe<AchievementPointsChangedEvent>(OnPointsChanged);

    private void OnPointsChanged(AchievementPointsChangedEvent _) => ShowRankData();

    private void ShowRankAndReward()
    {
        ShowRankData();
        // The first reward that is an item supplies the picture, and an item without a sprite gets
        // the gift icon.
        if (nextRank.rewardCollection.rewards.OfType<BaseRewardItem>().FirstOrDefault() is { } item)
        {
            var picture = DependencyManager.Get<RewardItemsManager>().GetRewardItemSettings(item.itemId).sprite;
            rewardPreviewImage.Sprite = picture ?? MaterialIconKind.Gift;
        }
    }
}

/// <summary>Another player's rank, worked out from the achievements that they have claimed.</summary>
public sealed partial class OtherPlayerAchievementsRankPanel : BasePlayerAchievementsRankPanel
{
    private int currentAP;

    protected override int CurrentAP => currentAP;

    public void Setup(List<AchievementMemento> mementos)
    {
        var manager = DependencyManager.Get<AchievementsManager>();
        var achievements = manager.GetAchievementsList();
        // The mementos are applied before the sum below, which reads IsRewardClaimed from the same
        // list.
        manager.UpdateAchievements(achievements, mementos);

        // Claimed achievements worth 10 and 25 points next to an unclaimed one worth 50 give 35.
        // The field is set before ShowRankData, which reads it for both the rank and the progress.
        currentAP = achievements.Where(achievement => achievement.IsRewardClaimed)
            .SelectMany(achievement => achievement.RewardCollection.rewards.OfType<RewardAchievementPoints>())
            .Sum(reward => reward.achievementPoints);
        ShowRankData();
    }

    protected override Rank GetRank() => Ranks.GetRankByAP(currentAP);
}
