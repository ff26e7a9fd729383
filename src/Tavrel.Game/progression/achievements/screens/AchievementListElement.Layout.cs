/*
 * Builds a row and fills the controls that the other half of the class updates. The animator links
 * the two: UpdateAnimator sets a trigger, and the parts tied to it here respond. The claim tag and
 * the check mark follow one trigger each, while the floating rewards need both in turn.
 */
using Content.Localization.Runtime;

namespace Tavrel.UI;

public sealed partial class AchievementListElement
{
    public static Template<AchievementListElement> Template { get; } = new(row =>
    {
        var floating = Kit.Floating(RewardsVisual.Template.Embed(out row.floatingRewards)).Inactive();
        var root = Kit.Item(
                Kit.Icon(out row.icon, null, Color.White, Sizes.TallControl),
                Kit.Lines(
                        Kit.Row(
                                Kit.Label(out LocalizedTextLabel _, TextStyle.Strong).Capture(out row.name).Grow(),
                                Kit.Tag("LOC_CLAIM").ShownIn(row.animator, ClaimTrigger),
                                Kit.Icon(MaterialIconKind.CheckCircle, Palette.Better).ShownIn(row.animator, DoneTrigger)),
                        Kit.Bar(out row.slider),
                        Kit.Row(
                            Kit.Label(out row.currentValueLabel, TextStyle.Small).Grow(),
                            RewardsVisual.Template.Embed(out row.rewards)))
                    .Gap(Space.Small).Grow(),
                Kit.Area(floating).Pin(Alignment.Right, Sizes.LargeIcon + Space.Large))
            .Padding(Space.Large, Space.Medium).Clickable(out row.button).With(row.animator);

        // The rewards float only at the claim itself, not whenever a claimed row comes into view.
        var isFresh = false;
        // The claim trigger arms the flag, and the done trigger shows the rewards while progress
        // is below 1. At 1 the flag turns false, which hides them and keeps them hidden until the
        // row is claimable again. A row that starts as done was never armed.
        row.animator
            .OnTrigger(ClaimTrigger, 0, _ => isFresh = true)
            .OnTrigger(DoneTrigger, Motion.Floating, progress => floating.SetActive(isFresh &= progress < 1));
        return root;
    });
}
