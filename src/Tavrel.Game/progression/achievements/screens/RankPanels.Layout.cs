/*
 * Builds the node trees of the two rank panels. Compose lays out the row they share, fills the
 * base class's fields through out arguments, and ties its parts to the animator's triggers, so
 * that ShowRankData has controls to write to and its single Play call decides which parts show.
 * Each sealed panel has a template that calls Compose, and the player's own adds reward controls
 * on the right.
 */
namespace Tavrel.UI;

public abstract partial class BasePlayerAchievementsRankPanel
{
    protected RectNode Compose(params ReadOnlySpan<Node?> right) =>
        Kit.Item([
                Kit.Icon(out icon, null, Color.White, Sizes.LargeIcon),
                Kit.Lines(
                        Kit.Text("LOC_ACHIEVEMENTS_RANK", TextStyle.Caption),
                        Kit.Row(
                            Kit.Label(out title, TextStyle.Heading).Grow(),
                            Kit.Row(Kit.Label(out ap, TextStyle.Small), Kit.Text("LOC_XPBAR_AP", TextStyle.Small))
                                .Gap(Space.Small).ShownIn(animator, InProgressTrigger, ClaimTrigger),
                            Kit.Tag("LOC_ACHIEVEMENTS_TOP_RANK", Palette.Gold).ShownIn(animator, MaximumTrigger)),
                        Kit.Bar(out progress, Palette.Gold))
                    .Gap(Space.Small).Grow(),
                .. right])
            .Gap(Space.Large).Padding(Space.Large, Space.Medium).With(animator);
}

public sealed partial class PlayerAchievementsRankPanel
{
    /// <summary>
    /// Both buttons run ClaimReward, which decides for itself between claiming and previewing, so
    /// the trigger changes only which caption is offered.
    /// </summary>
    public static Template<PlayerAchievementsRankPanel> Template { get; } = new(panel =>
        panel.Compose(
                Kit.Icon(out panel.rewardPreviewImage, null, Color.White, Sizes.TallControl)
                    .ShownIn(panel.animator, InProgressTrigger, ClaimTrigger),
                Kit.Button("LOC_ACHIEVEMENTS_NEXT_REWARD").OnClick(panel.ClaimReward).ShownIn(panel.animator, InProgressTrigger),
                Kit.Button("LOC_ACHIEVEMENTS_CLAIM_RANK", Tone.Accent).OnClick(panel.ClaimReward).ShownIn(panel.animator, ClaimTrigger))
            .With(panel.previewController));
}

public sealed partial class OtherPlayerAchievementsRankPanel
{
    public static Template<OtherPlayerAchievementsRankPanel> Template { get; } = new(panel => panel.Compose());
}
