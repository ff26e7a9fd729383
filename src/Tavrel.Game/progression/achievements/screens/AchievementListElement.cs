/*
 * Shows one achievement and follows its state while the row is enabled. Setup fills the controls,
 * EnableInit shows the current state and subscribes to StateChanged, and OnDisable unsubscribes.
 * UpdateAnimator turns the state into triggers that the layout reacts to. The count and the slider
 * are written by Setup alone.
 */
using Quillbrook.Achievements;
using Quillbrook.UI;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>One achievement of a profile, with its progress and its rewards.</summary>
public sealed partial class AchievementListElement : ButtonListElement<Achievement>
{
    private const string ClaimTrigger = "ClaimReward";
    private const string DoneTrigger = "Done";

    private readonly Animator animator = new();
    private Slider slider = null!;
    private Label currentValueLabel = null!;
    private Image icon = null!;
    private RewardsVisual rewards = null!;
    private RewardsVisual floatingRewards = null!;
    private Achievement? achievement;

    public override bool IsLocalized => true;

    public override void Setup(Achievement item)
    {
        // Settings is what the window reads when the row is clicked; the typed field serves the
        // row itself.
        Settings = achievement = item;
        SetName(item.TitleLocalized);
        (slider.MaxValue, slider.Value) = (item.RequiredCount, item.CurrentCount);
        currentValueLabel.Text = $"{item.CurrentCount}/{item.RequiredCount}";
        icon.Sprite = ResourcesUtility.LoadSprite(item.Icon);
        rewards.UpdateData(item.RewardCollection);
        // A row that is already active starts to follow its item here; an inactive one leaves that
        // to a later EnableInit.
        if (IsActiveAndEnabled)
            EnableInit();
    }

    protected override void EnableInit()
    {
        // Shows the present state at once, as StateChanged reports only later changes.
        UpdateAnimator();
        achievement?.StateChanged += UpdateAnimator;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        achievement?.StateChanged -= UpdateAnimator;
    }

    private void UpdateAnimator()
    {
        if (achievement?.State == AchievementState.ClaimReward)
        {
            animator.SetTrigger(ClaimTrigger);
        }
        else if (achievement?.State == AchievementState.Done)
        {
            // Filled before the trigger, since the layout may float these rewards as soon as it is
            // set. A row in progress sets no trigger.
            floatingRewards.UpdateData(achievement.RewardCollection);
            animator.SetTrigger(DoneTrigger);
        }
    }
}
