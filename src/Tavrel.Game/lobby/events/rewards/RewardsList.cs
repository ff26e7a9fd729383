/*
 * Draws reward icons in a row and hands the same rewards to a preview. Setup walks the stages in
 * the order given, lets AddIcon create an icon per reward, and marks those of claimed stages. The
 * row may stop early, but the preview controller receives the rewards of all the stages, which
 * ShowRewardsPreview then opens.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.GameEventsSystem;
using Tavrel.Managers;
using Tavrel.Rewarding;

namespace Tavrel.UI;

/// <summary>A strip of icons for the rewards of some stages of an event.</summary>
public sealed class RewardsList : Component
{
    /// <summary>A stage that starts below this many icons shows all of its own.</summary>
    public int maxAmountOfRewards = 6;

    private readonly RewardsPreviewController previewController = new();

    public static Template<RewardsList> Template { get; } = new(list => Kit.Row().With(list.previewController));

    public void Setup(BaseGameEvent gameEvent, IEnumerable<GameEventRewardStage> stages)
    {
        // The stages are walked more than once below, and callers may pass a lazy query such as a
        // sorted one.
        var shown = stages.ToList();
        var icons = 0;
        // The count is tested before each stage, never inside one, so no stage is cut in half.
        // With a limit of 6, stages of 4, 3 and 2 icons give 4, then 7, and the third is left out.
        foreach (var stage in shown.TakeWhile(_ => icons < maxAmountOfRewards))
        {
            // AddIcon returns null for a reward without an item; OfType drops it, so it is neither
            // counted nor marked.
            foreach (var icon in stage.rewardCollection.GetRewards().Select(AddIcon).OfType<EventBaseRewardElement>())
            {
                icons++;
                if (gameEvent.IsClaimed(stage))
                    icon.SetAsClaimed();
            }
        }

        var rewards = shown.SelectMany(stage => stage.rewardCollection.GetRewards());
        previewController.SetupRewards(rewards, RewardContext.Event, [$"{shown.FirstOrDefault()?.stageNumber}"]);
    }

    public void ShowRewardsPreview() => previewController.ShowRewardsPreview();

    private EventBaseRewardElement? AddIcon(IReward reward)
    {
        if (reward is RewardExperience experience)
        {
            var amount = EventXpRewardElement.Template.Instantiate(Node);
            amount.Setup(experience.GetRewardValue());
            return amount;
        }

        var item = DependencyManager.Get<RewardItemsManager>().GetRewardItemSettings((reward as BaseRewardItem)?.itemId);
        if (string.IsNullOrEmpty(item.itemId))
            return null;

        // Only avatars have their own shape; an item of any other type takes the banner template.
        var template = item.type == RewardItemType.Avatar ? EventItemRewardElement.Avatar : EventItemRewardElement.Banner;
        var picture = template.Instantiate(Node);
        picture.Setup(item.sprite);
        return picture;
    }
}
