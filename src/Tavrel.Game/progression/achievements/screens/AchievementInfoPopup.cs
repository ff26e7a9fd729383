/*
 * Fills the popup from one achievement when Setup is called, once the template has created its
 * controls. It shows the values of that moment and does not listen for later changes, so a new
 * state needs another Setup.
 */
using Content.Localization.Runtime;
using Quillbrook.Achievements;
using Quillbrook.UI;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>Explains one achievement, with its progress and its rewards.</summary>
public sealed partial class AchievementInfoPopup : View
{
    private const string DoneTrigger = "Done";

    private readonly Animator animator = new();
    private LocalizedTextLabel nameLabel = null!;
    private LocalizedTextLabel description = null!;
    private Slider slider = null!;
    private Label currentValueLabel = null!;
    private Image icon = null!;
    private RewardsVisual rewards = null!;

    public void Setup(Achievement achievement)
    {
        nameLabel.SetReference(achievement.TitleLocalized);
        // The required count is passed as an argument for the localised description.
        description.SetReference(achievement.DescriptionLocalized, [$"{achievement.RequiredCount}"]);
        (slider.MaxValue, slider.Value) = (achievement.RequiredCount, achievement.CurrentCount);
        currentValueLabel.Text = $"{achievement.CurrentCount}/{achievement.RequiredCount}";
        icon.Sprite = ResourcesUtility.LoadSprite(achievement.Icon);
        rewards.UpdateData(achievement.RewardCollection);
        // An achievement that is complete but unclaimed sets no trigger, so the claimed tag stays
        // away.
        if (achievement.State == AchievementState.Done)
            animator.SetTrigger(DoneTrigger);
    }
}
